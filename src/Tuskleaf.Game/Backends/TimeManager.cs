namespace Tuskleaf.Game;

/// <summary>Keeps the server-corrected clock, judges the device's clock, saves now and then, and watches for a new day.</summary>
public sealed partial class TimeManager : SingletonMono<TimeManager>
{
    private const float ServerToleranceTs = 60;
    private const float ValidationAcceptTs = 30;
    private const float VALIDATION_TS = 1;
    private const float BACKUP_TS = 120;
    private const float MIDNIGHT_TS = 10;

    private DateTime lastLocalValidationCheckTs;
    private float timer;
    private float backupTimer;
    private float midnightTimer;

    /// <summary>Whether the device's clock agreed with the server at start-up and has not been caught out since.</summary>
    public static bool isValidTime { get; private set; }

    public override void Initialize(Action? onComplete = null)
    {
        var code = LoadTimeFromServer();
        isValidTime = code == ResponseCode.Success;
        if (!isValidTime)
            Log.Warning($"Time is not valid.{code}");
        base.Initialize(onComplete);
    }

    public ResponseCode LoadTimeFromServer()
    {
        var serverTime = BackendManager.GetInstance()?.GetServerTsString();
        if (!InitKrServerTime(serverTime))
            return ResponseCode.UnKnown;
        if (!CheckValidation(serverTime))
            return ResponseCode.InvalidClientTime;

        lastLocalValidationCheckTs = Clock.LocalNow;
        return ResponseCode.Success;
    }

    /// <summary>Corrects the clock by the server's time; false if the text is no time, which counts as no answer.</summary>
    public static bool InitKrServerTime(string? serverTime)
    {
        if (ReadUtc(serverTime) is not { } utc)
            return false;

        serverLead = utc - Clock.UtcNow;
        return true;
    }

    public static bool CheckValidation(string? serverTime) =>
        ReadUtc(serverTime) is { } utc && Math.Abs((utc - Clock.UtcNow).TotalSeconds) < ServerToleranceTs;

    /// <summary>Asks the server again if the device's clock has moved by much more, or less, than the frames played.</summary>
    public void CheckTimeValidation()
    {
        if (!isValidTime)
            return;

        lastLocalValidationCheckTs = lastLocalValidationCheckTs.AddSeconds(timer);
        if (Math.Abs((Clock.LocalNow - lastLocalValidationCheckTs).TotalSeconds) >= ValidationAcceptTs)
            isValidTime = LoadTimeFromServer() != ResponseCode.InvalidClientTime;
    }

    protected override void Step(float dt)
    {
        if ((timer += dt) > VALIDATION_TS)
        {
            CheckTimeValidation();
            timer = 0;
        }

        if ((backupTimer += dt) > BACKUP_TS)
        {
            backupTimer = 0;
            PlayerStorage.GetInstance().LocalBackUp();
        }

        if (midnightCheckOn && (midnightTimer += dt) > MIDNIGHT_TS)
        {
            midnightTimer = 0;
            CheckMidnight();
        }
    }
}

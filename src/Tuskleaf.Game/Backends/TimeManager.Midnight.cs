namespace Tuskleaf.Game;

public sealed partial class TimeManager
{
    // A last check that lies further ahead than this was made on a wrong clock. Waiting for it could take years.
    private static readonly TimeSpan LongestSetBack = TimeSpan.FromDays(7);

    private Action? midnightCallback;
    private DateTime lastCheckDT;
    private bool midnightCheckOn;

    /// <summary>Calls the handler at each new Korean date, and at once if one has begun since the stored time.</summary>
    public void StartMidnightCheckSystem(string lastKRstr, Action handler)
    {
        midnightCallback = handler;
        lastCheckDT = ConvertKRStrToDT_KR(lastKRstr);
        midnightCheckOn = true;
        CheckMidnight();
    }

    public void CheckMidnight()
    {
        var now = GetDateTime_KR();
        // Holding on to the latest moment seen means that a clock which is set back does not start the same day twice.
        if (!isValidTime || (now < lastCheckDT && lastCheckDT - now < LongestSetBack))
            return;

        var isNewDay = now.Date > lastCheckDT.Date;
        lastCheckDT = now;
        if (isNewDay)
            midnightCallback?.Invoke();
    }

    /// <summary>The stored time to save as the last access. A new day is started first, or it would be missed.</summary>
    public string TakeAccessStamp()
    {
        CheckMidnight();
        return Store(lastCheckDT, KoreaOffset);
    }
}

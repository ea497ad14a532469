namespace Tuskleaf.Game;

/// <summary>Settles whatever is paid for by an advert: with an item when the player holds one, or else with a showing.</summary>
public sealed class AdManager : SingletonMono<AdManager>
{
    private const float SecondsBeforeReward = 0.3f;

    /// <summary>Belongs to the request that has the viewer. Other requests are answered on the spot and never touch it.</summary>
    private Action<ResponseCode>? finishCallback;

    private Routine? delayedAnswer;

    public enum ADType
    {
        Rewarded = 0,
        Other = 1,
    }

    /// <summary>Whether a showing has been asked for and is still to be answered.</summary>
    public bool adFlag { get; private set; }

    private AdvertViewer Viewer => field ??= Node.Attach(new AdvertViewer(this));

    /// <summary>The usual way to ask: runs <paramref name="watched"/> on success, and tells the player of anything else.</summary>
    public static void Watch(int adId, Action watched, params int[] ignoreTickets) => Instance.OpenAdvertise(
        adId,
        code =>
        {
            if (code == ResponseCode.Success)
                watched();
            else
                PostAlarmManager.Toast(expressions.m_fail_watch_ad);
        },
        ignoreTickets);

    public override void Initialize(Action? CompleteCallback = null)
    {
        Viewer.Init();
        Stage.Quitting += AnswerBeforeQuitting;
        base.Initialize(CompleteCallback);
    }

    /// <summary>Calls <paramref name="finishCallback"/> exactly once, with success when the advert counts as watched.</summary>
    public void OpenAdvertise(int adId, Action<ResponseCode>? finishCallback, IEnumerable<int>? ignoreTickets = null)
    {
        var adverts = PlayerStorage.DB<AdvertiseDB>();
        if (!adverts.IsAdvertiseAvailable(adId))
        {
            finishCallback?.Invoke(ResponseCode.InvalidRequest);
        }
        else if (adverts.PassAdvertiseIfPossible(ignoreTickets))
        {
            RecordWatch(adId);
            finishCallback?.Invoke(ResponseCode.Success);
            SavePayment();
        }
        else if (adFlag)
        {
            finishCallback?.Invoke(ResponseCode.CoolTime);
        }
        else
        {
            (adFlag, this.finishCallback) = (true, finishCallback);
            Play(adId, ADType.Rewarded);
        }
    }

    public void Play(int adId, ADType type)
    {
        if (type == ADType.Rewarded)
            Viewer.UserChoseToWatchAd(adId);
    }

    public void OnSuccessWatchAd(int adId, bool needDelay)
    {
        // The answer is arranged first, so that a listener which throws cannot leave the request open for good.
        if (needDelay)
            delayedAnswer = After(Wait.Seconds(SecondsBeforeReward), FinishPaid);
        RecordWatch(adId);
        if (!needDelay)
            FinishPaid();
    }

    public void OnFailWatchAd(int adId, ADType type, ResponseCode code) => Finish(code);

    /// <summary>The caller grants the reward only when answered, and a routine no longer runs once the game has quit.</summary>
    private void AnswerBeforeQuitting()
    {
        if (delayedAnswer is not { IsRunning: true } answer)
            return;

        answer.Stop();
        // The save on quitting may have been written already.
        FinishPaid();
    }

    private static void RecordWatch(int adId)
    {
        PlayerStorage.DB<SaveDB>().IncrValue(SaveEnum.dailyAdCount);
        PlayerStorage.DB<AdvertiseDB>().IncrAdCountAndApplyEffect(adId);
    }

    /// <summary>
    /// Only the answer grants what the advert paid for, so the spent ticket and the counted view reach the disk with it,
    /// and a game killed before then has lost neither.
    /// </summary>
    private static void SavePayment() => PlayerStorage.GetInstance().LocalBackUp();

    private void FinishPaid()
    {
        Finish(ResponseCode.Success);
        SavePayment();
    }

    private void Finish(ResponseCode code)
    {
        var callback = finishCallback;
        (adFlag, finishCallback) = (false, null);
        callback?.Invoke(code);
    }
}

/*
 * Loads a rewarded advert ahead of time and answers each request to watch with a showing or a
 * failure. AdManager calls Init, whose loads fill advert through Hold, and later
 * UserChoseToWatchAd, which either refuses at once or shows the advert with events made for that
 * request. A showing that closes or cannot open starts the next load, and its outcome goes back
 * through the manager's OnSuccessWatchAd or OnFailWatchAd.
 */
namespace Tuskleaf.Game;

/// <summary>Keeps one rewarded advert loaded, shows it on request, and tells the manager how the showing ended.</summary>
public sealed class AdvertViewer(AdManager mgr) : Component
{
    private const float CoolSeconds = 1;

    private IRewardedAdvert? advert;
    /// <summary>
    /// A count and not a flag, because Init starts one load per adapter and their replies can
    /// overlap.
    /// </summary>
    private int pendingLoads;
    private float coolTs = CoolSeconds;

    public void Init() => GameServices.Adverts.Initialise(adapters =>
    {
        foreach (var adapter in adapters)
        {
            if (adapter.IsReady)
                Log.Info($"Adapter: {adapter.Name} is initialized.");
            else
                Log.Warning($"Adapter: {adapter.Name} not ready.");
            LoadRewardedAd();
        }
    });

    public void LoadRewardedAd()
    {
        // The old advert is disposed before the next is asked for, so advert stays null until a
        // load succeeds, and requests meanwhile fail.
        Hold(null);
        pendingLoads++;
        Log.Info("Loading the rewarded ad.");
        GameServices.Adverts.Load(
            PlayerSettings.Current.AdUnitId,
            loaded =>
            {
                pendingLoads--;
                Log.Info($"Rewarded ad loaded with response : {loaded.ResponseInfo}");
                // When loads overlap, the last to succeed is kept and Hold disposes the one before
                // it.
                Hold(loaded);
            },
            error =>
            {
                pendingLoads--;
                Log.Error($"Rewarded ad failed to load an ad with error : {error}");
            });
    }

    public void UserChoseToWatchAd(int adId)
    {
        if (coolTs > 0)
        {
            Fail(adId, ResponseCode.CoolTime);
        }
        else if (advert is { CanShow: true })
        {
            advert.Show(EventsOfShowing(adId));
        }
        else
        {
            // Nothing else retries a failed load.
            if (pendingLoads == 0)
                LoadRewardedAd();
            Fail(adId, ResponseCode.ADNotPrepared);
        }
    }

    /// <summary>
    /// Stops at exactly 0, where UserChoseToWatchAd lets requests through: in steps of 0.4, 1 falls
    /// to about 0.6, 0.2 and then 0.
    /// </summary>
    protected override void Step(float dt) => coolTs = MathF.Max(0, coolTs - dt);

    private void Hold(IRewardedAdvert? next)
    {
        advert?.Dispose();
        advert = next;
    }

    private void Fail(int adId, ResponseCode code) => mgr.OnFailWatchAd(adId, AdManager.ADType.Rewarded, code);

    private AdvertEvents EventsOfShowing(int adId)
    {
        // Made anew for each showing and shared by its events, so a late event cannot settle a
        // later request.
        var isSettled = false;
        return new AdvertEvents
        {
            Paid = static (value, currency) => Log.Info($"Rewarded ad paid {value} {currency}."),
            ImpressionRecorded = static () => Log.Info("Rewarded ad recorded an impression."),
            Clicked = static () => Log.Info("Rewarded ad was clicked."),
            Opened = static () => Log.Info("Rewarded ad full screen content opened."),
            Rewarded = () => Settle(() => mgr.OnSuccessWatchAd(adId, needDelay: true)),
            Closed = () =>
            {
                Log.Info("Rewarded ad full screen content closed.");
                Log.Info("Rewarded Ad full screen content closed.");
                LoadRewardedAd();
                Settle(() => Fail(adId, ResponseCode.Canceled));
            },
            FailedToOpen = error =>
            {
                Log.Error($"Rewarded ad failed to open full screen content with error : {error}");
                coolTs = CoolSeconds;
                LoadRewardedAd();
                Settle(() => Fail(adId, ResponseCode.FailAdvertise));
            },
        };

        // The first outcome is the only one: a rewarded advert goes on to close, and that is no cancellation.
        void Settle(Action outcome)
        {
            if (isSettled)
                return;

            // Set before the outcome runs, so an event raised from within it cannot answer twice.
            isSettled = true;
            outcome();
        }
    }
}

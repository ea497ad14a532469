namespace Tuskleaf.Dev;

/// <summary>An advert client whose adverts can fail to load, fail to open or keep the player waiting.</summary>
public sealed class FaultyAdverts(IAdverts real) : FaultyService, IAdverts
{
    private const string Error = "Injected fault";

    public void Initialise(Action<IReadOnlyList<AdvertAdapter>> done) =>
        Relay(() => real.Initialise(done), _ => done([new AdvertAdapter(nameof(FaultyAdverts), IsReady: false)]));

    public void Load(string adUnitId, Action<IRewardedAdvert> loaded, Action<string> failed) =>
        Relay(() => real.Load(adUnitId, advert => loaded(new Advert(this, advert)), failed), _ => failed(Error));

    private sealed class Advert(FaultyAdverts client, IRewardedAdvert real) : IRewardedAdvert
    {
        public string ResponseInfo => real.ResponseInfo;

        public bool CanShow => real.CanShow;

        public void Show(AdvertEvents events) => client.Relay(() => real.Show(events), fault =>
        {
            events.FailedToOpen?.Invoke(Error);

            // A confused client reports two endings of one showing.
            if (fault == Fault.Malformed)
                events.Closed?.Invoke();
        });

        public void Dispose() => real.Dispose();
    }
}

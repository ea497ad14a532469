namespace Tuskleaf.Services;

/// <summary>An advert client whose only advert is our own, so there is always one to show.</summary>
public sealed class HouseAdverts(Func<IAdvertView> buildView) : IAdverts
{
    public void Initialise(Action<IReadOnlyList<AdvertAdapter>> done) =>
        Stage.Post(() => done([new AdvertAdapter(nameof(HouseAdverts), IsReady: true)]));

    public void Load(string adUnitId, Action<IRewardedAdvert> loaded, Action<string> failed) =>
        Stage.Post(() => loaded(new HouseAdvert(adUnitId, buildView)));
}

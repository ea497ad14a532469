namespace Tuskleaf.Services;

/// <summary>The rewarded-advert client. Its answers and events all come on the main thread, in a later frame.</summary>
public interface IAdverts
{
    /// <summary>Answers the networks that adverts can come from.</summary>
    void Initialise(Action<IReadOnlyList<AdvertAdapter>> done);

    /// <summary>Calls exactly one of the two actions.</summary>
    void Load(string adUnitId, Action<IRewardedAdvert> loaded, Action<string> failed);
}

namespace Tuskleaf.Services;

/// <summary>A loaded advert, good for one showing.</summary>
public interface IRewardedAdvert : IDisposable
{
    string ResponseInfo { get; }

    bool CanShow { get; }

    /// <summary>Ends with either <see cref="AdvertEvents.Closed"/> or <see cref="AdvertEvents.FailedToOpen"/>.</summary>
    void Show(AdvertEvents events);
}

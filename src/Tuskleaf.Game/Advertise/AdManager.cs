namespace Tuskleaf.Game;

/// <summary>The way to every rewarded advert.</summary>
public sealed class AdManager : SingletonMono<AdManager>
{
    // PENDING
    public void OpenAdvertise(int adId, Action<ResponseCode>? finishCallback) => finishCallback?.Invoke(ResponseCode.ADNotPrepared);
}

namespace Tuskleaf.Dev;

public sealed partial class Player
{
    private const string AdvertsCloseButton = "btnCloseAdvert";

    /// <summary>Sits through the advert that has just been asked for, until its request has been answered.</summary>
    public void WatchAdvert()
    {
        Find(AdvertsCloseButton);
        AwaitAdvertsAnswer();
    }

    /// <summary>Closes the advert that has just been asked for before it has earned anything.</summary>
    public void CloseAdvert()
    {
        Tap(AdvertsCloseButton);
        AwaitAdvertsAnswer();
    }

    private void AwaitAdvertsAnswer()
    {
        WaitUntil(static () => !AdManager.Instance.adFlag, what: "the advert to end");
        Frames(2);
    }
}

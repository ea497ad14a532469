namespace Tuskleaf.Services;

/// <summary>One showing of our own advert: a countdown, then the reward, unless the player closes it first.</summary>
internal sealed class HouseAdvert(string adUnitId, Func<IAdvertView> buildView) : IRewardedAdvert
{
    private const float Seconds = 4;
    private const string NoCurrency = "XXX";

    private AdvertEvents events = new();
    private IAdvertView? view;
    private float secondsLeft = Seconds;

    public string ResponseInfo => $"house advert for {adUnitId}";

    public bool CanShow { get; private set; } = true;

    public void Show(AdvertEvents events)
    {
        Stage.Post(CanShow ? () => Open(events) : () => events.FailedToOpen?.Invoke("The advert has been used up."));
        CanShow = false;
    }

    // A showing under way plays to its end, since its request still has to be answered.
    public void Dispose() => CanShow = false;

    private void Open(AdvertEvents listeners)
    {
        events = listeners;
        try
        {
            view = buildView();
        }
        catch (Exception exception)
        {
            events.FailedToOpen?.Invoke(exception.ToString());
            return;
        }

        view.Clicked += events.Clicked;
        view.CloseRequested += Close;
        view.ShowCountdown(secondsLeft, Seconds);
        Stage.Root.Add(view.Carrying(new EveryFrame(CountDown)));
        events.Opened?.Invoke();
        events.ImpressionRecorded?.Invoke();
        events.Paid?.Invoke(0, NoCurrency);
    }

    private void CountDown(float dt)
    {
        secondsLeft -= dt;
        if (secondsLeft > 0)
        {
            view?.ShowCountdown(secondsLeft, Seconds);
            return;
        }

        // The advert covers the whole game, so it must go even if the reward's handler throws.
        try
        {
            events.Rewarded?.Invoke();
        }
        finally
        {
            Close();
        }
    }

    private void Close()
    {
        if (view.Alive() is not { } shown)
            return;

        shown.Node.Destroy();
        events.Closed?.Invoke();
    }
}

namespace Tuskleaf.Game;

/// <summary>What lies over the land and its screens while they wait: the clouds, and a clear layer that takes all input.</summary>
public sealed class LoadingUI : SingletonMono<LoadingUI>
{
    private const float OpeningSeconds = 1;

    private readonly Effecter cloudUI = new(CloudCurtain.Build());
    private readonly Box transparentUI = new Box().Filling().Blocking().Off();

    public LoadingUI() => new Canvas().Ordered(CanvasOrder.Overlay).Holding(cloudUI, transparentUI).Attach(this);

    public bool IsBlocking => cloudUI.IsOn || transparentUI.IsOn;

    /// <summary>The clouds close and stay, or open and then run the handler. A later call drops an earlier handler.</summary>
    public void SetCloudUI(bool isOn, Action? handler = null)
    {
        cloudUI.SetTs(isOn ? 0 : OpeningSeconds);
        cloudUI.Show(isOn ? CloudCurtain.Close : CloudCurtain.Open, handler, force: true);
    }

    public void SetTransparentUI(bool isOn) => transparentUI.IsOn = isOn;
}

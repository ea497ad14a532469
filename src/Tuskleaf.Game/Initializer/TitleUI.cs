namespace Tuskleaf.Game;

/// <summary>The title picture, with the loading bar and its tips. It stays up until the land plays.</summary>
public sealed partial class TitleUI : SingletonMono<TitleUI>
{
    private const string path_tips = "Assets/06_CSVs/gameAsset/gameAssets - tips.csv";
    private const float BarSpeed = 3, Full = 0.98f;
    private const float TipSeconds = 5;

    /// <summary>Past this much of the bar, a new tip could no longer be read in time.</summary>
    private const float LastTipAt = 0.8f;

    private readonly Slider loadingUI;
    private readonly Label txtTip;
    private List<TipCSV>? tips;
    private float tipTs;

    /// <summary>What the bar is easing towards.</summary>
    public float loadingRatio { get; private set; }

    public void SetLoadingGage(float ratio) => loadingRatio = ratio;

    public bool IsFull() => loadingUI.Value >= Full;

    /// <summary>The key of a tip; empty when there are none.</summary>
    public string GetRandomTip() => Calculator.PickOrNone(tips ?? [])?.key ?? "";

    protected override void OnAwake()
    {
        Scenes.Keep(Node);
        CSVReader.LoadCSVList<TipCSV>(path_tips, loaded => tips = loaded);
    }

    protected override void FixedStep(float dt)
    {
        loadingUI.Value = float.Lerp(loadingUI.Value, loadingRatio, dt * BarSpeed);
        if ((tipTs -= dt) <= 0 && isInitialized && tips is not null && loadingUI.Value <= LastTipAt)
            (txtTip.Text, tipTs) = (GetLocalizedText(GetRandomTip()), TipSeconds);
    }
}

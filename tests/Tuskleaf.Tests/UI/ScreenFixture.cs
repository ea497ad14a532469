namespace Tuskleaf.Tests;

/// <summary>Screens without the land behind them, so that nothing earns or opens by itself.</summary>
internal static class ScreenFixture
{
    public static PopupManager Popups => PopupManager.Instance;

    public static LocalizationExpressions Words => LocalizationSystem.expressions;

    public static void StartScreens(this Player player)
    {
        Templates.Register();
        AssetManager.Initialize();
        player.StartState();
        Stage.Root.Holding(new PopupManager(), new PostAlarmManager(), new LoadingUI());
    }

    /// <summary>Puts controls in a column in the middle of the screen.</summary>
    public static void PutUp(this Player player, params ReadOnlySpan<IOnStage> controls)
    {
        Stage.Root.Add(new Canvas().Holding(Flow.Column(300, controls)));
        player.Frames();
    }
}

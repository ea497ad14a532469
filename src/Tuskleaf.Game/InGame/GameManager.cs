namespace Tuskleaf.Game;

/// <summary>Runs the land scene: it makes the game state, has it load and play, and quits it when the scene goes.</summary>
public sealed class GameManager(Node unitParent) : SingletonMono<GameManager>
{
    public const int FrameRate = 60;

    public static GameStateEnum mode { get; set; } = GameStateEnum.Vellmoor;

    /// <summary>None outside the land scene.</summary>
    public static GameState? game { get; private set; }

    /// <summary>Holds the pandas, the region and its bubbles.</summary>
    public Node UnitParent { get; } = unitParent;

    /// <summary>The panda in the close-up and the furniture that it is at; zeros while there is none.</summary>
    public static (int pandaId, int furnitureId) GetCamFocusInfo() => game?.GetCamFocusInfo() ?? default;

    /// <summary>Only the drawing stops. Switching the screens off would end their routines and replay their entrances.</summary>
    public static void SetUI(bool isOn) => Screen.ShowsCanvases = isOn;

    protected override void OnAwake()
    {
        Device.Current.TargetFrameRate = FrameRate;
        CameraManager.Instance.Init();
    }

    protected override void Begin()
    {
        game = GameFactory.CreateGame(mode, Node);
        game?.Load(OnCompleteLoad);
    }

    protected override void Destroyed() => QuitGame();

    private static void OnCompleteLoad(bool success)
    {
        if (success)
            game?.Play();
        else
            Log.Warning("load game fail.");
    }

    private static void QuitGame()
    {
        game?.Quit();
        game = null;
    }
}

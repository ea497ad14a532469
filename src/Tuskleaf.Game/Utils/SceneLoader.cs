namespace Tuskleaf.Game;

/// <summary>Changes scene by way of the loading scene, which carries this component.</summary>
public sealed class SceneLoader : Component
{
    public const string LoadingScene = "Loading";

    public static string nextScene { get; private set; } = "";

    /// <summary>Eases from 0 to 1, which keeps the loading scene up for a moment however quick the load.</summary>
    public float progress { get; private set; }

    public static void LoadScene(SceneEnum sceneName)
    {
        nextScene = sceneName.ToString();
        Scenes.Load(LoadingScene);
    }

    protected override void Begin() => Run(Load());

    private IEnumerable<Wait> Load()
    {
        yield return Wait.Frame;
        var load = Scenes.LoadInBackground(nextScene);
        var timer = 0f;
        while (progress < 1)
        {
            yield return Wait.Frame;
            timer += Clock.Delta;
            var isReady = load.Progress >= SceneLoad.Ready;
            progress = float.Lerp(progress, isReady ? 1 : load.Progress, Math.Min(timer, 1));
            if (!isReady && progress >= load.Progress)
                timer = 0;
        }

        load.Activate();
    }
}

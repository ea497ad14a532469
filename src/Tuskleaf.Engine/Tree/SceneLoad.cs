namespace Tuskleaf.Engine;

/// <summary>A scene being built in the background. Its progress rests at <see cref="Ready"/> until it may take over.</summary>
public sealed class SceneLoad
{
    public const float Ready = 0.9f;

    private Node? scene;

    internal SceneLoad(string name) => Stage.Post(() => (scene, Progress) = (Scenes.Build(name), Ready));

    public float Progress { get; private set; }

    public bool IsDone => Progress >= 1;

    /// <summary>Lets the scene take over in the next frame.</summary>
    public void Activate() => Stage.Post(() =>
    {
        if (scene is null || IsDone)
            return;

        Progress = 1;
        Scenes.Show(scene);
    });
}

namespace Tuskleaf.Engine;

/// <summary>The named scenes, of which one is on the stage at a time.</summary>
public static class Scenes
{
    private static readonly Dictionary<string, Func<Node>> Builders = [];

    public static Node? Current { get; private set; }

    public static void Register(string name, Func<Node> build) => Builders[name] = build;

    /// <summary>Replaces the current scene at once.</summary>
    public static void Load(string name) => Show(Build(name));

    /// <summary>Builds a scene behind the current one; it takes over once it is allowed to.</summary>
    public static SceneLoad LoadInBackground(string name) => new(name);

    /// <summary>Moves a node out of its scene, so that it outlives it.</summary>
    public static void Keep(Node node) => Stage.Root.Add(node);

    internal static Node Build(string name) => Builders[name]().Named(name);

    internal static void Show(Node scene)
    {
        Current?.Destroy();
        Current = scene;
        Stage.Root.Add(scene);
    }
}

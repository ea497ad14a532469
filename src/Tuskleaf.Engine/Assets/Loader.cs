namespace Tuskleaf.Engine;

/// <summary>
/// Finds templates and files by address, and assets by label. Every load is answered in a later frame, in the order
/// of the requests, and with none when it fails.
/// </summary>
public static class Loader
{
    private static readonly Dictionary<string, Func<IOnStage>> Templates = [];
    private static readonly Dictionary<string, List<IAsset>> Labels = [];

    /// <summary>The folder that file addresses such as "Assets/tips.csv" start from.</summary>
    public static string ContentFolder { get; set; } = AppContext.BaseDirectory;

    public static IReadOnlyCollection<string> TemplateAddresses => Templates.Keys;

    public static void Register(string address, Func<IOnStage> build) => Templates[address] = build;

    public static void Unregister(string address) => Templates.Remove(address);

    public static void AddToLabel(string label, IEnumerable<IAsset> assets) => Labelled(label).AddRange(assets);

    /// <summary>Builds a template under a parent, switched off. A parent destroyed meanwhile voids the request unanswered.</summary>
    public static void Create(string address, Node? parent, Action<Node?> done) => Stage.Post(() =>
    {
        if (parent is not { IsDestroyed: true })
            done(Build(address) is { } built ? (parent ?? Scenes.Current ?? Stage.Root).Add(built.Off()) : null);
    });

    public static void LoadText(string address, Action<string?> done) => Stage.Post(() => done(ReadText(address)));

    /// <summary>Hands over each asset of a label: those added to it, and the pictures in the sprite folder of that name.</summary>
    public static void LoadLabel<T>(string label, Action<T> each) => Stage.Post(() =>
    {
        foreach (var asset in Labelled(label).Concat(Sprites.InFolder(label)).OfType<T>())
            each(asset);
    });

    private static List<IAsset> Labelled(string label) => Labels.TryGetValue(label, out var assets) ? assets : Labels[label] = [];

    private static Node? Build(string address)
    {
        if (!Templates.TryGetValue(address, out var build))
        {
            Log.Error($"There is no template at {address}.");
            return null;
        }

        try
        {
            var built = Template.Of(build).Node;
            return built.Name.Length > 0 ? built : built.Named(Path.GetFileNameWithoutExtension(address));
        }
        catch (Exception exception)
        {
            Log.Error($"The template at {address} could not be built: {exception}");
            return null;
        }
    }

    private static string? ReadText(string address)
    {
        try
        {
            return File.ReadAllText(Path.Combine(ContentFolder, address));
        }
        catch (Exception exception) when (SafeFile.IsFailure(exception))
        {
            Log.Error($"{address} could not be loaded: {exception.Message}");
            return null;
        }
    }
}

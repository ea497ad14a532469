namespace Tuskleaf.Engine;

/// <summary>The SVG pictures under Assets/Sprites, one folder a label. Each is read when it is first drawn.</summary>
public static class Sprites
{
    private static readonly Dictionary<string, Dictionary<string, Sprite>> Folders = [];

    public static IEnumerable<Sprite> InFolder(string folder) => Folder(folder).Values;

    /// <summary>A picture that a layout names outright; a wrong name is logged as an error and draws nothing.</summary>
    public static Sprite? Get(string folder, string name)
    {
        if (!Folder(folder).TryGetValue(name, out var sprite))
            Log.Error($"There is no sprite {folder}/{name}.");
        return sprite;
    }

    /// <summary>
    /// Reads a folder's pictures on another thread, for those that turn up unannounced in play: reading one takes
    /// milliseconds and leaves a quarter of a megabyte of garbage. Without a window nothing is drawn or read.
    /// </summary>
    public static void ReadAhead(string folder) => ReadAhead([folder]);

    /// <summary>Reads every folder's pictures on another thread, so that a screen opened later finds its own already read.</summary>
    public static void ReadAheadAll()
    {
        var path = Path.Combine(Loader.ContentFolder, "Assets", "Sprites");
        ReadAhead(Directory.Exists(path) ? [.. Directory.GetDirectories(path).Order().Select(Path.GetFileName).OfType<string>()] : []);
    }

    private static void ReadAhead(string[] folders)
    {
        if (Screen.Graphics is null)
            return;

        var pictures = folders.SelectMany(static folder => Folder(folder).Values).OfType<SvgSprite>().ToArray();
        Task.Run(() => Array.ForEach(pictures, static picture => picture.Read()));
    }

    private static Dictionary<string, Sprite> Folder(string folder)
    {
        if (Folders.TryGetValue(folder, out var known))
            return known;

        var path = Path.Combine(Loader.ContentFolder, "Assets", "Sprites", folder);
        var files = Directory.Exists(path) ? Directory.GetFiles(path, "*.svg") : [];
        return Folders[folder] = files.Order().Select(Sprite (file) => new SvgSprite(file)).ToDictionary(sprite => sprite.Name);
    }
}

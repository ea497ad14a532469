namespace Tuskleaf.Game;

/// <summary>A preview's skins or flyings. Each is asked for once, and kept for as long as the preview lives.</summary>
internal sealed class PreviewProps<T>(ResourceEnum group, Node parent)
    where T : Component
{
    /// <summary>A name without a prop is one that is still loading, or that failed to.</summary>
    private readonly Dictionary<string, T?> props = [];

    /// <summary>What to do with the props that are on their way. One that was hidden meanwhile arrives unseen.</summary>
    private readonly Dictionary<string, Action<T>> wanted = [];

    public IEnumerable<T> Shown => props.Values.OfType<T>().Where(static prop => prop.Node.IsOn);

    public void Show(string name, Action<T> show)
    {
        if (props.GetValueOrDefault(name) is { } prop)
        {
            show(prop);
            return;
        }

        wanted[name] = show;
        if (props.TryAdd(name, null))
            AssetManager.CreateObject(group, name, parent, created => OnCreate(name, created?.Get<T>()));
    }

    public void HideAll()
    {
        wanted.Clear();
        foreach (var prop in props.Values)
            prop?.Off();
    }

    private void OnCreate(string name, T? prop)
    {
        props[name] = prop;
        if (wanted.Remove(name, out var show) && prop is not null)
            show(prop);
    }
}

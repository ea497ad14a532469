namespace Tuskleaf.Desktop;

/// <summary>Things on the graphics card, each freed once it has gone unused for a while.</summary>
internal sealed class RecentlyUsed<TKey, TValue>(Func<TKey, TValue> create) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, TValue> values = [];
    private readonly HashSet<TKey> used = [];

    public TValue this[TKey key]
    {
        get
        {
            used.Add(key);
            return values.TryGetValue(key, out var value) ? value : values[key] = create(key);
        }
    }

    /// <summary>Frees what has not been asked for since the last sweep.</summary>
    public void Sweep()
    {
        foreach (var (key, value) in values)
        {
            if (!used.Contains(key) && values.Remove(key))
                value.Dispose();
        }

        used.Clear();
    }

    public void Dispose()
    {
        used.Clear();
        Sweep();
    }
}

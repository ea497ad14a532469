namespace Tuskleaf.Game;

/// <summary>One pool of effects for each template, all under one parent.</summary>
public sealed class EffectPools(Node parent, EffectOwner owner)
{
    private readonly Dictionary<string, ObjectPool<Effecter>> pools = [];

    /// <summary>Hands over an effect, still switched off; none for an empty key or a template that cannot be loaded.</summary>
    public void Create(string? key, Action<Effecter?> handler)
    {
        if (string.IsNullOrEmpty(key))
        {
            handler(null);
            return;
        }

        if (!pools.TryGetValue(key, out var pool))
            (pool = pools[key] = new ObjectPool<Effecter>()).Init(ResourceEnum.Effects, key, parent);

        pool.CreateNewItem(effect =>
        {
            effect?.SetKey(owner, key);
            handler(effect);
        });
    }

    public void EndAll(string key)
    {
        foreach (var effect in pools.GetValueOrDefault(key)?.activeItems.ToArray() ?? [])
            effect.InActive();
    }

    public void Return(Effecter effect)
    {
        parent.Add(effect);
        pools.GetValueOrDefault(effect.key)?.Return(effect);
    }
}

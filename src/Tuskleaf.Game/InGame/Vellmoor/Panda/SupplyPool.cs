namespace Tuskleaf.Game;

/// <summary>Keeps what pandas wear or ride, in one pool for each template of a group.</summary>
public abstract class SupplyPool<TSelf, TItem> : SingletonMono<TSelf>
    where TSelf : SupplyPool<TSelf, TItem>
    where TItem : Component
{
    private readonly Dictionary<string, ObjectPool<TItem>> pools = [];
    private readonly ResourceEnum group;

    protected SupplyPool(ResourceEnum group) => new Node($"{this.group = group}").Attach(this);

    protected static PandaSupplyCSVContainer Tables => PandaSupplyCSVContainer.GetInstance();

    public void ReturnAll()
    {
        foreach (var pool in pools.Values)
            pool.ReturnAll();
    }

    /// <summary>Hands over an item for a row, or the group's default for none; none if its template cannot be loaded.</summary>
    protected void Create(PandaSupplyCSV? row, Action<TItem?> handler)
    {
        var key = FlyingObject.KeyOf(row);
        if (!pools.TryGetValue(key, out var pool))
            (pool = pools[key] = new ObjectPool<TItem>()).Init(group, key, Node);

        pool.CreateNewItem(handler);
    }

    protected void Return(TItem item, string key) => pools.GetValueOrDefault(key)?.Return(item);
}

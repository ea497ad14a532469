namespace Tuskleaf.Game;

/// <summary>Keeps scene objects that come and go, and hands them out again, switched off and oldest first.</summary>
public abstract class Pool<T>
    where T : class, IOnStage
{
    private readonly List<T> active = [];
    private readonly Queue<T> pool = new();
    private Action<Action<T?>>? create;
    private int maxCount;

    /// <summary>What is out, in the order in which it was handed out.</summary>
    public IReadOnlyList<T> activeItems => active;

    public int ActiveObjectCount => active.Count;

    public int PoolCount => pool.Count;

    /// <summary>New objects are loaded from a template's address, so they arrive in a later frame.</summary>
    public void Init(ResourceEnum assetType, string templateName, Node? parent) => create = done =>
        AssetManager.CreateObject(assetType, templateName, parent, node => done(node is null ? null : ItemOn(node)));

    /// <summary>New objects are cloned, at once, from one built by <see cref="Template.Of"/>. That one is switched off.</summary>
    public void Init(T templateObject, Node? parent)
    {
        templateObject.Off();
        create = done => done(templateObject.Clone(parent));
    }

    /// <summary>The most objects that may be out at once; 0 for no limit.</summary>
    public void SetMaxPoolCount(int max) => maxCount = max;

    public bool IsFull() => maxCount > 0 && active.Count >= maxCount;

    public T? GetItem(int index) => active.ElementAtOrDefault(index);

    /// <summary>Hands over an object; none when the pool is full or the template cannot be loaded.</summary>
    public void CreateNewItem(Action<T?>? callback, bool ignoreMax = false)
    {
        if (!ignoreMax && IsFull())
            callback?.Invoke(null);
        else if (TakeFree() is { } free)
            HandOut(free, callback);
        else
            HandOutNew(callback);
    }

    public void Return(T item)
    {
        item.Off();
        if (active.Remove(item))
            pool.Enqueue(item);
    }

    public void ReturnAll()
    {
        while (active.Count > 0)
            Return(active[0]);
    }

    public void DestroyItems()
    {
        ReturnAll();
        while (pool.TryDequeue(out var item))
            item.Node.Destroy();
    }

    protected abstract T ItemOn(Node loaded);

    private T? TakeFree()
    {
        // A free object may have gone with a parent that it was lent to.
        while (pool.TryDequeue(out var item))
        {
            if (!item.IsDestroyed)
                return item;
        }

        return null;
    }

    private void HandOutNew(Action<T?>? callback)
    {
        if (create is null)
            throw new InvalidOperationException($"The pool of {typeof(T).Name} has no template.");
        create(item => HandOut(item, callback));
    }

    private void HandOut(T? item, Action<T?>? callback)
    {
        if (item is not null)
            active.Add(item);
        callback?.Invoke(item);
    }
}

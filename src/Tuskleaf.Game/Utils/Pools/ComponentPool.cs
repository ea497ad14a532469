namespace Tuskleaf.Game;

/// <summary>A pool of components, each on an empty node of its own. It switches nothing on or off.</summary>
public sealed class ComponentPool<T>
    where T : Component, new()
{
    private readonly List<T> activeItems = [];
    private readonly Queue<T> pool = new();
    private string keyName = "";
    private Node parent = Stage.Root;

    public void Initialize(string keyName, Node parent) => (this.keyName, this.parent) = (keyName, parent);

    public T GetComponent()
    {
        var item = pool.TryDequeue(out var free) ? free : parent.Add(new Node(keyName)).Attach(new T());
        activeItems.Add(item);
        return item;
    }

    public void Return(T item)
    {
        if (activeItems.Remove(item))
            pool.Enqueue(item);
    }
}

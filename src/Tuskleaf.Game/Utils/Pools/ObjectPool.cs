namespace Tuskleaf.Game;

/// <summary>A pool of objects known by a component, which is added to a loaded object that lacks it.</summary>
public sealed class ObjectPool<T> : Pool<T>
    where T : Component
{
    protected override T ItemOn(Node loaded) => loaded.Get<T>() ?? loaded.Attach(Activator.CreateInstance<T>());
}

/// <summary>A pool of plain nodes.</summary>
public sealed class ObjectPool : Pool<Node>
{
    protected override Node ItemOn(Node loaded) => loaded;
}

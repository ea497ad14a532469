using System.Runtime.InteropServices;

namespace Tuskleaf.Engine;

/// <summary>One thing on the stage: it has a place, holds children and carries components.</summary>
public partial class Node(string name = "") : IOnStage
{
    private readonly List<Node> children = [];
    private List<Component>? components;
    private bool isOn = true;

    public string Name { get; set; } = name;

    /// <summary>What picking and contacts know this node as.</summary>
    public string? Tag { get; set; }

    /// <summary>The render layer, 0 to 31. A camera draws only the layers that it is given.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components ?? [];

    /// <summary>The node's own switch. While it is off, nothing at or below it ticks, draws or takes input.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            isOn = value;
            RefreshLive();
        }
    }

    /// <summary>On the stage, with its own switch and every switch above it on.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    Node IOnStage.Node => this;

    internal ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(children);

    /// <summary>The template function that built this node, if any.</summary>
    internal Func<Node>? Recipe { get; set; }

    internal bool IsRoot { get; init; }

    /// <summary>Makes <paramref name="child"/> the last child, taking it from its parent. It keeps its local place.</summary>
    public T Add<T>(T child)
        where T : IOnStage
    {
        Insert(int.MaxValue, child.Node);
        return child;
    }

    /// <summary>Moves the node after its siblings, so that it is drawn over them.</summary>
    public void BringToFront() => Parent?.Insert(int.MaxValue, this);

    public void SendToBack() => Parent?.Insert(0, this);

    public T Attach<T>(T component)
        where T : Component
    {
        component.Node = this;
        (components ??= []).Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>The first component of that type on this node.</summary>
    public T? Get<T>()
        where T : class => components?.Find(static component => component is T) as T;

    /// <summary>The first component of that type on this node or above it.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>This node and everything below it, depth first.</summary>
    public IEnumerable<Node> Tree() => children.SelectMany(static child => child.Tree()).Prepend(this);

    public Node? Find(string name) => Tree().FirstOrDefault(node => node.Name == name);

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Takes the node and all below it off the stage for good, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        RefreshLive();
        foreach (var child in children.ToArray())
            child.Destroy();
        foreach (var component in Components.ToArray())
            component.Destroy();
        OnDestroyed();
        Parent?.children.Remove(this);
        Parent = null;
    }

    public override string ToString()
    {
        var own = Name.Length > 0 ? Name : ((object?)Components.FirstOrDefault() ?? this).GetType().Name;
        return Parent is null or { IsRoot: true } ? own : $"{Parent}/{own}";
    }

    internal void Detach(Component component) => components?.Remove(component);

    internal void RefreshLive()
    {
        if (!SpreadLive())
            return;

        // The whole branch knows its state before any component hears of it, so a hook sees a consistent tree.
        RefreshComponents();
    }

    internal virtual void CopyPlaceFrom(Node original) =>
        (Position, Rotation, Scale) = (original.Position, original.Rotation, original.Scale);

    protected virtual void OnLiveChanged()
    {
    }

    protected virtual void OnDestroyed()
    {
    }

    private void Insert(int index, Node child)
    {
        if (IsWithin(child))
            throw new InvalidOperationException($"{child} cannot be put inside itself.");

        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Insert(Math.Min(index, children.Count), child);
        child.RefreshLive();
    }

    private bool SpreadLive()
    {
        var live = isOn && !IsDestroyed && (IsRoot || Parent?.IsLive == true);
        if (live == IsLive)
            return false;

        IsLive = live;
        OnLiveChanged();
        foreach (var child in children)
            child.SpreadLive();
        return true;
    }

    private void RefreshComponents()
    {
        // Hooks may add, move and destroy things, so both walks go over copies.
        if (components is not null)
        {
            foreach (var component in components.ToArray())
                component.Refresh();
        }

        foreach (var child in children.ToArray())
            child.RefreshComponents();
    }
}

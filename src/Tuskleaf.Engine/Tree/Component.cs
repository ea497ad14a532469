namespace Tuskleaf.Engine;

/// <summary>
/// Behaviour carried by a node. It ticks while its node is live, and its routines end when it stops being so.
/// A component with a look of its own builds that node in its constructor and attaches itself to it.
/// </summary>
public abstract class Component : IOnStage
{
    private Node? node;
    private bool hasWoken;

    public Node Node
    {
        get => node ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node.");
        internal set => node = node is null ? value : throw new InvalidOperationException($"{this} is already attached.");
    }

    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasBegun { get; set; }

    internal bool IsListed { get; set; }

    /// <summary>Counts the times that the routines were stopped; a routine from an earlier count is over.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Runs a routine at once up to its first wait, and on from there in later frames.</summary>
    public Routine Run(IEnumerable<Wait> steps)
    {
        if (!IsLive)
            Log.Warning($"{this} is switched off and cannot run a routine.");
        return Stage.Routines.Start(this, steps);
    }

    /// <summary>Runs <paramref name="action"/> later, unless this component's routines are stopped first.</summary>
    public Routine After(Wait wait, Action action)
    {
        return Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Destroys this component alone; its node stays.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Refresh();
        if (hasWoken)
            Guard.Run(this, static component => component.Destroyed());
        node?.Detach(this);
    }

    public override string ToString() => node is null ? GetType().Name : $"{GetType().Name} on {node}";

    internal void Refresh()
    {
        var live = !IsDestroyed && node is { IsLive: true };
        if (live == IsLive)
            return;

        IsLive = live;
        if (!live)
        {
            StopRoutines();
            Guard.Run(this, static component => component.SwitchedOff());
            return;
        }

        Stage.Components.Add(this);
        if (!hasWoken)
        {
            hasWoken = true;
            Guard.Run(this, static component => component.Wake());
        }

        if (IsLive)
            Guard.Run(this, static component => component.SwitchedOn());
    }

    /// <summary>Once, the first time that the node is live.</summary>
    protected virtual void Wake()
    {
    }

    protected virtual void SwitchedOn()
    {
    }

    /// <summary>Once, before the first step, when everything that arrived with this component has woken.</summary>
    protected internal virtual void Begin()
    {
    }

    /// <summary>Every <see cref="Clock.FixedDelta"/> seconds of play.</summary>
    protected internal virtual void FixedStep(float dt)
    {
    }

    /// <summary>Once a frame.</summary>
    protected internal virtual void Step(float dt)
    {
    }

    /// <summary>Once a frame after the steps and routines: the place to follow something that they move.</summary>
    protected internal virtual void LateStep()
    {
    }

    protected virtual void SwitchedOff()
    {
    }

    /// <summary>Once, if the component ever woke.</summary>
    protected virtual void Destroyed()
    {
    }
}

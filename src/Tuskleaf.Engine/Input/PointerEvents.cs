namespace Tuskleaf.Engine;

/// <summary>Where a pointer is on the screen, and how far it has come since its last event.</summary>
public readonly record struct PointerState(Vector2 Position, Vector2 Movement = default);

/// <summary>What a box can hear from the pointer. Presses, drags and the wheel each go to the nearest box that listens.</summary>
public sealed class PointerEvents
{
    public event Action<PointerState>? Down;

    /// <summary>Follows every <see cref="Down"/>: also outside the box, when it is hidden, or when a list takes the drag.</summary>
    public event Action<PointerState>? Up;

    /// <summary>A press and a release on the box with no drag in between.</summary>
    public event Action<PointerState>? Click;

    public event Action<PointerState>? DragStart;

    public event Action<PointerState>? Drag;

    public event Action<PointerState>? DragEnd;

    /// <summary>Notches away from the player.</summary>
    public event Action<float>? Wheel;

    public bool HearsPresses => Down is not null || Up is not null || Click is not null;

    public bool HearsDrags => DragStart is not null || Drag is not null || DragEnd is not null;

    internal bool HearsWheel => Wheel is not null;

    internal void RaiseDown(PointerState state) => Raise(Down, state);

    internal void RaiseUp(PointerState state) => Raise(Up, state);

    internal void RaiseClick(PointerState state) => Raise(Click, state);

    internal void RaiseDragStart(PointerState state) => Raise(DragStart, state);

    internal void RaiseDrag(PointerState state) => Raise(Drag, state);

    internal void RaiseDragEnd(PointerState state) => Raise(DragEnd, state);

    internal void RaiseWheel(float notches) => Raise(Wheel, notches);

    private static void Raise<T>(Action<T>? handlers, T value)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Guard.Run(value, handler);
    }
}

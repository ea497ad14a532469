/*
 * Runs nested step sequences from a stack of enumerators, the innermost on top. RoutineList calls
 * Advance once at the start and again whenever IsDue says that the last wait is over; Advance then
 * takes steps until one has to wait. Stopping only sets a flag, and the list drops the routine at
 * its next Resume.
 */
namespace Tuskleaf.Engine;

/// <summary>A running sequence of steps with waits in between, owned by a component.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly int epoch;
    private readonly Stack<IEnumerator<Wait>> stack = new();
    private bool isStopped;
    private Wait wait;
    private long waitingSince;
    private double dueAt;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        epoch = owner.RoutineEpoch;
        stack.Push(steps.GetEnumerator());
    }

    public bool IsRunning => !isStopped && owner.IsLive && owner.RoutineEpoch == epoch;

    public void Stop() => isStopped = true;

    /// <summary>
    /// The frame count must have moved on, so even Seconds(0) waits for a later frame.
    /// </summary>
    internal bool IsDue(Phase phase) =>
        wait.Phase == phase && (phase != Phase.Frame || (Clock.FrameCount > waitingSince && Clock.PlayTime >= dueAt));

    internal void Advance()
    {
        try
        {
            // A condition that is still false leaves the wait in place, to be tested again next
            // time.
            while (IsRunning && wait.Condition?.Invoke() != false && TakeStep())
            {
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    /// <summary>Answers whether the routine may go straight on.</summary>
    private bool TakeStep()
    {
        if (!stack.Peek().MoveNext())
        {
            stack.Pop();
            wait = default;
            isStopped |= stack.Count == 0;
            return true;
        }

        wait = stack.Peek().Current;
        (waitingSince, dueAt) = (Clock.FrameCount, Clock.PlayTime + wait.Duration);
        if (wait.Inner is { } inner)
            stack.Push(inner.GetEnumerator());
        return wait.Inner is not null || wait.Condition is not null;
    }
}

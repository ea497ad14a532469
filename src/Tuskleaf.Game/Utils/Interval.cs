namespace Tuskleaf.Game;

/// <summary>
/// Adds up frame time and comes due each time that more than a period has passed, or, if due on reaching, as soon as
/// a whole period has. What is left over is dropped.
/// </summary>
public sealed class Interval(float period, bool dueOnReaching = false)
{
    private float passed;

    public bool IsDue(float dt)
    {
        passed += dt;
        if (dueOnReaching ? passed < period : passed <= period)
            return false;

        passed = 0;
        return true;
    }

    public void Restart() => passed = 0;
}

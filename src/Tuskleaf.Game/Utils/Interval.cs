namespace Tuskleaf.Game;

/// <summary>Adds up frame time and comes due each time that a period has passed. What is left over is dropped.</summary>
public sealed class Interval(float period)
{
    private float passed;

    public bool IsDue(float dt)
    {
        if ((passed += dt) < period)
            return false;

        passed = 0;
        return true;
    }

    public void Restart() => passed = 0;
}

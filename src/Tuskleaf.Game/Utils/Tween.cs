namespace Tuskleaf.Game;

/// <summary>Movement as a step of a routine.</summary>
public static class Tween
{
    /// <summary>Calls <paramref name="pose"/> at once with 0, then in every frame with how far the time has come, and last with 1.</summary>
    public static IEnumerable<Wait> Over(float seconds, Action<float> pose)
    {
        for (var passed = 0f; passed < seconds; passed += Clock.Delta)
        {
            pose(passed / seconds);
            yield return Wait.Frame;
        }

        pose(1);
    }
}

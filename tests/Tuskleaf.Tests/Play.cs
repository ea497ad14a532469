namespace Tuskleaf.Tests;

/// <summary>The ways in which a test starts. Each further script is a restart on the same folder and clock.</summary>
public static class Play
{
    /// <summary>Fresh statics and an empty stage; the script starts as much of the game as it needs.</summary>
    public static void Bare(params Action<Player>[] runs)
    {
        using var sandbox = new Sandbox();
        foreach (var run in runs)
            sandbox.Run(run);
    }
}

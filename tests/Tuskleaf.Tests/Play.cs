namespace Tuskleaf.Tests;

/// <summary>The ways in which a test starts. Each further script is a restart on the same folder and clock.</summary>
public static class Play
{
    /// <summary>Fresh statics and an empty stage; the script starts as much of the game as it needs.</summary>
    public static void Bare(params Action<Player>[] runs) => All(runs, Opening.None, Opening.None);

    /// <summary>A new player on the land, just after its opening.</summary>
    public static void Fresh(params Action<Player>[] runs) => All(runs, Opening.Game, Opening.Game);

    /// <inheritdoc cref="Player.StartMidGame"/>
    public static void MidGame(params Action<Player>[] runs) => All(runs, Opening.MidGame, Opening.Game);

    /// <inheritdoc cref="Player.StartLateGame"/>
    public static void LateGame(params Action<Player>[] runs) => All(runs, Opening.LateGame, Opening.Game);

    private static void All(Action<Player>[] runs, Opening first, Opening restart)
    {
        using var sandbox = new Sandbox();
        foreach (var (index, run) in runs.Index())
            sandbox.Run(run, index == 0 ? first : restart);
    }
}

namespace Tuskleaf.Game;

/// <summary>The kinds of <see cref="GameState"/>.</summary>
public enum GameStateEnum
{
    None = 0,
    Vellmoor = 1,
}

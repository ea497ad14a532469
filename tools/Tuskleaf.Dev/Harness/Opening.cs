namespace Tuskleaf.Dev;

/// <summary>How far the game is played before a script takes over.</summary>
public enum Opening
{
    None,
    Game,
    MidGame,
    LateGame,
}

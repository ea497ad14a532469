namespace Tuskleaf.Game;

/// <summary>The three mini-games.</summary>
public enum MiniGameEnum
{
    Audition = 1,
    Apple = 2,
    Arrow = 3,
}

namespace Tuskleaf.Engine;

/// <summary>The keys that the game knows.</summary>
public enum Key
{
    Left,
    Right,
    Up,
    Down,
    Backspace,
    Enter,
}

namespace Tuskleaf.Game;

/// <summary>Which manager an effect goes back to when it ends.</summary>
public enum EffectOwner
{
    None = 0,
    World = 1,
    UI = 2,
}

namespace Tuskleaf.Game;

/// <summary>The groups of templates; each name is a folder of their addresses.</summary>
public enum ResourceEnum
{
    None = 0,
    ETC = 1,
    Panda = 2,
    Flyings = 3,
    Effects = 4,
    Skins = 5,
    UI = 6,
}

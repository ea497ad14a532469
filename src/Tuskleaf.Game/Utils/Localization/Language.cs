namespace Tuskleaf.Game;

/// <summary>The names are the columns of the language table. The numbers are stored, so they never change.</summary>
public enum Language
{
    chinese = 6,
    english = 10,
    japanese = 22,
    korean = 23,
    taiwan = 36,
    vietnam = 39,
}

namespace Tuskleaf.Game;

/// <summary>The experience that takes a visitor from the start of a level to the next.</summary>
public sealed record VisitorLevelCSV
{
    public int level { get; init; }
    public int needEXP { get; init; }
}

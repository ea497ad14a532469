namespace Tuskleaf.Game;

/// <summary>A tip for the title screen, by the key of its text.</summary>
public sealed record TipCSV
{
    public string key { get; init; } = "";
}

namespace Tuskleaf.Game;

/// <summary>A save slot, and whether a new day clears it.</summary>
public sealed record UserSaveCSV
{
    public int id { get; init; }
    public string key { get; init; } = "";
    public string name { get; init; } = "";
    public string description { get; init; } = "";
    public bool savedDB { get; init; }
    public bool dailyReset { get; init; }
}

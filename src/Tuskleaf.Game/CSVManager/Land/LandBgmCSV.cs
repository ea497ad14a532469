namespace Tuskleaf.Game;

/// <summary>A piece of music that the player can choose for a region.</summary>
public sealed record LandBgmCSV
{
    public int id { get; init; }
    public string name { get; init; } = "";
    public int regionId { get; init; }
    public bool isDefault { get; init; }
    public string bgmKey { get; init; } = "";
}

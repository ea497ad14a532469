namespace Tuskleaf.Game;

/// <summary>A region of the land, with its look and its sounds.</summary>
public sealed record RegionCSV
{
    public int id { get; init; }
    public string name { get; init; } = "";
    public string prefabName { get; init; } = "";
    public string description { get; init; } = "";
    public string bgm { get; init; } = "";
    public string sfx { get; init; } = "";
    public string regionEffectName { get; init; } = "";
}

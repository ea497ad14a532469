namespace Tuskleaf.Game;

/// <summary>An animal that comes by with requests.</summary>
public sealed record VisitorCSV
{
    public int id { get; init; }
    public string name { get; init; } = "";
    public string story { get; init; } = "";
    public string iconName { get; init; } = "";
    public int maxLevel { get; init; }
}

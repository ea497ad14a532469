namespace Tuskleaf.Game;

/// <summary>A tab of the shop.</summary>
public sealed record ShopCSV
{
    public int id { get; init; }
    public string name { get; init; } = "";
}

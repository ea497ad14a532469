namespace Tuskleaf.Game;

/// <summary>A tab of the collections.</summary>
public sealed record CollectionCategoryCSV
{
    public int id { get; init; }
    public string name { get; init; } = "";
}

namespace Tuskleaf.Game;

/// <summary>Something that a new player starts with.</summary>
public sealed record RegisterAssetCSV
{
    public int itemType { get; init; }
    public int itemId { get; init; }
    public int itemCount { get; init; }

    public Asset GetAsset() => new(itemType, itemId, itemCount);
}

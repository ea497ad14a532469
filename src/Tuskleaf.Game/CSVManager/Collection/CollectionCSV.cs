namespace Tuskleaf.Game;

/// <summary>A set of things that pays once when the player owns them all.</summary>
public sealed record CollectionCSV : RewardingCSV
{
    public int id { get; init; }
    public int categoryId { get; init; }
    public string title { get; init; } = "";
    public int[] assetTypes { get; init; } = [];
    public int[] assetIds { get; init; } = [];
    public int upgradeType { get; init; }
    public int upgradeArg { get; init; }
    public float value { get; init; }
}

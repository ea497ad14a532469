namespace Tuskleaf.Game;

/// <summary>What the arrow game pays for a band of seconds survived, both ends included.</summary>
public sealed record ArrowGameCSV
{
    public float minPlayTs { get; init; }
    public float maxPlayTs { get; init; }
    public int[] rewardTypes { get; init; } = [];
    public int[] rewardIds { get; init; } = [];
    public long[] rewardCounts { get; init; } = [];

    public List<Asset> GetRewards() => Asset.ListOf(rewardTypes, rewardIds, rewardCounts);
}

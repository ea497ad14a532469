namespace Tuskleaf.Game;

/// <summary>The rewards of a panda's level. No table holds these yet.</summary>
public sealed record PandaLevelCSV
{
    public int level { get; init; }
    public long needEXP { get; init; }
    public int[] rewardTypes { get; init; } = [];
    public int[] rewardIds { get; init; } = [];
    public long[] rewardCounts { get; init; } = [];

    public List<Asset> GetRewards() => Asset.ListOf(rewardTypes, rewardIds, rewardCounts);
}

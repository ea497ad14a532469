namespace Tuskleaf.Game;

/// <summary>A row that pays one asset.</summary>
public abstract record RewardingCSV
{
    public int rewardType { get; init; }
    public int rewardId { get; init; }
    public int rewardCount { get; init; }

    public Asset GetReward() => new(rewardType, rewardId, rewardCount);
}

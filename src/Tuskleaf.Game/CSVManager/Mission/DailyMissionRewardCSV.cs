namespace Tuskleaf.Game;

/// <summary>A box that opens once enough of the day's missions are claimed.</summary>
public sealed record DailyMissionRewardCSV
{
    public int clearCount { get; init; }
    public int rewardId { get; init; }
    public int rewardCount { get; init; }

    public Asset GetReward() => Asset.Item(rewardId, rewardCount);
}

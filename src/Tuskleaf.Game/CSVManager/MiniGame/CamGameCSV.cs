namespace Tuskleaf.Game;

/// <summary>What the dance game pays for a number of cleared waves.</summary>
public sealed record CamGameCSV
{
    public int winStageCount { get; init; }
    public int[] rewardTypes { get; init; } = [];
    public int[] rewardIds { get; init; } = [];
    public int[] rewardCounts { get; init; } = [];

    public List<Asset> GetRewards() => Asset.ListOf(rewardTypes, rewardIds, rewardCounts);
}

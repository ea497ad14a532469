namespace Tuskleaf.Game;

/// <summary>What the dance game pays for a number of cleared waves.</summary>
public sealed record CamGameCSV
{
    public int winStageCount { get; init; }
    public int[] rewardTypes { get; init; } = [];
    public int[] rewardIds { get; init; } = [];
    public int[] rewardCounts { get; init; } = [];

    /// <summary>A reward that lacks its id or its count is left out.</summary>
    public List<Asset> GetRewards()
    {
        var whole = Math.Min(rewardTypes.Length, Math.Min(rewardIds.Length, rewardCounts.Length));
        if (whole < rewardTypes.Length)
            Log.Error("CSV 입력오류. 보상 type, id, count 개수가 동일한지 확인하세요.");
        return Asset.ListOf(rewardTypes[..whole], rewardIds, rewardCounts);
    }
}

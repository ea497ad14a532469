namespace Tuskleaf.Game;

/// <summary>What a visitor of some level may ask for, and what they give in return.</summary>
public sealed record VisitorQuestCSV
{
    public int id { get; init; }
    public int level { get; init; }
    public int visitorId { get; init; }
    public string missionName { get; init; } = "";

    /// <summary>Alternative lines, of which one is shown.</summary>
    public string[] story { get; init; } = [];

    public int[] needAssetTypes { get; init; } = [];
    public int[] needAssetIds { get; init; } = [];
    public int[] needAssetCounts { get; init; } = [];
    public int[] rewardTypes { get; init; } = [];
    public int[] rewardIds { get; init; } = [];
    public int[] rewardCounts { get; init; } = [];
    public int gainVisitorEXP { get; init; }

    public List<Asset> GetNeeds() => Asset.ListOf(needAssetTypes, needAssetIds, needAssetCounts);

    public List<Asset> GetRewards() => Asset.AddResources([], GetListedRewards());

    /// <summary>Unmerged. A reward that lacks its id or its count is reported and left out.</summary>
    public List<Asset> GetListedRewards()
    {
        var whole = Math.Min(rewardIds.Length, rewardCounts.Length);
        for (var i = whole; i < rewardTypes.Length; i++)
            Log.Error("CSV 오류. 관람객 보상 개수가 일치하지 않습니다.");
        return Asset.ListOf([.. rewardTypes.Take(whole)], rewardIds, rewardCounts);
    }
}

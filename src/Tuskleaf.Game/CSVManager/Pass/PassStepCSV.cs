/*
 * Describes one step of a pass, whose two reward tracks are each stored as three parallel arrays;
 * GetRewards turns the chosen track into assets.
 */
namespace Tuskleaf.Game;

/// <summary>A step of a pass, with the rewards of its free and its bonus track.</summary>
public sealed record PassStepCSV
{
    public int id { get; init; }
    public int passId { get; init; }
    public int order { get; init; }
    public string description { get; init; } = "";
    public int clearValue { get; init; }
    /// <summary>
    /// Entries at the same index form one reward's type, id and count, so adding a reward means
    /// extending all three arrays of its track.
    /// </summary>
    public int[] freeRewardTypes { get; init; } = [];
    public int[] freeRewardIds { get; init; } = [];
    public long[] freeRewardCounts { get; init; } = [];
    public int[] bonusRewardTypes { get; init; } = [];
    public int[] bonusRewardIds { get; init; } = [];
    public long[] bonusRewardCounts { get; init; } = [];

    public List<Asset> GetRewards(bool isFree) => isFree
        ? Asset.ListOf(freeRewardTypes, freeRewardIds, freeRewardCounts)
        : Asset.ListOf(bonusRewardTypes, bonusRewardIds, bonusRewardCounts);
}

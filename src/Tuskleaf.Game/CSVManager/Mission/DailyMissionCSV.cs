/*
 * Describes one daily mission; its reward is built with Asset.Item, so the row needs only an id
 * and a count, where a RewardingCSV row also names a type.
 */
namespace Tuskleaf.Game;

/// <summary>A mission that can be cleared once a day.</summary>
public sealed record DailyMissionCSV
{
    public int id { get; init; }
    public string name { get; init; } = "";
    public int missionType { get; init; }
    public int missionArg { get; init; }
    public int clearValue { get; init; }
    public int rewardId { get; init; }
    public int rewardCount { get; init; }
    public string iconName { get; init; } = "";

    public Asset GetReward() => Asset.Item(rewardId, rewardCount);
}

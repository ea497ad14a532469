namespace Tuskleaf.Game;

/// <summary>A mission that can be claimed several times, each at a higher target.</summary>
public sealed record AchievementMissionCSV : RewardingCSV
{
    public int id { get; init; }
    public string name { get; init; } = "";
    public int maxLevel { get; init; }
    public int missionType { get; init; }
    public string iconName { get; init; } = "";
    public int missionArg { get; init; }
    public int clearValue { get; init; }
    public int incrClearValue { get; init; }

    /// <summary>The target of the next claim, after so many earlier ones.</summary>
    public long GetClearValue(int claims) => clearValue + (long)incrClearValue * claims;
}

/*
 * Holds the mission tables, whose loads StartLoads begins. Daily missions and achievements are
 * looked up by number, while the reward boxes stay a plain list, as their rows have a clearCount
 * but no id.
 */
namespace Tuskleaf.Game;

/// <summary>The daily missions with their reward boxes, and the achievements.</summary>
public sealed class MissionCSVContainer() : CSVContainer<MissionCSVContainer>("missions", "missions")
{
    public OrderedDictionary<int, DailyMissionCSV> dailyMissions { get; } = [];
    public List<DailyMissionRewardCSV> dailyRewards { get; } = [];
    public OrderedDictionary<int, AchievementMissionCSV> achievementMissions { get; } = [];

    protected override void StartLoads()
    {
        Load("dailyMissions", dailyMissions);
        Load("dailyMissionRewards", dailyRewards);
        Load("achievement", achievementMissions);
    }
}

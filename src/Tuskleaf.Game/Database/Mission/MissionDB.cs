/*
 * Checks each claim against the mission tables, records it and then pays through Storage. Progress
 * is not kept here: it comes from PlayerObserver.GetValue, by the row's type and argument. Claimed
 * daily missions in turn open the daily boxes, so a mission that is finished but unclaimed does
 * not count towards a box. Midnight empties both daily lists, while the achievement counts stay.
 */
using System.Text.Json.Nodes;

namespace Tuskleaf.Game;

/// <summary>Which daily missions, daily boxes and achievements have been claimed.</summary>
public sealed class MissionDB : IDatabase
{
    private const string BoxesKey = "dailyBox", MissionsKey = "dailyMission";

    private readonly Records<AchievementData> achievements = new("achievement");
    private List<int> clearDailyMissions = [];
    private List<int> dailyBox = [];

    private static MissionCSVContainer Tables => MissionCSVContainer.GetInstance();

    public int GetClearDailyCount() => clearDailyMissions.Count;

    public bool IsReceivedDailyMission(int missionId) => clearDailyMissions.Contains(missionId);

    public bool IsReceivedDailyBox(int index) => dailyBox.Contains(index);

    public int GetAchievementClearCount(int id) => achievements.Find(id)?.clearCnt ?? 0;

    public bool ReceiveDailyMission(int missionId)
    {
        if (IsReceivedDailyMission(missionId) || !Tables.dailyMissions.TryGetValue(missionId, out var row))
            return false;
        if (PlayerObserver.GetValue(row.missionType, row.missionArg) < row.clearValue)
            return false;

        // Recorded before paying, so whatever the gain sets off already sees the mission as
        // claimed.
        clearDailyMissions.Add(missionId);
        Storage.Gain(Asset.Item(row.rewardId, row.rewardCount));
        return true;
    }

    public bool ReceiveDailyRewardBox(int index)
    {
        // An index that is negative or past the last box finds no row, so the claim is refused.
        if (IsReceivedDailyBox(index) || Tables.dailyRewards.ElementAtOrDefault(index) is not { } box)
            return false;
        if (GetClearDailyCount() < box.clearCount)
            return false;

        dailyBox.Add(index);
        Storage.Gain(Asset.Item(box.rewardId, box.rewardCount));
        return true;
    }

    public bool ReceiveAchievementReward(int id)
    {
        if (!Tables.achievementMissions.TryGetValue(id, out var row))
            return false;

        var achievement = achievements.Ensure(id);
        // The target depends on the claims so far: after two claims it is GetClearValue(2), and
        // success raises the count to 3 for the next call. One call claims one level, even if the
        // progress already covers several.
        var target = row.GetClearValue(achievement.clearCnt);
        // The row's last level is for the screen and the badge, which stop offering the claim there; the claim itself knows no cap.
        if (PlayerObserver.GetValue(row.missionType, row.missionArg) < target)
            return false;

        achievement.clearCnt++;
        Storage.Gain(row.GetReward());
        return true;
    }

    public override void OnMidnight()
    {
        clearDailyMissions.Clear();
        dailyBox.Clear();
    }

    public override JsonObject SerializeJson(JsonObject document)
    {
        var section = new JsonObject().PutIfAny(BoxesKey, dailyBox).PutIfAny(MissionsKey, clearDailyMissions);
        return document.PutSection(nameof(DBEnum.Mission), achievements.WriteTo(section));
    }

    public override void DeserializeJson(JsonObject document)
    {
        var section = document.Section(nameof(DBEnum.Mission));
        // Replacing the lists rather than adding to them lets TryLoad drop half-loaded claims by
        // loading an empty document.
        dailyBox = section.Ids(BoxesKey);
        clearDailyMissions = section.Ids(MissionsKey);
        achievements.ReadFrom(section);
    }
}

namespace Tuskleaf.Game;

/// <summary>The goals that never reset, and whose targets grow with each claim.</summary>
public sealed class AchievementPanel() : MissionPanel<AchievementSlot>(headroom: 0)
{
    protected override void LoadList()
    {
        slots.Fill(container.achievementMissions.Values, (slot, csv) =>
        {
            slot.Init(csv, OnClickReceive);
            slot.SetValue(PlayerObserver.GetValue(csv.missionType, csv.missionArg), db.GetAchievementClearCount(csv.id) + 1);
        });
        Append(MissionState.Receivable);
        Append(MissionState.Ongoing);
        Append(MissionState.Finished);
    }

    private void OnClickReceive(AchievementSlot slot)
    {
        // The claim knows no last level, and the row hides its button only once the claim's effect is over.
        if (container.achievementMissions.GetValueOrDefault(slot.id) is { } row && db.GetAchievementClearCount(slot.id) >= row.maxLevel)
            return;
        if (db.ReceiveAchievementReward(slot.id))
            slot.PlayReceiveEffect(Reload);
    }
}

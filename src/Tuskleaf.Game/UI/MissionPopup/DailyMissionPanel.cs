/*
 * Fills the daily list and the reward bar from the mission tables and the saved claims. LoadList
 * sets up the slots first, since the counts, headings and order are all derived from their states.
 * Claims go through the database, and a Reload afterwards rebuilds the view instead of patching
 * it.
 */
namespace Tuskleaf.Game;

/// <summary>The day's missions, under a bar of boxes that open as more of them are collected.</summary>
public sealed partial class DailyMissionPanel : MissionPanel<DailyMissionSlot>
{
    private readonly Slider rewardSlider;
    private readonly RowList<MissionRewardSlot> rewardSlots;
    private readonly Box ongoingBar, finishedBar;
    private readonly Label txtFinished;

    protected override void LoadList()
    {
        slots.Fill(container.dailyMissions.Values, (slot, csv) =>
            slot.Init(csv, OnClickReceiveDailyReward, PlayerObserver.GetValue(csv.missionType, csv.missionArg), db.IsReceivedDailyMission(csv.id)));

        // With 8 missions, 3 receivable and 2 received, both headings show and the text gets 2 and
        // 8. The second heading hides only when everything is receivable, or the list is empty.
        var (receivable, received) = (CountOf(MissionState.Receivable), CountOf(MissionState.Finished));
        (ongoingBar.IsOn, finishedBar.IsOn) = (receivable > 0, receivable < slots.Count);
        txtFinished.Text = string.Format(expressions.f_mission_collected, received, slots.Count);

        // The order of these calls is the order on screen, so the finished heading has to be moved
        // between the ongoing and the finished rows.
        Append(MissionState.Receivable);
        Append(MissionState.Ongoing);
        finishedBar.BringToFront();
        Append(MissionState.Finished);
        LoadRewardBar(received, slots.Count);
    }

    private int CountOf(MissionState state) => slots.Count(slot => slot.State == state);

    private void LoadRewardBar(int clearCount, int missionCount)
    {
        // The cast avoids whole-number division: 3 of 8 fills 0.375 of the bar, not 0.
        rewardSlider.Value = (float)clearCount / missionCount;
        // A box is known to the database by its position in this table, so reordering the rows
        // would shift which ones count as received.
        rewardSlots.Fill(container.dailyRewards.Index(), (slot, entry) =>
        {
            var (index, box) = entry;
            // A box at 3 with 4 collected is unlocked and highlighted; once received, it keeps the
            // unlock and swaps the highlight for the mark.
            var (isReached, isReceived) = (clearCount >= box.clearCount, db.IsReceivedDailyBox(index));
            slot.Init(index, box.GetReward(), OnClickReceiveBox);
            slot.SetGoal(box.clearCount, missionCount);
            slot.SetLockObj(!isReached);
            slot.SetReceivedMark(isReceived);
            slot.SetReceivableEff(isReached && !isReceived);
        });
    }

    private void OnClickReceiveDailyReward(DailyMissionSlot slot)
    {
        // The database decides whether the claim is valid. Reload waits for the effect, as it
        // would otherwise re-sort the row in the middle of it.
        if (db.ReceiveDailyMission(slot.id))
            slot.PlayReceiveEffect(Reload);
        else
            PostAlarmManager.Toast(expressions.m_mission_not_cleared);
    }

    private void OnClickReceiveBox(int index)
    {
        Log.Info($"onClick receive. {index}");
        if (db.ReceiveDailyRewardBox(index))
            RewardPopup.Show([container.dailyRewards[index].GetReward()]);
        // Runs even after a refused claim, so the boxes match the saved state again.
        Reload();
    }
}

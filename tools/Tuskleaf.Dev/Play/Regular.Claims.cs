/*
 * Collects the rewards that are ready, from calendars, mail, missions, passes, collections and
 * gift boxes. Apart from the calendars, each method looks at its badge first and opens the screen
 * only when there is something to take. Missions, passes and collections hand VisitBadgedTabs an
 * action that claims what can be claimed on the screen.
 */
namespace Tuskleaf.Dev;

// Rewards that only wait to be taken.
internal sealed partial class Regular
{
    /// <summary>The calendars open by themselves.</summary>
    private void StampCalendar()
    {
        // Only the last of the open screens is matched, so a calendar with another screen after it
        // is left alone.
        if (PopupManager.Instance.OpenPopups is [.., NewAttendancePopup welcome] && NewAttendancePopup.CheckLoginOpen())
        {
            player.Tap(Within<NewAttendanceSlot>(welcome).First(day => player.Sees("receivableEff", day)));
        }
        else if (PopupManager.Instance.OpenPopups is [.., AttendancePopup daily] && AttendancePopup.CheckLoginOpen())
        {
            player.Tap("btnReceive", daily);
            player.WaitForScreen(PopupEnum.RewardPopup);
        }
    }

    private void ReadMail()
    {
        if (HasBadge(AlarmEnum.Mail))
            player.Tap("btnReceive", player.Open(PopupEnum.MailPopup));
    }

    private void ClaimMissions()
    {
        if (!HasBadge(AlarmEnum.Mission_Reward))
            return;

        var screen = player.Open(PopupEnum.MissionPopup);
        VisitBadgedTabs(screen, () =>
        {
            // The slots are searched afresh after each claim, so one that becomes receivable
            // meanwhile is found too. The loop ends only because a claimed mission leaves that
            // state.
            while (Within<MissionSlot>(screen).Find(static slot => slot.State == MissionState.Receivable) is { } mission)
            {
                player.Tap("btnReceive", mission);
                player.Wait(1);
            }

            foreach (var box in Within<MissionRewardSlot>(screen).Where(box => player.Sees("receivableEff", box)))
            {
                player.Tap("btn", box);
                player.Tap("btnOK");
            }
        });
    }

    private void ClaimPasses()
    {
        if (!HasBadge(AlarmEnum.PassReward))
            return;

        var screen = player.Open(PopupEnum.PassPopup);
        VisitBadgedTabs(screen, () =>
        {
            // Both signs are needed: a step that shows the effect but also a lock is not tapped.
            foreach (var step in Within<PassSlot>(screen).Where(step => player.Sees("receivableEff", step) && !player.Sees("lockObj", step)))
                player.Tap(step);
        });
    }

    private void ClaimCollections()
    {
        if (!HasBadge(AlarmEnum.Collection))
            return;

        var screen = player.Open(PopupEnum.CollectionPopup);
        VisitBadgedTabs(screen, () =>
        {
            foreach (var set in Within<CollectionSlot>(screen).Where(set => player.Sees("effectObj", set)))
                player.Tap("btnReceive", set);
        });
    }

    private void OpenBox()
    {
        if (!HasBadge(AlarmEnum.ExistGiftBox))
            return;

        var screen = player.Open(PopupEnum.GiftBoxPopup);
        // The key of a tab is also the number of its item. The count is read when the loop reaches
        // the tab, and a tab with none is skipped.
        foreach (var tab in Within<GiftBoxSlot>(screen).Where(tab => player.Count((ItemEnum)tab.key) > 0))
        {
            player.Tap(tab);
            player.Tap("btnOpen", screen);
            player.Wait(GiftBoxStage.UnwrapSeconds);
        }
    }
}

/*
 * Sets the number of days already claimed, then opens a calendar and claims the next one. The
 * newcomer's calendar is walked twice, through reward and preview, and the other once, before,
 * during and after its stamp.
 */
namespace Tuskleaf.Dev;

/// <summary>The newcomer's calendar and the one that goes round.</summary>
internal static class CalendarStops
{
    public static void Calendars(Player player, Tour tour)
    {
        player.StartMidGame();
        foreach (var claimed in (int[])[0, 3])
        {
            player.Attend(SaveEnum.newAttendance, claimed);
            player.Open(PopupEnum.NewAttendancePopup);
            tour.Shoot(PopupEnum.NewAttendancePopup, claimed == 0 ? null : $"day{claimed + 1}");
            // Slots count from zero, so with 3 days claimed this is the fourth, the one now due.
            player.Tap(player.All<NewAttendanceSlot>().ElementAt(claimed));
            tour.Shoot(PopupEnum.RewardPopup, $"welcome{claimed + 1}");
            player.Tap("btnOK");
            tour.Shoot(PopupEnum.RewardPreviewPopup, $"day{claimed + 1}");
            player.CloseScreens();
        }

        player.Attend(SaveEnum.attendance, 9);
        player.Open(PopupEnum.AttendancePopup);
        tour.Shoot(PopupEnum.AttendancePopup, "claimable");
        player.Tap("btnReceive");
        // Shot early, while the stamp is fresh and before the reward is acknowledged.
        tour.Shoot(PopupEnum.AttendancePopup, "stamped", after: 0.3f);
        player.Tap("btnOK");
        player.Open(PopupEnum.AttendancePopup);
        tour.Shoot(PopupEnum.AttendancePopup);
    }
}

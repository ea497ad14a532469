/*
 * Checks how the attendance calendars share the screen with other popups when they come up as side
 * jobs. Run queues a job and starts the queue; a calendar then holds back while a popup is open
 * and ends its job when it is closed. Each test finishes with the queue off and no popup left,
 * which would expose a calendar opened twice.
 */
using static Tuskleaf.Tests.ScreenFixture;

namespace Tuskleaf.Tests;

public sealed class CalendarJobTests
{
    private const PopupEnum Welcome = PopupEnum.NewAttendancePopup;

    private static SideJobManager Queue => SideJobManager.Instance;

    [Fact]
    public void A_calendar_waits_for_the_last_screen_to_close_and_opens_once() => Play.MidGame(static player =>
    {
        // Here the job ends within StartJob and leaves the queue free for the next one.
        Run(new SideJob_NewAttendance());
        Assert.False(Queue.isOn);

        player.Open(PopupEnum.FurniturePopup);
        Run(new SideJob_Attendance());
        player.Wait(1);
        Assert.False(player.IsOpen(PopupEnum.AttendancePopup));

        player.Tap("btnClose");
        player.WaitForScreen(PopupEnum.AttendancePopup);
        Assert.True(Queue.isOn);
        player.Tap("btnClose");
        // Closing another screen later must not bring the calendar back.
        player.Open(PopupEnum.FurniturePopup);
        player.Tap("btnClose");
        player.Wait(1);
        Assert.Equal((false, 0), (Queue.isOn, Popups.GetOpenPopupCount()));
    });

    [Fact]
    public void A_paused_job_opens_nothing_until_it_is_resumed_and_nothing_once_the_day_is_claimed() => Play.MidGame(static player =>
    {
        player.Attend(SaveEnum.newAttendance, 6);
        player.Open(PopupEnum.FurniturePopup);
        Run(new SideJob_NewAttendance());
        Queue.PauseJob();
        player.Tap("btnClose");
        player.Wait(1);
        Assert.False(player.IsOpen(Welcome));

        Queue.ResumeJob();
        player.WaitForScreen(Welcome);
        // The calendar is already open, so resuming must not stack a second one on it. The single
        // btnOK below would leave that one open.
        Queue.PauseJob();
        Queue.ResumeJob();
        player.Tap(player.All<NewAttendanceSlot>().Last());
        player.Tap("btnOK");
        player.Wait(1);
        Assert.Equal((false, 0), (Queue.isOn, Popups.GetOpenPopupCount()));
    });

    private static void Run(SideJob job)
    {
        Queue.AddJob(job);
        Queue.StartJob();
    }
}

/*
 * Checks the two attendance calendars, daily and welcome: when a day is due, what a stamp pays,
 * and how each calendar ends or starts over. The due tests write a saved status or move the clock,
 * then read Due, which asks both popups at once. The popup tests set the days already taken with
 * Attend and tap through the screens. Where two scripts are given, the second plays on from what
 * the first one saved.
 */
using static Tuskleaf.Tests.ScreenFixture;

namespace Tuskleaf.Tests;

public sealed class CalendarTests
{
    private const PopupEnum Daily = PopupEnum.AttendancePopup, Welcome = PopupEnum.NewAttendancePopup;

    private static SaveDB Saves => PlayerStorage.DB<SaveDB>();

    private static (bool Daily, bool Welcome) Due => (AttendancePopup.CheckLoginOpen(), NewAttendancePopup.CheckLoginOpen());

    [Fact]
    public void A_day_is_due_on_a_later_local_date_and_never_on_an_earlier_one() => Play.Bare(static player =>
    {
        // Local time here is far behind Korea. It is 00:01 on 5 April, which is 14:01 in Korea,
        // and a claim at 23:59 the evening before was 13:59 there. Both share a Korean date, so
        // only a comparison of local dates finds the day due.
        player.Time.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("West", TimeSpan.FromHours(-5), null, null));
        player.StartState();
        player.Time.SetUtcNow(new DateTimeOffset(2026, 4, 5, 0, 1, 0, TimeSpan.FromHours(-5)).ToUniversalTime());
        // The March claim has the same day number as today, so the month must count too. A claim
        // dated tomorrow must not make today due.
        foreach (var (claimed, isDue) in ((string, bool)[])[
            ("2026-04-04 23:59", true), ("2026-03-05 10:00", true), ("2026-04-05 00:00:30", false), ("2026-04-06 09:00", false)])
        {
            List<string> status = ["1", TimeManager.ConvertDTLocalToStr_KR(DateTime.Parse(claimed))];
            Saves.SetValue(SaveEnum.attendance, status);
            Saves.SetValue(SaveEnum.newAttendance, status);
            // The claimed date stands on both sides only so that a failure shows which case it
            // was.
            Assert.Equal((claimed, (isDue, isDue)), (claimed, Due));
        }

        // Claimed this very moment, which by the server's slower clock is still before midnight.
        player.Time.Advance(TimeSpan.FromDays(1) - TimeSpan.FromSeconds(50));
        // Local time is now 00:00:10 on 6 April and the server, 40 seconds behind, still says
        // 23:59:30 on the 5th. A stamp compared with the local date would make the day due again
        // at once.
        TimeManager.InitKrServerTime($"{Clock.UtcNow.AddSeconds(-40):O}");
        Saves.SetValue(SaveEnum.attendance, new List<string> { "1", TimeManager.StoredNow() });
        Assert.False(Due.Daily);
    });

    [Fact]
    public void The_first_day_waits_for_three_pieces_of_furniture() => Play.Bare(static player =>
    {
        player.StartState();
        foreach (var id in VellmoorCSVContainer.GetInstance().furnitures.Keys.Take(3))
        {
            // Checked before each purchase, so with fewer than three pieces neither calendar may
            // be due.
            Assert.Equal((false, false), Due);
            player.Hold(ItemEnum.Gold, 1_000_000);
            PlayerStorage.DB<FurnitureDB>().Upgrade(id);
        }

        Assert.Equal((true, true), Due);
    });

    [Fact]
    public void Without_a_trusted_clock_nothing_is_due_and_both_calendars_close_at_once() => Play.Bare(static player =>
    {
        // The failure has to be in place before the screens start, so that no server time is ever
        // received.
        player.Backend.Strike(nameof(IBackend.GetServerTime), Fault.Failure);
        player.StartScreens();
        player.Attend(SaveEnum.attendance, 1);
        player.Attend(SaveEnum.newAttendance, 1);
        Popups.OpenPopup(Daily);
        Popups.OpenPopup(Welcome);
        player.Wait(1);
        Assert.Equal(((false, false), 0), (Due, Popups.GetOpenPopupCount()));
    });

    [Fact]
    public void The_round_starts_again_after_its_last_day_and_a_stamp_is_paid_once_and_saved() => Play.MidGame(
        static player =>
        {
            // All 28 days are taken, so the next stamp is the first cell of a new round. With gems
            // at zero, the 15 counted later can only be its reward, paid once for two taps.
            player.Attend(SaveEnum.attendance, 28);
            player.Hold(ItemEnum.Cash, 0);
            player.Open(Daily);
            player.Tap("btnReceive");
            player.Tap("btnReceive");
            player.Tap("btnOK");
            Assert.Equal((15, 0), (player.Count(ItemEnum.Cash), Popups.GetOpenPopupCount()));
        },
        static player =>
        {
            player.Open(Daily);
            Assert.Equal((15, false), (player.Count(ItemEnum.Cash), player.Sees("btnReceive")));
            Assert.True(Assert.Single(player.FindAll("receiveMark")).IsWithin(player.All<AttendanceSlot>().First().Node));
        });

    [Fact]
    public void The_welcome_calendar_greets_a_new_day_pays_only_its_next_cell_and_previews_what_is_special() => Play.MidGame(
        static player =>
        {
            Assert.Equal(0, Popups.GetOpenPopupCount());
            player.Attend(SaveEnum.newAttendance, 2);
            player.Quit();
        },
        static player =>
        {
            // Nothing opens the calendar here: it has to appear by itself after the restart.
            player.WaitForScreen(Welcome);
            var cells = player.All<NewAttendanceSlot>().ToList();
            // Two days are taken, so index 1 is already paid and index 3 is still ahead. Only
            // index 2, the third day, may pay.
            player.Tap(cells[1]);
            player.Tap(cells[3]);
            Assert.False(player.IsOpen(PopupEnum.RewardPopup));

            player.Tap(cells[2]);
            Assert.Equal([Asset.Item(ItemEnum.GoldTicket30Minutes, 2)], RewardPopup.rewards);
            player.Tap("btnOK");
            // The previews come one after another, each once the one before is closed: first the
            // very next gift, then one with three gifts before it.
            foreach (var before in (int[])[0, 3])
            {
                var preview = player.WaitForScreen(PopupEnum.RewardPreviewPopup);
                Assert.Equal($"Gifts before this one: {before}", player.TextOf("txtInfo", preview));
                player.Tap("btnOK", preview);
            }

            Assert.Equal(0, Popups.GetOpenPopupCount());
            player.Open(Welcome);
            player.Tap(cells[3]);
            Assert.Equal(3, Saves.GetAttendanceStatus(SaveEnum.newAttendance).day);
        });

    [Fact]
    public void The_welcome_calendar_ends_for_good_after_its_last_day() => Play.MidGame(static player =>
    {
        player.Attend(SaveEnum.newAttendance, 6);
        player.Open(Welcome);
        player.Tap(player.All<NewAttendanceSlot>().Last());
        player.Tap("btnOK");
        player.Wait(1);
        // A new day would make an unfinished calendar due again, so this shows that the last cell
        // ended it.
        player.Time.Advance(TimeSpan.FromDays(1));
        Assert.Equal((0, false), (Popups.GetOpenPopupCount(), Due.Welcome));
    });
}

/*
 * Checks when TimeManager begins a new day and when it trusts the device's clock. Days turn at
 * midnight in Korea, nine hours ahead of UTC, whatever the device's zone, and are read here from
 * the saved attendance count. The tests move a clock of their own through player.Time, then let
 * the game run for some seconds so that it can notice.
 */
using static Tuskleaf.Game.PlayerStorage;

namespace Tuskleaf.Tests;

public class TimeManagerTests
{
    private static int Day => DB<SaveDB>().GetValueInt(SaveEnum.totalAttendance);

    [Theory]
    [InlineData(-8)]
    [InlineData(0)]
    [InlineData(9)]
    public void The_day_rolls_over_once_at_Korean_midnight_whether_the_game_runs_or_not(int zone) => Play.Bare(
        player =>
        {
            LiveIn(player, zone);
            player.StartState();
            for (var hour = 13; hour < 24; hour++)
            {
                player.Time.Advance(TimeSpan.FromHours(1));
                player.Wait(11);
            }

            // The jump lands 15 seconds before midnight. After 14 seconds it is still day 1; 35
            // more bring the clock 34 seconds past, and the day has turned once.
            SkipToMidnight(player, -15);
            player.Wait(14);
            Assert.Equal(1, Day);
            player.Wait(35);
            Assert.Equal(2, Day);
            // This run ends 30 seconds before the next midnight, so starting again must not add a
            // day.
            SkipToMidnight(player, -30);
            player.Quit();
        },
        static player =>
        {
            player.StartState();
            Assert.Equal(2, Day);

            // No frame runs between midnight and the save, so the watch itself has had no chance.
            SkipToMidnight(player, 1);
            player.Quit();
        },
        static player =>
        {
            player.StartState();
            Assert.Equal(3, Day);
            // A month away counts as one day: the next run reaches 4, not 34.
            player.Time.Advance(TimeSpan.FromDays(31));
        },
        static player =>
        {
            player.StartState();
            player.Wait(25);
            Assert.Equal(4, Day);
            // Midnight falls halfway through the ten seconds in which the game is closed, and the
            // next start must count it.
            SkipToMidnight(player, -5);
            player.Quit();
            player.Time.Advance(TimeSpan.FromSeconds(10));
        },
        static player =>
        {
            player.StartState();
            Assert.Equal(5, Day);
            SkipToMidnight(player, -60);
        },
        static player =>
        {
            // Every other zone's midnight has passed since the last save.
            player.StartState();
            Assert.Equal(5, Day);
        });

    [Fact]
    public void A_clock_set_back_repeats_no_day_and_one_that_was_years_ahead_holds_none_up() => Play.Bare(static player =>
    {
        var storage = player.StartState();
        // Counted from the starting date, the clock stands at days -1, 0, 1, 1001, 1 and 2. Going
        // back to day 1 adds nothing, and day 2 counts although day 1001 was seen before it.
        Assert.Equal([1, 1, 2, 3, 3, 4], [DayAfter(-1), DayAfter(1), DayAfter(1), DayAfter(1000), DayAfter(-1000), DayAfter(1)]);

        int DayAfter(int days)
        {
            player.Time.AdjustTime(player.Time.GetUtcNow().AddDays(days));
            player.Wait(11);
            // Saving and loading again makes the result rest on what is stored, not on what is in
            // memory.
            storage.LocalBackUp();
            storage.LoadPlayer();
            return Day;
        }
    });

    [Theory]
    [InlineData(Fault.Failure)]
    [InlineData(Fault.Malformed)]
    public void With_no_server_answer_times_stay_right_but_no_day_begins(Fault fault) => Play.Bare(player =>
    {
        LiveIn(player, -8);
        player.Backend.Strike(nameof(IBackend.GetServerTime), fault);
        player.StartState();
        Assert.True(player.HasLogged("Time is not valid.UnKnown"));

        // Local time, UTC and Korean time all differ here: 06:07, 14:07 and 23:07. A mix-up of any
        // two would show.
        player.Time.SetUtcNow(new DateTimeOffset(2027, 3, 5, 14, 7, 9, 250, TimeSpan.Zero));
        var stored = TimeManager.ConvertDTLocalToStr_KR(Clock.LocalNow);
        Assert.Equal("2027-03-05T14:07:09.250Z", stored);
        Assert.Equal(new DateTime(2027, 3, 5, 23, 7, 9, 250), TimeManager.ConvertKRStrToDT_KR(stored));
        Assert.Equal(Clock.LocalNow, TimeManager.ConvertKRStrToDT_Local(stored));
        Assert.Equal(TimeSpan.Zero, TimeManager.Since(stored));
        player.Wait(11);
        Assert.Equal(1, Day);
    });

    [Fact]
    public void A_jump_of_the_device_clock_is_put_to_the_server_whose_verdict_is_final() => Play.Bare(static player =>
    {
        var backend = player.Backend;
        player.StartState();
        // The server's reply is fixed at this moment while the device's clock goes on, so later
        // jumps open a gap between them.
        backend.ReplyWith(nameof(IBackend.GetServerTime), $$"""{"utcTime":"{{Clock.UtcNow:O}}"}""");
        // The allowed gap is less than 60 seconds; 60 itself is too much.
        Assert.True(TimeManager.CheckValidation($"{Clock.UtcNow.AddSeconds(59.9):O}"));
        Assert.False(TimeManager.CheckValidation($"{Clock.UtcNow.AddSeconds(60):O}"));

        backend.Requests.Clear();
        Jump(20);
        Assert.DoesNotContain(nameof(IBackend.GetServerTime), backend.Requests);
        Jump(300);
        Assert.False(TimeManager.isValidTime);
        // The gap is 20 + 2 + 300 + 2 = 324 seconds, less any time since the reply came. Korean
        // time thus follows the server, not the device.
        Assert.InRange((Clock.UtcNow.AddHours(9) - TimeManager.GetDateTime_KR()).TotalSeconds, 320, 325);
        backend.Fault = Fault.None;
        Jump(300);
        Assert.False(TimeManager.isValidTime);

        void Jump(int seconds)
        {
            player.Time.Advance(TimeSpan.FromSeconds(seconds));
            player.Wait(2);
        }
    });

    /// <summary>
    /// A custom zone has a fixed offset and no daylight saving, and does not depend on the
    /// machine's own zone data.
    /// </summary>
    private static void LiveIn(Player player, int zone) =>
        player.Time.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Home", TimeSpan.FromHours(zone), "Home", "Home"));

    /// <summary>
    /// Moves to the next Korean midnight plus secondsPast, which may be negative: from 21:00, -15
    /// advances 2:59:45. The time left until midnight must be at least as long as a negative
    /// secondsPast, or the step would go backwards.
    /// </summary>
    private static void SkipToMidnight(Player player, int secondsPast)
    {
        var korea = player.Time.GetUtcNow().ToOffset(TimeSpan.FromHours(9));
        player.Time.Advance(TimeSpan.FromDays(1) - korea.TimeOfDay + TimeSpan.FromSeconds(secondsPast));
    }
}

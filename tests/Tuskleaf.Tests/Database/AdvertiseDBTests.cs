/*
 * Tests adverts: their limits, the buffs they start and the items that replace watching them. Time
 * moves only when a test advances the player's clock, and JobPerSec or OnMidnight then lets the
 * game react to it. Tests with two delegates play two sessions, where the second has to find what
 * the first one saved.
 */
using static Tuskleaf.Game.PlayerStorage;
using static Tuskleaf.Tests.StateFixture;

namespace Tuskleaf.Tests;

public class AdvertiseDBTests
{
    private const int Advert = 900;

    private static AdvertiseDB Adverts => DB<AdvertiseDB>();

    private static int Modifiers => PropertyManager.GetInstance().InForce.Count;

    [Fact]
    public void A_new_day_lifts_the_limit_but_not_the_cool_down() => Play.Bare(static player =>
    {
        var storage = player.StartWithFixture();
        // With a cool-down of 600 seconds, a view at 599 is refused and one at 600 is accepted.
        // That second view also uses up the limit of 2.
        UserCSVContainer.GetInstance().ads[Advert] = new() { id = Advert, coolTs = 600, dailyLimit = 2 };
        Assert.True(Adverts.IncrAdCountAndApplyEffect(Advert));
        player.Time.Advance(TimeSpan.FromSeconds(599));
        Assert.False(Adverts.IncrAdCountAndApplyEffect(Advert));
        player.Time.Advance(TimeSpan.FromSeconds(1));
        Assert.True(Adverts.IncrAdCountAndApplyEffect(Advert));
        Assert.Equal(AdverStatus.DailyLimit, Adverts.GetAdverStatus(Advert));

        // The clock has not moved since the second view, so once midnight clears the count the
        // cool-down still blocks the advert.
        storage.OnMidnight();
        Assert.Equal((AdverStatus.CoolTs, 0), (Adverts.GetAdverStatus(Advert), Adverts.GetDailyWatchCount(0)));
    });

    [Fact]
    public void The_views_of_the_gifts_advert_still_count_after_a_restart() => Play.Bare(
        static player =>
        {
            player.StartState();
            Assert.True(Adverts.IncrAdCountAndApplyEffect(0));
            player.Quit();
        },
        static player =>
        {
            player.StartState();
            Assert.Equal(1, Adverts.GetDailyWatchCount(0));
        });

    [Fact]
    public void A_buff_never_stacks_and_runs_on_through_a_restart() => Play.Bare(
        static player =>
        {
            StartWithBuff(player);
            // Both views happen at the same moment. If their times added up, the buff would last
            // 3600 seconds and still be in force at the end of the next session.
            Assert.True(Adverts.IncrAdCountAndApplyEffect(Advert) && Adverts.IncrAdCountAndApplyEffect(Advert));
            Assert.Equal(1, Modifiers);
            player.Quit();
            player.Time.Advance(TimeSpan.FromSeconds(1700));
        },
        static player =>
        {
            StartWithBuff(player);
            Assert.Equal(1, Modifiers);
            // 1700 seconds before the restart and 100 after it make up the full 1800, so time away
            // counts.
            player.Time.Advance(TimeSpan.FromSeconds(100));
            Storage.JobPerSec();
            Assert.Equal((0, ""), (Modifiers, Adverts.GetAdverTs(Advert)));
        });

    [Fact]
    public void The_weather_ticket_works_at_once_and_outlasts_the_advert() => Play.Bare(static player =>
    {
        var storage = player.StartWithFixture();
        player.Hold(ItemEnum.WeatherTicket, 1);
        Assert.Equal(1, Modifiers);
        Assert.True(Adverts.IncrAdCountAndApplyEffect(Globals.WeatherBuffId));
        player.Time.Advance(TimeSpan.FromDays(1));
        storage.JobPerSec();
        Assert.Equal((1, true), (Modifiers, Adverts.IsWeatherBuffOn()));
        // After a day only the held ticket keeps the buff on, so dropping to 0 has to remove it
        // without waiting for a tick.
        player.Hold(ItemEnum.WeatherTicket, 0);
        Assert.Equal((0, false), (Modifiers, Adverts.IsWeatherBuffOn()));
    });

    [Fact]
    public void The_remover_passes_for_free_and_a_ticket_is_spent_unless_ruled_out() => Play.Bare(static player =>
    {
        player.StartWithFixture();
        Assert.Equal((false, AssetEnum.Advertise), (Adverts.PassAdvertiseIfPossible(), Adverts.GetExistAdRemover().Kind));
        // Holding these two timed tickets does not pass an advert, as the next assertion shows.
        foreach (var onlyShown in (ItemEnum[])[ItemEnum.AdverTicket7Days, ItemEnum.AdverTicket30Days])
        {
            ShopCSVContainer.GetInstance().items[(int)onlyShown] = new() { id = (int)onlyShown };
            player.Hold(onlyShown, 1);
        }

        Assert.False(Adverts.PassAdvertiseIfPossible());
        player.Hold(ItemEnum.AdverTicket, 2);
        // The list names items that must not be used, so the two tickets stay unspent.
        Assert.False(Adverts.PassAdvertiseIfPossible([(int)ItemEnum.AdverTicket]));
        player.Hold(ItemEnum.AdRemover, 1);
        // The first call passes on the remover and costs nothing; the second rules the remover out
        // and spends one of the two tickets, which leaves 1.
        Assert.True(Adverts.PassAdvertiseIfPossible() && Adverts.PassAdvertiseIfPossible([(int)ItemEnum.AdRemover]));
        Assert.Equal((1, Asset.Item(ItemEnum.AdRemover, 1)), (player.Count(ItemEnum.AdverTicket), Adverts.GetExistAdRemover()));
    });

    /// <summary>
    /// The row goes in through the callback because a restarted session must show the saved buff as
    /// soon as this call returns.
    /// </summary>
    private static void StartWithBuff(Player player) => player.StartWithFixture(static () =>
        UserCSVContainer.GetInstance().ads[Advert] = new() { id = Advert, upgradeType = 101, value = 5, sec = 1800 });
}

/*
 * Plays rounds of the apple mini-game through its popup and checks the pay, the play count, the
 * waves and the steering. Each script starts a round, acts on the screen as a user would, then
 * compares labels with stored items. Amounts checked late in a script build on counts read earlier
 * in it.
 */
using static Tuskleaf.Game.PoopObject;

namespace Tuskleaf.Tests;

public sealed class AppleGameTests
{
    private const PopupEnum Apples = PopupEnum.PoopMiniGamePopup;

    [Fact]
    public void A_win_pays_for_every_catch_until_its_effect_ends_and_a_poop_loses_at_once() => Play.MidGame(static player =>
    {
        var game = player.StartRound(Apples);
        player.WinRound(game);
        var food = player.Count(ItemEnum.Food);
        var inTime = Tally(player, "apples") + Tally(player, "goldenApples");
        var late = player.InFlight<PoopObject>().First(static thing => thing.type != Kind.Poop);
        // A thing still falling when the round is won is moved onto the catcher, so the final
        // tally must beat the one just read by at least one.
        late.Box.Offset = player.Find("playerRect").Offset;

        var (red, golden) = (Tally(player, "finalApples"), Tally(player, "finalGoldenApples"));
        Assert.InRange(inTime, 5, red + golden - 1);
        // Both divisions drop the remainder: 12 red and 3 golden pay 1 + 2 + 1 = 4. The raised
        // value stays in food as the base for the loss below.
        Assert.Equal(food += 1 + red / 5 + golden / 2, player.Count(ItemEnum.Food));

        player.Tap("btnRetry");
        player.Tap("btnStart");
        Assert.Contains(player.All<Animator>(), static catcher => catcher.IsPlaying(Runner.Idle));
        player.CatchPoop(game);
        Assert.True(player.Sees("resultPanel") && player.Sees("loseEffect"));
        Assert.InRange(player.Count(ItemEnum.Food) - food, 1, 2);
    });

    [Fact]
    public void A_lost_round_can_be_followed_by_a_won_one_and_each_counts_as_a_play() => Play.MidGame(static player =>
    {
        var game = player.StartRound(Apples);
        player.CatchPoop(game);
        // The returned losses include the round lost above, so one loss and then the win must read
        // as 2 plays.
        var losses = player.WinRound(game);
        player.Find("btnRetry");
        Assert.NotEqual(0, losses);
        Assert.Equal(losses + 1, PlayerStorage.DB<MiniGameDB>().GetDailyPlayCount(MiniGameEnum.Apple));
    });

    [Fact]
    public void Every_other_wave_has_apples_and_no_two_things_share_a_column() => Play.MidGame(static player =>
    {
        player.StartRound(Apples);
        for (var wave = 0; wave < 8; wave++)
        {
            var dropped = player.InFlight<PoopObject>().ToList();
            var kinds = dropped.ToLookup(static thing => thing.type);
            Assert.InRange(kinds[Kind.Poop].Count(), 1, 2);
            // Halving lets an odd wave hold two or three red apples beside its one golden apple.
            Assert.Equal((wave % 2, wave % 2), (kinds[Kind.Apple].Count() / 2, kinds[Kind.GoldenApple].Count()));
            Assert.Distinct(dropped.Select(static thing => thing.Box.Offset.X));

            // Each round is left after its first wave: the turn is kept from one to the next.
            player.Hold(ItemEnum.MiniGameTicket_Apple, 1);
            player.StartRound(Apples);
        }
    });

    [Fact]
    public void Left_overrules_right_and_the_catcher_stops_at_the_edge() => Play.MidGame(static player =>
    {
        player.StartRound(Apples);
        var catcher = player.Find("playerRect");
        player.Press(player.Find("btnLeft"));
        player.HoldKey(Key.Right, 1);
        Assert.Equal((-480, 1), (catcher.Offset.X, catcher.Scale.X));

        // Left is still down and would win, so it is let go first. The catcher then has 1.5
        // seconds to cross 960 units.
        player.Release();
        player.Hold(player.Find("btnRight"), 1.5f);
        Assert.Equal((480, -1), (catcher.Offset.X, catcher.Scale.X));
    });

    private static int Tally(Player player, string name) => int.Parse(player.TextOf(name));
}

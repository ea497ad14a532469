/*
 * Plays the dance mini game in its popup, checking how rows are cleared, how time runs out and
 * what a round pays. Each test starts a round on the same popup, drives it with danced waves, a
 * wrong step or plain waiting, and then reads the result text, the item counts or the bar.
 */
namespace Tuskleaf.Tests;

public sealed class DanceGameTests
{
    private const PopupEnum Dance = PopupEnum.CamMiniGamePopup;

    [Fact]
    public void Five_growing_rows_win_and_a_wrong_step_pays_the_rows_cleared() => Play.MidGame(static player =>
    {
        var gems = player.Count(ItemEnum.Cash);
        player.StartRound(Dance);
        foreach (var length in new[] { 4, 6, 8, 8, 8 })
        {
            // The row has to be read before its wave is danced, because dancing it moves the game
            // on to the next length.
            Assert.Equal(length, player.ReadSteps().Count);
            player.DanceWaves(1);
        }

        Assert.Equal(("5/5", gems + 12), (player.TextOf("txtResult"), player.Count(ItemEnum.Cash)));
        player.Tap("btnRetry");
        player.Tap("btnStart");
        player.DanceWaves(2);
        player.Misstep();
        player.Tap("btnQuit");
        // The full round paid 12 gems. The second one clears two rows before the wrong step and
        // adds 4, so the result stands at 16 above the start.
        Assert.Equal(("2/5", gems + 12 + 4), (player.TextOf("txtResult"), player.Count(ItemEnum.Cash)));
        var paws = player.Find("resultPaws").Children.Cast<Picture>();
        // A cleared row is recognised by a paw that is more green than red.
        Assert.Equal([true, true, false, false, false], paws.Select(static paw => paw.Tint.G > paw.Tint.R));
    });

    [Fact]
    public void The_bar_turns_yellow_then_red_and_running_out_loses() => Play.MidGame(static player =>
    {
        var game = player.StartRound(Dance);
        player.Wait(5);
        player.DanceWaves(1);
        var bar = (Slider)player.Find("tsSlider");
        // The waits add up from the cleared row: green at 7 seconds, yellow at 7.5, red at 11.5
        // and lost by 12.1. The five seconds spent before that row do not count against it.
        foreach (var (seconds, fill) in new[] { (7, Plates.GreenFill), (0.5f, Plates.YellowFill), (4, Plates.RedFill) })
        {
            player.Wait(seconds);
            Assert.Equal((fill, true), (bar.Fill.Sprite, game.isPlaying));
        }

        player.Wait(0.6f);
        Assert.False(game.isPlaying);
        Assert.Equal("1/5", player.TextOf("txtResult"));
    });

    [Fact]
    public void A_count_without_a_row_pays_the_whole_rewards_of_the_last_row() => Play.MidGame(static player =>
    {
        var rows = MiniGameCSVContainer.GetInstance().camGames;
        rows.RemoveAt(0);
        // Quitting at once gives a count of 0, whose row has just been removed, so the added last
        // row is used and an error is logged. That row has two types and two counts but a single
        // id, so just one reward is whole: 7 Paint.
        rows.Add(new CamGameCSV { winStageCount = 9, rewardTypes = [1, 1], rewardIds = [(int)ItemEnum.Paint], rewardCounts = [7, 7] });
        player.ExpectError("CSV");
        player.StartRound(Dance);
        player.Tap("btnQuit");
        Assert.Equal(("0/5", "7 Paint"), (player.TextOf("txtResult"), player.TextOf("rewardSlots")));
    });
}

/*
 * Plays rounds of the arrow mini-game and checks what it pays and how the figure moves. The first
 * test wins one round and idles through the next, then checks both payments in one sum. The second
 * steers with stick and keys together and measures where the figure ends up.
 */
namespace Tuskleaf.Tests;

public sealed class ArrowGameTests
{
    private const PopupEnum Arrows = PopupEnum.ArrowMiniGamePopup;

    [Fact]
    public void Dodging_to_the_end_wins_the_top_prize_and_standing_still_the_least() => Play.MidGame(static player =>
    {
        var game = player.StartRound(Arrows);
        player.WinRound(game);
        var (paint, gems) = (player.Count(ItemEnum.Paint), player.Count(ItemEnum.Cash));
        Assert.Equal("30.0", player.TextOf("txtSurvived"));
        Assert.Equal("40 Paint 5 Gems", player.TextOf("rewardSlots"));

        player.Tap("btnRetry");
        player.Tap("btnStart");
        Assert.Empty(player.InFlight<ArrowObject>());
        player.WaitUntil(() => !game.isPlaying, seconds: 6);
        Assert.True(player.Sees("resultPanel"));
        // Standing still may end on either of two amounts of paint, always with 1 gem. The totals
        // below confirm the choice: with 8, paint must have grown by 48 and gems by 6.
        var least = player.TextOf("rewardSlots") == "4 Paint 1 Gems" ? 4 : 8;

        player.Tap("btnOK");
        Assert.False(player.IsOpen(Arrows));
        Assert.Equal((paint + 40 + least, gems + 5 + 1), (player.Count(ItemEnum.Paint), player.Count(ItemEnum.Cash)));
    });

    [Fact]
    public void Keys_overrule_the_stick_and_a_wall_stops_the_figure_dead() => Play.MidGame(static player =>
    {
        player.FrameSeconds = Clock.FixedDelta;
        player.StartRound(Arrows);
        var (figure, lever) = (player.Find("playerObj"), player.Find("lever"));
        var stick = lever.ScreenArea.Centre;
        player.PressAt(stick);
        player.MoveTo(stick + new Vector2(400, 0), frames: 1);
        Assert.Equal(new Vector2(85, 0), lever.Offset);

        var from = figure.Offset;
        Input.SendKeyDown(Key.Left);
        Input.SendKeyDown(Key.Up);
        player.Frames(25);
        // The stick still points right, so only the keys can cause this. The step of 141 each way
        // is about 200 units along the diagonal, with 9 units of leeway.
        Assert.InRange(Vector2.Distance(from + new Vector2(-141, 141), figure.Offset), 0, 9);

        player.Wait(1.3f);
        var atWall = figure.Offset;
        player.Wait(0.3f);
        // Comparing the whole position also rules out sliding up along the wall while both keys
        // stay down.
        Assert.Equal(atWall, figure.Offset);
        Assert.InRange(atWall.X, -465, -459);

        player.Release();
        Assert.Equal(Vector2.Zero, lever.Offset);
    });
}

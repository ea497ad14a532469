/*
 * Uses the dance screen where one game is enough and the Games table where each game must prove
 * the same rule. A popup object outlives its closing: tests hold on to the one from the first
 * round and ask it about the next. Rounds are begun with StartRound and won with WinRound, and
 * Plays reads how many were counted today.
 */
namespace Tuskleaf.Tests;

/// <summary>What the three games share: tickets, music, and paying a round once.</summary>
public sealed class MiniGameTests
{
    private const PopupEnum Dance = PopupEnum.CamMiniGamePopup;
    private const ItemEnum Ticket = ItemEnum.MiniGameTicket_Audition;
    private const string GameMusic = nameof(SoundEnum.bgm_miniGame);

    /// <summary>
    /// Ties each screen to the id that counts its rounds and to the item it pays, the one whose
    /// stock is compared.
    /// </summary>
    public static TheoryData<PopupEnum, MiniGameEnum, ItemEnum> Games => new()
    {
        { PopupEnum.ArrowMiniGamePopup, MiniGameEnum.Arrow, ItemEnum.Paint },
        { PopupEnum.CamMiniGamePopup, MiniGameEnum.Audition, ItemEnum.Cash },
        { PopupEnum.PoopMiniGamePopup, MiniGameEnum.Apple, ItemEnum.Food },
    };

    [Fact]
    public void The_ticket_count_follows_the_recharge_and_the_countdown_stops_at_a_full_stock() => Play.MidGame(static player =>
    {
        player.Hold(Ticket, 3);
        player.Open(Dance);
        Assert.False(player.IsOpen(PopupEnum.Menu_Game));
        Assert.EndsWith("3/5", player.TextOf("btnStart"));
        // Matches 09:50 to 09:59, so a few seconds spent on opening do no harm.
        Assert.StartsWith("09:5", player.TextOf("txtTicketRemainTs"));

        // Ten minutes bring one ticket, so 3 grows to 4 and then 5, where the countdown must
        // vanish.
        foreach (var (count, isCounting) in new[] { (4, true), (5, false) })
        {
            player.Time.Advance(TimeSpan.FromMinutes(10));
            player.Wait(1.2f);
            Assert.EndsWith($"{count}/5", player.TextOf("btnStart"));
            Assert.Equal(isCounting, player.Sees("txtTicketRemainTs"));
        }
    });

    [Fact]
    public void A_watched_advert_refills_only_an_empty_stock() => Play.MidGame(static player =>
    {
        player.Hold(ItemEnum.AdverTicket, 0);
        // A single ticket left is enough for the advert to be refused.
        player.Hold(Ticket, 1);
        var game = player.Open<MiniGamePopup>(Dance);
        player.Tap("btnAd");
        player.WaitUntil(() => player.Reads(LocalizationSystem.expressions.m_remain_tickets));

        player.Hold(Ticket, 0);
        player.Tap("btnStart");
        player.WaitUntil(() => player.Reads(LocalizationSystem.expressions.m_not_enough_money));
        Assert.False(game.isPlaying);

        player.Tap("btnAd");
        // An advert cut short must not refill the stock; the complete one further down fills it to
        // 5.
        player.CloseAdvert();
        Assert.Equal(0, player.Count(Ticket));

        player.Tap("btnAd");
        player.WatchAdvert();
        Assert.EndsWith("5/5", player.TextOf("btnStart"));
    });

    [Fact]
    public void A_start_handler_runs_once_unless_it_was_removed() => Play.MidGame(static player =>
    {
        var (game, heard) = (player.Open<MiniGamePopup>(Dance), "");
        // The text also records the moment: a handler called before isPlaying is set would write
        // "early". Adding it twice must still give one call.
        Action kept = () => heard += game.isPlaying ? "kept" : "early", removed = () => heard += "removed";
        game.AddPlayGameHandler(kept);
        game.AddPlayGameHandler(kept);
        game.AddPlayGameHandler(removed);
        game.RemovePlayGameHandler(removed);
        player.Tap(game.GetReadyButton());
        player.StartRound(Dance);
        Assert.Equal("kept", heard);
    });

    [Theory]
    [MemberData(nameof(Games))]
    public void Closing_during_a_round_ends_it_unpaid_and_restores_the_music(PopupEnum screen, MiniGameEnum id, ItemEnum prize) =>
        Play.MidGame(player =>
        {
            var (music, held) = (SoundManager.Instance.GetCurrentBGM(), player.Count(prize));
            var game = player.StartRound(screen);
            Assert.Equal(GameMusic, SoundManager.Instance.GetCurrentBGM());
            player.Wait(3);
            player.Tap(game.btnClose!);
            Assert.Equal((false, music), (game.isPlaying, SoundManager.Instance.GetCurrentBGM()));

            player.Open(screen);
            // A round that survived the close would have 31 more seconds to pay or be counted, and
            // neither may happen.
            player.Wait(31);
            // The ticket stays spent, although the round was neither paid nor counted.
            Assert.EndsWith("4/5", player.TextOf("btnStart"));
            Assert.Equal((held, 0), (player.Count(prize), Plays(id)));
        });

    [Theory]
    [MemberData(nameof(Games))]
    public void Closing_during_the_win_effect_pays_once_and_leaves_the_next_round_alone(PopupEnum screen, MiniGameEnum id, ItemEnum prize) =>
        Play.MidGame(player =>
        {
            var before = player.Count(prize);
            var game = player.StartRound(screen);
            // Rounds lost before the win are counted as plays too, hence losses + 1 in the last
            // check.
            var losses = player.WinRound(game);
            player.Tap(game.btnClose!);
            // Read straight after the close, so the prize must not wait for the win effect to end.
            var paid = player.Count(prize);
            Assert.True(paid > before);

            player.StartRound(screen);
            // Time enough for a leftover of the first win to show its effect or panel in the new
            // round, or to pay again.
            player.Wait(2.5f);
            Assert.True(game.isPlaying);
            Assert.False(player.Sees("winEffect") || player.Sees("resultPanel"));
            Assert.Equal((paid, losses + 1), (player.Count(prize), Plays(id)));
        });

    private static int Plays(MiniGameEnum game) => PlayerStorage.DB<MiniGameDB>().GetDailyPlayCount(game);
}

/*
 * Checks how AdManager answers requests for adverts: how often, with which code, and what is
 * saved. Start sets up a manager with no advert tickets, Open gathers the answers to one request,
 * and Watch waits for an answer. Where a test passes two steps to Play, the second looks at what
 * the first left in the save.
 */
namespace Tuskleaf.Tests;

public sealed class AdManagerTests
{
    private const int GoldBoost = 1;
    private const int Unlimited = 31;
    private const ItemEnum DanceTickets = ItemEnum.MiniGameTicket_Audition;

    [Fact]
    public void A_watched_advert_is_answered_once_saved_and_then_cools_down() => Play.Bare(
        static player =>
        {
            Start(player);
            // The list is filled by the callback, so it shows both that no answer has come by 3.5
            // seconds and that just one has by 5.5.
            var answers = Open(GoldBoost);
            player.Wait(3.5f);
            Assert.Empty(answers);
            player.Wait(2);
            Assert.Equal([ResponseCode.Success], answers);
        },
        static player =>
        {
            Start(player);
            // A fresh manager refuses at once, which it can know to do only from the saved view.
            Assert.Equal([ResponseCode.InvalidRequest], Open(GoldBoost));
        });

    [Fact]
    public void An_advert_closed_early_is_cancelled_once_and_counts_for_nothing() => Play.Fresh(static player =>
    {
        var answers = Open(GoldBoost);
        player.CloseAdvert();
        // The wait leaves time for a second, wrong answer to arrive after the cancellation.
        player.Wait(5);
        Assert.Equal([ResponseCode.Canceled], answers);
        Assert.Equal(0, PlayerStorage.DB<AdvertiseDB>().GetAdWatchCount(GoldBoost));
        Assert.Equal(ResponseCode.Success, Watch(player));
    });

    [Fact]
    public void Requests_during_a_showing_get_their_own_answers() => Play.Bare(static player =>
    {
        Start(player);
        var first = Open(GoldBoost);
        player.Wait(1);

        // With a ticket in hand a request is answered at once without a showing, and the next
        // meets the cooldown. The advert already on screen must still be waiting for its own
        // answer.
        player.Hold(ItemEnum.AdverTicket, 1);
        Assert.Equal([ResponseCode.Success], Open(Unlimited));
        Assert.Equal([ResponseCode.CoolTime], Open(Unlimited));
        Assert.Empty(first);

        player.Wait(5);
        Assert.Equal([ResponseCode.Success], first);
    });

    [Theory]
    [InlineData(Fault.Failure)]
    [InlineData(Fault.Malformed)]
    public void An_advert_that_fails_to_open_says_so_once_and_the_next_one_plays(Fault fault) => Play.Bare(player =>
    {
        player.ExpectError("failed to open");
        player.Adverts.Strike(nameof(IRewardedAdvert.Show), fault);
        Start(player);
        Assert.Equal(ResponseCode.FailAdvertise, Watch(player));
        // The failed try is followed by a brief cooldown, which is over after the one-second wait
        // below.
        Assert.Equal(ResponseCode.CoolTime, Watch(player));

        player.Adverts.Fault = Fault.None;
        player.Wait(1);
        Assert.Equal(ResponseCode.Success, Watch(player));
    });

    [Fact]
    public void A_refusal_for_want_of_an_advert_starts_one_new_load() => Play.Bare(static player =>
    {
        player.ExpectError("failed to load");
        player.Adverts.Strike(nameof(IAdverts.Load), Fault.Failure);
        Start(player);

        // Silence leaves the new load unanswered. The first refusal starts it and the second finds
        // it under way, so the count is 2: the load that failed in Start and this one.
        player.Adverts.Fault = Fault.Silence;
        Assert.Equal((ResponseCode.ADNotPrepared, ResponseCode.ADNotPrepared), (Watch(player), Watch(player)));
        Assert.Equal(2, player.Adverts.Requests.Count(static request => request == nameof(IAdverts.Load)));

        player.Adverts.Fault = Fault.None;
        player.Frames();
        Assert.Equal(ResponseCode.Success, Watch(player));
    });

    /// <summary>
    /// With one ticket the ticket pays and nothing is watched; with none the advert is watched.
    /// Both must end with no tickets, full dance tickets and one counted view.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void What_an_advert_pays_for_is_saved_with_its_ticket_and_its_view_for_a_game_killed_straight_after(int adverTickets) =>
        Play.MidGame(
            player =>
            {
                player.Hold(ItemEnum.AdverTicket, adverTickets);
                player.Hold(DanceTickets, 0);
                player.Open(PopupEnum.CamMiniGamePopup);
                player.Tap("btnAd");
                if (adverTickets == 0)
                    player.WatchAdvert();
                Assert.Equal(Globals.maxMiniGameTicketCount, player.Count(DanceTickets));
            },
            static player => Assert.Equal(
                (0, Globals.maxMiniGameTicketCount, 1),
                (player.Count(ItemEnum.AdverTicket), player.Count(DanceTickets), PlayerStorage.DB<AdvertiseDB>().GetAdWatchCount(Unlimited))));

    private static void Start(Player player)
    {
        player.StartState();
        // A ticket would be spent in place of a showing, so tests begin with none.
        player.Hold(ItemEnum.AdverTicket, 0);
        Stage.Root.Add(new Node()).Attach(new AdManager()).Initialize();
        player.Wait(1.1f);
    }

    /// <summary>
    /// Returns the live list: answers that come in later frames appear in it, and a repeated answer
    /// shows up as an extra entry.
    /// </summary>
    private static List<ResponseCode> Open(int adId)
    {
        List<ResponseCode> answers = [];
        AdManager.Instance.OpenAdvertise(adId, answers.Add);
        return answers;
    }

    private static ResponseCode Watch(Player player) =>
        player.Await<ResponseCode>(static done => AdManager.Instance.OpenAdvertise(Unlimited, done));
}

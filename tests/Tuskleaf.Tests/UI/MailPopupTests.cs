/*
 * Plays the mail screen against a backend whose calls can be made to fail or stay silent. Posts
 * are fetched at start-up and again on a refresh, and a post is paid only when the backend hands
 * it over. Strike chooses the call that goes wrong, and setting Fault to None lets calls through
 * again.
 */
using static Tuskleaf.Tests.ScreenFixture;

namespace Tuskleaf.Tests;

public sealed class MailPopupTests
{
    [Fact]
    public void A_post_stays_until_the_backend_gives_it_up_and_is_then_paid() => Play.MidGame(static player =>
    {
        player.Hold(ItemEnum.Cash, 0);
        player.Backend.Strike(nameof(IBackend.GetPosts), Fault.Silence);
        player.Open(PopupEnum.MailPopup);
        Assert.True(LoadingUI.Instance.IsBlocking);

        // The fault now strikes ReceivePost, so the posts are expected to arrive, and it is the
        // handing over that fails.
        player.Backend.Strike(nameof(IBackend.ReceivePost), Fault.Failure);
        player.Tap("btnReceive");
        Assert.True(player.Reads(Words.m_fail_receive_mail) && player.Reads("A welcome present"));

        player.Backend.Fault = Fault.None;
        player.Tap("btnReceive");
        // Cash began at 0, so exactly 50 also proves that the refused attempt paid nothing.
        Assert.Equal((50, true, false), (player.Count(ItemEnum.Cash), player.Sees("emptyInfo"), player.Sees("btnReceive")));
    });

    [Fact]
    public void New_posts_come_with_a_refresh_after_five_minutes_and_show_nothing_of_older_ones() => Play.MidGame(static player =>
    {
        // Markup and a format placeholder, both of which must appear exactly as sent.
        const string Title = "<b>Hello</b><br>{0}";
        player.Open(PopupEnum.MailPopup);
        var gem = ((Picture)player.Find("icon", First(player))).Sprite;
        player.SendPost(Title);
        // Half a minute short of the refresh; the 30 seconds further down complete the five
        // minutes exactly.
        player.Time.Advance(TimeSpan.FromMinutes(4.5));
        player.Open(PopupEnum.MailPopup);
        Assert.Equal((1, false), (player.All<MailSlot>().Count(), player.Sees("btnRefresh")));

        player.Time.Advance(TimeSpan.FromSeconds(30));
        player.Tap("btnRefresh");
        Assert.Equal(Title, player.TextOf("txtTitle", First(player)));
        // The slot must not keep the picture of the post it showed before.
        Assert.NotSame(gem, ((Picture)player.Find("icon", First(player))).Sprite);
    });

    [Fact]
    public void A_panda_in_a_post_comes_to_live_on_the_land_at_once() => Play.MidGame(static player =>
    {
        var newcomer = VellmoorCSVContainer.GetInstance().pandas.Keys.First(static id => !PlayerStorage.DB<PandaDB>().Exist(id));
        player.SendPost("A panda", new Asset(AssetEnum.Panda, newcomer, 1));
        player.Time.Advance(TimeSpan.FromMinutes(5));
        player.Open(PopupEnum.MailPopup);
        // Found by its title, because other posts may be listed too; null until the post has
        // arrived.
        MailSlot? Post() => player.All<MailSlot>().FirstOrDefault(slot => player.TextOf("txtTitle", slot) == "A panda");
        player.WaitUntil(() => Post() is not null);
        player.Tap("btnReceive", Post());
        player.CloseScreens();

        var here = IncomeManager.Instance.GetRegion(player.Land.regionId)!;
        // A newcomer must be given a furniture id other than 0 as well as a live figure on the
        // land.
        Assert.NotEqual(0, here.GetPandaFurnitureId(newcomer));
        Assert.True(player.Land.pandas[newcomer].IsLive);
    });

    [Fact]
    public void Opening_during_the_fetch_at_start_up_shows_its_result() => Play.Bare(static player =>
    {
        // Struck before the game starts, so that the start-up fetch is still unanswered when the
        // screen opens. The later slot must appear without a tap.
        player.Backend.Strike(nameof(IBackend.GetPosts), Fault.Silence);
        player.StartMidGame();
        player.Open(PopupEnum.MailPopup);
        player.Wait(1);
        Assert.True(player.Sees("emptyInfo") && !LoadingUI.Instance.IsBlocking);

        player.Backend.Fault = Fault.None;
        player.Wait(1);
        Assert.Single(player.All<MailSlot>());
    });

    /// <summary>
    /// The Find call requires a post that can be received, so First is not asked of an empty list.
    /// </summary>
    private static MailSlot First(Player player)
    {
        player.Find("btnReceive");
        return player.All<MailSlot>().First();
    }
}

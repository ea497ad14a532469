/*
 * Tests the mailbox against a fake backend that can fail, stay silent or return broken data. Start
 * opens a session, logs in and loads the posts, which begin with one welcome post worth 50 cash.
 * Refresh and Receive wait for the callback, so a request that never answers can't pass unnoticed.
 * Cash is set to 0 before a receipt, so the final count shows exactly what was paid.
 */
namespace Tuskleaf.Tests;

public sealed class MailDBTests
{
    private static MailDB Mail => PlayerStorage.DB<MailDB>();

    [Fact]
    public void The_welcome_post_is_paid_once_even_if_the_game_dies_straight_after() => Play.Bare(
        static player =>
        {
            Start(player);
            player.Hold(ItemEnum.Cash, 0);
            var welcome = Assert.Single(Mail.mails);
            Assert.True(Receive(player, welcome.inDate));
            // This session ends without Quit, so payment and removal must already be saved when
            // the receipt answers.
            Assert.False(Receive(player, welcome.inDate));
        },
        static player =>
        {
            Start(player);
            Assert.Empty(Mail.mails);
            Assert.Equal(50, player.Count(ItemEnum.Cash));
        });

    [Theory]
    [InlineData(nameof(IBackend.ReceivePost))]
    [InlineData(nameof(IBackend.GetPosts))]
    public void A_refresh_during_a_receipt_neither_loses_nor_mixes_up_the_post(string slower) => Play.Bare(player =>
    {
        Start(player);
        player.Hold(ItemEnum.Cash, 0);
        player.SendPost("Newer", Asset.Item(ItemEnum.Cash, 7));
        player.Backend.Strike(slower, Fault.Silence);
        // The refresh starts before the receipt has finished. The callback only expects success;
        // it is the cash and list below that show which post was taken.
        Mail.ReceiveMail(Mail.mails[0].inDate, Assert.True);
        Mail.RefreshMail();
        player.Frames(3);

        player.Backend.Fault = Fault.None;
        player.Frames(3);
        // 50 means that the welcome post was paid once and the newer post's 7 were not paid in its
        // place.
        Assert.Equal(50, player.Count(ItemEnum.Cash));
        Assert.Equal("Newer", Assert.Single(Mail.mails).title);
    });

    [Fact]
    public void Failures_change_nothing_and_still_answer() => Play.Bare(static player =>
    {
        Start(player);
        player.Hold(ItemEnum.Cash, 0);
        player.Backend.Fault = Fault.Failure;
        Assert.False(Receive(player, Mail.mails[0].inDate));
        // A failed receipt keeps the post and pays nothing, so it can be tried again.
        Assert.Equal((1, 0), (Mail.mails.Count, player.Count(ItemEnum.Cash)));

        player.Backend.Fault = Fault.Malformed;
        Refresh(player);
        // An unreadable reply empties the list, and the next good refresh brings the post back.
        Assert.Empty(Mail.mails);

        player.Backend.Fault = Fault.None;
        Refresh(player);
        Assert.Single(Mail.mails);
    });

    [Fact]
    public void Rewards_are_merged_and_only_what_is_malformed_is_skipped() => Play.Bare(static player =>
    {
        Start(player);
        // Only post "b" survives. Its first item gives 2 × 100 gold and the second has a broken
        // list and gives nothing. The third pays 50 for its first entry, while its second has no
        // count and is dropped, so the merged total is 250.
        player.Backend.ReplyWith(nameof(IBackend.GetPosts), """
            { "postList": [
              { "inDate": "a", "title": "", "content": "", "expirationDate": "never", "items": [] },
              null, { "inDate": "twice", "inDate": "twice" }, { "inDate": "\ud800" },
              { "inDate": "b", "title": "", "content": "", "expirationDate": "2030-01-01T00:00:00Z", "items": [
                { "itemCount": "2", "item": { "rewardTypes": "[1]", "rewardIds": "[11]", "rewardCounts": "[100]" } },
                { "itemCount": "1", "item": { "rewardTypes": "[1", "rewardIds": "[10]", "rewardCounts": "[9]" } },
                { "itemCount": "1", "item": { "rewardTypes": "[1,1]", "rewardIds": "[11,10]", "rewardCounts": "[50]" } }] }] }
            """);
        Refresh(player);
        Assert.Equal([Asset.Item(ItemEnum.Gold, 250)], Assert.Single(Mail.mails).rewards);
        Assert.True(player.HasLogged("Mail parse exception."));
    });

    private static void Start(Player player)
    {
        player.StartState();
        player.LogIn();
        Refresh(player);
    }

    /// <summary>
    /// RefreshMail's callback carries no result, so true here means only that it answered.
    /// </summary>
    private static void Refresh(Player player) => player.Await<bool>(static done => Mail.RefreshMail(() => done(true)));

    private static bool Receive(Player player, string inDate) => player.Await<bool>(done => Mail.ReceiveMail(inDate, done));
}

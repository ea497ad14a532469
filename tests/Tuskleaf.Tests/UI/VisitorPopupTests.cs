/*
 * Plays the visitor screen with one known quest in the first slot, from opening a request through
 * delivery or refusal to the wait that follows. OpenWithQuest sets up apples, quest and popup and
 * returns the first row; Decline refuses the request from that row. The cases then move the clock
 * and compare the texts shown with the stored slot and the item counts. Quest state lives in
 * VisitorDB, so it can be changed or read there while the popup is open.
 */
using static Tuskleaf.Game.PlayerStorage;
using static Tuskleaf.Tests.ScreenFixture;

namespace Tuskleaf.Tests;

public class VisitorPopupTests
{
    /// <summary>The rabbit's first quest: 3 apples for 6 gems and 10 experience.</summary>
    private const int ApplePie = 101;

    /// <summary>
    /// Fetched from the database at each use, so it reflects the current state of slot 1.
    /// </summary>
    private static VisitorSlotData FirstSlot => DB<VisitorDB>().GetSlot(1)!;

    [Fact]
    public void A_delivery_is_confirmed_paid_and_shown_even_after_its_deadline() => Play.Bare(static player =>
    {
        var row = OpenWithQuest(player, apples: 2);
        Assert.Equal((false, "2/3"), (player.Sees("checkObj", row), player.TextOf("needSlots", row)));
        player.Tap(row);
        player.Tap("btnComplete");
        // With 2 of 3 apples the refusal comes at once, before a confirmation is asked for.
        Assert.Equal((true, false), (player.Reads(Words.m_not_enough_money), player.IsOpen(PopupEnum.ConfirmPopup)));

        var (story, cash) = (player.TextOf("txtStory"), player.Count(ItemEnum.Cash));
        player.Hold(ItemEnum.Food, 3);
        // Nine hours take the quest past its deadline. The eight waits of 1.1 seconds then give
        // the screen several timer updates in which it could wrongly replace the request or count
        // below zero.
        player.Time.Advance(TimeSpan.FromHours(9));
        for (var second = 0; second < 8; second++)
        {
            player.Wait(1.1f);
            Assert.Equal((story, "00:00:00"), (player.TextOf("txtStory"), player.TextOf("txtRemainTs")));
        }

        // The first tap asks for confirmation and the second, on the right button, gives it. The
        // delivery uses up 3 apples and pays 6 Cash.
        player.Tap("btnComplete");
        player.Tap("btnRight");
        player.WaitForScreen(PopupEnum.RewardPopup);
        Assert.Equal([Asset.Item(ItemEnum.Cash, 6)], RewardPopup.rewards!);
        Assert.Equal((cash + 6, 0, false), (player.Count(ItemEnum.Cash), player.Count(ItemEnum.Food), player.IsOpen(PopupEnum.ConfirmPopup)));
        player.Tap("btnOK");
        Assert.True(player.Sees("btnSkip", row));

        // The quest is put back directly in the database to make the detail panel available again;
        // the 10 experience it shows were earned by the delivery before.
        FirstSlot.StartQuest(ApplePie, TimeManager.StoredNow());
        player.Open(PopupEnum.VisitorPopup);
        player.Tap(row);
        Assert.Equal("10/30", player.TextOf("txtVisitorExp"));
    });

    [Fact]
    public void The_skip_price_that_is_shown_is_the_one_charged() => Play.Bare(static player =>
    {
        var row = OpenWithQuest(player);
        Decline(player, row);
        player.Hold(ItemEnum.Cash, 2);
        // Holding 2 is not enough for the full wait, so the slot stays without a quest and nothing
        // is taken.
        player.Tap("btnSkip");
        Assert.Equal((0, 2), (FirstSlot.questId, player.Count(ItemEnum.Cash)));

        // Opened again with a minute and a half left, and read before any frame has passed.
        player.CloseScreens();
        // Leaves 90.5 seconds of the 1200 second wait, whatever has already elapsed. The price is
        // then 2, and 31 seconds later, with 59.5 left, it is 1: a begun minute counts as a whole
        // one.
        player.Time.Advance(TimeSpan.FromSeconds(1200 - 90.5) - FirstSlot.Elapsed);
        Popups.OpenPopup(PopupEnum.VisitorPopup);
        var skip = player.Find("btnSkip").Get<PayButtonObject>()!;
        Assert.Equal(("2", "00:01:30"), (skip.priceText.Text, player.TextOf("txtCoolTs")));
        player.Wait(31);
        Assert.Equal("1", skip.priceText.Text);
        player.Tap(skip);
        Assert.Equal((1, false), (player.Count(ItemEnum.Cash), player.Sees("btnSkip")));

        Decline(player, row);
        // An hour exceeds the whole wait, so the price turns to free and the tap must leave the
        // remaining 1 Cash alone.
        player.Time.Advance(TimeSpan.FromHours(1));
        player.Frames();
        Assert.Equal(Words.w_free, skip.priceText.Text);
        player.Tap(skip);
        Assert.Equal((1, false), (player.Count(ItemEnum.Cash), player.Sees("btnSkip")));
    });

    [Fact]
    public void Going_back_leaves_the_request_first_and_then_the_screen() => Play.Bare(static player =>
    {
        var row = OpenWithQuest(player);
        player.Tap(row);
        player.Tap("btnClose", player.All<VisitorDetailPanel>().Single());
        player.Tap(row);
        Popups.CloseWithBackButton();
        // All four rows are back, which shows that the back button closed the request and left the
        // screen open. The second press closes the screen, and the quest is kept.
        Assert.Equal([1, 2, 3, 4], player.All<VisitorSlot>().Select(static slot => slot.slotId));
        Popups.CloseWithBackButton();
        Assert.Equal((false, ApplePie), (player.IsOpen(PopupEnum.VisitorPopup), FirstSlot.questId));
    });

    [Fact]
    public void A_reward_without_its_count_is_reported_and_the_rest_is_paid() => Play.Bare(static player =>
    {
        player.ExpectError("CSV 오류");
        OpenWithQuest(player, apples: 3);
        var quests = VisitorCSVContainer.GetInstance().quests;
        // Two reward types now face a single count. The first pair is still paid, 6 Cash, while
        // the second is reported as a table error.
        quests[ApplePie] = quests[ApplePie] with { rewardTypes = [1, 1] };
        var cash = player.Count(ItemEnum.Cash);
        player.Tap("btnDetail");
        player.Tap("btnComplete");
        player.Tap("btnRight");
        Assert.Equal((cash + 6, true), (player.Count(ItemEnum.Cash), player.HasLogged("CSV 오류")));
    });

    /// <summary>
    /// Apples and quest are in place before the popup opens, so its first drawing already shows
    /// them. The quest starts at the current game time, which leaves its full term to run.
    /// </summary>
    private static VisitorSlot OpenWithQuest(Player player, int apples = 0)
    {
        player.StartScreens();
        player.Hold(ItemEnum.Food, apples);
        FirstSlot.StartQuest(ApplePie, TimeManager.StoredNow());
        player.Open(PopupEnum.VisitorPopup);
        return player.All<VisitorSlot>().First();
    }

    /// <summary>
    /// Passing on a request also has to be confirmed, which is what the tap on the right button
    /// does.
    /// </summary>
    private static void Decline(Player player, VisitorSlot row)
    {
        player.Tap(row);
        player.Tap("btnPass");
        player.Tap("btnRight");
    }
}

/*
 * Checks the pass popup in the middle of a game: what a tap on a reward cell pays, which marks the
 * cell shows, and what the player is told when nothing can be claimed. The expected cells are
 * found through the same step table that the popup's slots carry in csv, so a changed step has to
 * be in the table before the popup opens. MarksOf turns a cell's state into a list of names, which
 * the tests compare before and after a tap.
 */
namespace Tuskleaf.Tests;

public sealed class PassPopupTests
{
    private const int Builder = 1, OldFriend = 2;

    private static List<PassStepCSV> Steps => PassCSVContainer.GetInstance().steps[Builder];

    [Fact]
    public void A_cleared_reward_is_paid_once_and_any_other_tap_explains_it() => Play.MidGame(static player =>
    {
        player.Open(PopupEnum.PassPopup);
        var gems = player.Count(ItemEnum.Cash);
        Assert.Equal("Build 4", player.TextOf("txtName", Free(player, 0)));
        player.Tap(Free(player, 0));
        Assert.Empty(player.All<ItemGuide>());
        Assert.Equal(["receivedMark"], MarksOf(player, Free(player, 0)));
        // Step 0 is reached but its bonus side is locked, so both marks show together. Step 6 is
        // not reached, so its free cell carries just the one mark.
        Assert.Equal(["lockObj", "receivableEff"], MarksOf(player, Bonus(player, 0)));
        Assert.Equal(["missionNotClearObj"], MarksOf(player, Free(player, 6)));

        foreach (var refused in new[] { Free(player, 0), Bonus(player, 0), Free(player, 6) })
        {
            player.Tap(refused);
            var guide = Assert.Single(player.All<ItemGuide>());
            Assert.True(guide.Node.IsWithin(refused.Node));
            // The guide is tapped away before the next cell is tried, so that Assert.Single counts
            // one guide per refused tap.
            player.Tap(guide);
        }

        // The free cell of step 0 was tapped twice, yet the total rises by 10 once.
        Assert.Equal(gems + 10, player.Count(ItemEnum.Cash));
    });

    [Fact]
    public void The_ticket_that_the_sign_leads_to_opens_the_bonus_track() => Play.MidGame(static player =>
    {
        player.Hold(ItemEnum.Cash, 500);
        player.Open(PopupEnum.PassPopup);
        player.Tap(Bonus(player, 0));
        player.BuyBySign(PassCSVContainer.GetInstance().pass[Builder].shopId);
        // Counted again after the purchase, so that the price does not blur the 50 gained from the
        // bonus cell.
        var gems = player.Count(ItemEnum.Cash);
        player.Tap(Bonus(player, 0));

        Assert.Equal(gems + 50, player.Count(ItemEnum.Cash));
        Assert.Equal(["receivedMark"], MarksOf(player, Bonus(player, 0)));
        Assert.False(player.Sees("sign"));
    });

    [Fact]
    public void Reaching_a_step_exactly_clears_it_and_claiming_it_ends_the_badge() => Play.MidGame(static player =>
    {
        player.Open(PopupEnum.PassPopup);
        var tab = player.All<CategorySlot>().Single(static tab => tab.key == OldFriend);
        player.Tap(tab);
        Assert.True(player.Sees("alarmObj", tab));
        // Steps is tied to the Builder pass, so cells of this pass are found by position instead.
        Assert.Equal(["receivableEff"], MarksOf(player, player.All<PassSlot>().First()));

        player.Tap(player.All<PassSlot>().First());
        Assert.False(player.Sees("alarmObj", tab));
        Assert.Equal(OldFriend, player.Open<PassPopup>(PopupEnum.PassPopup).crrCategoryId);
    });

    [Fact]
    public void A_step_without_rewards_has_an_empty_cell_and_an_accessory_tells_its_strength() => Play.MidGame(static player =>
    {
        Steps[0] = Steps[0] with { bonusRewardTypes = [], bonusRewardIds = [], bonusRewardCounts = [] };
        player.Open(PopupEnum.PassPopup);
        player.Tap(Bonus(player, 0));
        Assert.Equal("", player.TextOf("txtReward", Bonus(player, 0)));
        Assert.Empty(player.All<ItemGuide>());

        player.Tap(Bonus(player, 1));
        Assert.Equal("This furniture's gold +20%", player.TextOf("txtDescription"));
    });

    /// <summary>
    /// A step's free and bonus cells share one csv. The free cell comes first in the tree and the
    /// bonus cell last, and these two helpers depend on that order.
    /// </summary>
    private static PassSlot Free(Player player, int step) => player.All<PassSlot>().First(slot => slot.csv == Steps[step]);

    private static PassSlot Bonus(Player player, int step) => player.All<PassSlot>().Last(slot => slot.csv == Steps[step]);

    private static IEnumerable<string> MarksOf(Player player, PassSlot slot) =>
        new[] { "lockObj", "missionNotClearObj", "receivableEff", "receivedMark" }.Where(mark => player.Sees(mark, slot));
}

/*
 * Covers the screens that show rewards: the reward popup, the step-by-step preview and the
 * equipment detail. They are handed a list of assets and only display it, so the tests check
 * texts, visible slots and closing callbacks, and in one case that the player's gems stay as they
 * were. Popup instances are reused between showings, so several tests open the same screen twice
 * to catch slots, outfits or handlers left over from the first time.
 */
using static Tuskleaf.Tests.ScreenFixture;

namespace Tuskleaf.Tests;

public sealed class RewardPopupTests
{
    [Fact]
    public void A_shorter_list_hides_the_spare_slots_under_the_last_heading_and_nothing_is_granted() => Play.Bare(static player =>
    {
        player.StartScreens();
        var (gems, closings) = (player.Count(ItemEnum.Cash), 0);
        RewardPopup.Show(Enumerable.Range(1, 5).Select(static count => Asset.Item(ItemEnum.Cash, count)), () => closings++);
        player.Tap("btnOK");
        Assert.Equal(1, closings);

        // Five slots were filled before and two are needed now, so three must be hidden. The
        // amount 1500 is shortened to 1.5a.
        RewardPopup.SetReward([Asset.Item(ItemEnum.Food, 7), Asset.Item(ItemEnum.Gold, 1500)]);
        player.Open(PopupEnum.RewardPopup);
        Assert.Equal(["7", "1.5a"], player.All<ItemSlot>().Select(static slot => slot.txtCount!.Text));
        Assert.Equal((Words.w_reward, gems), (player.TextOf("txtTitle"), player.Count(ItemEnum.Cash)));
    });

    [Fact]
    public void A_showing_over_another_keeps_its_own_rewards_and_handler() => Play.Bare(static player =>
    {
        player.StartScreens();
        List<string> closed = [];
        RewardPopup.Show([Asset.Item(ItemEnum.Cash, 1)], () => closed.Add("first"));
        player.WaitForScreen(PopupEnum.RewardPopup);
        RewardPopup.Show([Asset.Item(ItemEnum.Cash, 2)], () => closed.Add("second"));
        // The second showing closes the first, which runs the first handler at once. The second
        // handler must wait until its own rewards are dismissed.
        Assert.Equal(["first"], closed);
        Assert.Equal("2", player.TextOf("txtCount"));
    });

    [Theory]
    [InlineData(PopupEnum.RewardPopup)]
    [InlineData(PopupEnum.RewardPreviewPopup)]
    public void With_nothing_to_show_it_closes_at_once_so_that_its_caller_goes_on(PopupEnum screen) => Play.Bare(player =>
    {
        player.StartScreens();
        var isClosed = false;
        // A caller waiting for the close callback would be stuck if an empty screen stayed open or
        // closed without word.
        Popups.AddCloseCallback(screen, () => isClosed = true);
        Popups.OpenPopup(screen);
        player.Frames(2);
        Assert.Equal((true, 0, false), (isClosed, Popups.GetOpenPopupCount(), player.Sees("btnOK")));
    });

    [Fact]
    public void The_preview_adds_each_reward_to_the_outfit_and_starts_afresh_when_it_is_opened_again() => Play.Bare(static player =>
    {
        player.StartScreens();
        RewardPreviewPopup.SetReward(["Soon", "Later"], [new(AssetEnum.SkinSet, 104, 1), new(AssetEnum.Flying, 201, 1)]);
        // SetReward is called once before the loop, so the second visit shows that the list
        // survives closing while the outfit is cleared.
        for (var visit = 0; visit < 2; visit++)
        {
            player.Open(PopupEnum.RewardPreviewPopup);
            player.Frames(2);
            Assert.Equal(("Soon", "Red Scarf"), (player.TextOf("txtInfo"), player.TextOf("txtRewardName")));
            // The first step puts on the skin alone. After OK the flying joins it and the skin
            // stays, giving 1 and 1, and the OK after the last step closes the screen.
            Assert.Equal((1, 0), (player.All<SkinObject>().Count(), player.All<FlyingObject>().Count()));

            player.Tap("btnOK");
            Assert.Equal(("Later", "rideCloud"), (player.TextOf("txtInfo"), player.All<PandaObject>().Single().currentAnimationName));
            Assert.Equal((1, 1), (player.All<SkinObject>().Count(), player.All<FlyingObject>().Count()));

            player.Tap("btnOK");
            Assert.False(player.IsOpen(PopupEnum.RewardPreviewPopup));
        }
    });

    [Fact]
    public void The_detail_counts_the_cards_and_gives_no_level_to_a_flying_that_is_not_made_yet() => Play.Bare(static player =>
    {
        player.StartScreens();
        var (crown, plane) = (new Asset(AssetEnum.Skin, 103, 7), new Asset(AssetEnum.Flying, 102, 1));
        // The detail reads its counts from what the player owns, so both assets are gained first:
        // seven cards for the crown and one for the plane, with three needed for either.
        PlayerStorage.GetInstance().Gain([crown, plane]);

        EquipDetailPopup.Show(crown);
        Assert.Equal(("Lv.0", "7/3"), (player.TextOf("txtLevel"), player.TextOf("cards")));
        // A brace left in the text would mean that a placeholder was not filled in.
        Assert.DoesNotContain("{", player.TextOf("txtDescription"));
        player.Tap("btnClose");

        EquipDetailPopup.Show(plane);
        Assert.Equal(AssetManager.GetAssetInfo(plane).name, player.TextOf("txtName"));
        Assert.Equal(("1/3", false), (player.TextOf("cards"), player.Sees("txtLevel")));
    });
}

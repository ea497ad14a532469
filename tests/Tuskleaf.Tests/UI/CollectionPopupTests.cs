/*
 * Checks the collection popup: claiming the reward of a complete set, and holding an icon to open
 * the detail of a piece. Claims are checked against the saved list in Claimed as well as the marks
 * on the screen. Some tests replace a row of the collection table, and do so before opening the
 * popup that shows it.
 */
using static Tuskleaf.Game.PlayerStorage;

namespace Tuskleaf.Tests;

public class CollectionPopupTests
{
    /// <summary>The one set that is complete in the middle of the game. It pays 40 gems.</summary>
    private const int Grove = 1;

    /// <summary>
    /// The saved value is null until something has been claimed, and this reads it as an empty
    /// list.
    /// </summary>
    private static List<int> Claimed => DB<SaveDB>().GetValueListInt(SaveEnum.collections) ?? [];

    [Fact]
    public void A_complete_set_pays_once() => Play.MidGame(static player =>
    {
        var screen = player.Open(PopupEnum.CollectionPopup);
        var (rows, cash) = (player.All<CollectionSlot>().ToList(), player.Count(ItemEnum.Cash));
        // The second set is incomplete, so this tap must claim nothing and the alarm for the first
        // set must stay on.
        player.Tap("btnReceive", rows[1]);
        Assert.True(player.Sees("alarmObj", screen));

        // The second tap falls within the effect, while the button still shows.
        player.Tap("btnReceive", rows[0]);
        player.Tap("btnReceive", rows[0]);
        player.Wait(1);
        Assert.Equal([Grove], Claimed);
        Assert.Equal((cash + 40, true, false), (player.Count(ItemEnum.Cash), player.Sees("receivedMark", rows[0]), player.Sees("alarmObj", screen)));
    });

    [Fact]
    public void Changing_tab_during_the_effect_does_not_mark_another_set() => Play.MidGame(static player =>
    {
        var screen = player.Open(PopupEnum.CollectionPopup);
        player.Tap("btnReceive", screen);
        player.Tap(player.All<CategorySlot>().Last());
        player.Wait(1);
        // The rows show other sets by the time the effect ends, so a mark put on the tapped row at
        // that point would land on one of these.
        Assert.Equal([10, 11, 12], player.All<CollectionSlot>().Select(static row => row.csv.id));
        Assert.False(player.Sees("receivedMark", screen) || player.Sees("alarmObj", screen));
    });

    [Fact]
    public void A_set_whose_reward_cannot_be_granted_stays_unclaimed() => Play.MidGame(static player =>
    {
        var sets = CollectionCSVContainer.GetInstance().collections;
        // The reward is swapped for one that cannot be granted. If the claim were saved
        // regardless, the player would lose the reward for good.
        sets[Grove] = sets[Grove] with { rewardType = (int)AssetEnum.Panda, rewardId = 1 };
        player.Tap("btnReceive", player.Open(PopupEnum.CollectionPopup));
        Assert.Empty(Claimed);
    });

    [Fact]
    public void Only_holding_a_skin_or_a_flying_opens_its_detail() => Play.MidGame(static player =>
    {
        player.Open(PopupEnum.CollectionPopup);
        var icons = player.All<CollectionResource>().ToList();
        player.Hold(icons[0], 1);
        player.Tap(player.All<CategorySlot>().ElementAt(1));
        // The icons fetched on the first tab are used again here, now showing the pieces of this
        // one. A hold of 0.2 seconds is too short to count.
        player.Hold(icons[0], 0.2f);

        // A slow start to scrolling is no hold.
        player.Press(icons[0]);
        player.Wait(0.35f);
        player.MoveTo(icons[0].Box.ScreenArea.Centre - new Vector2(0, 200));
        player.Wait(0.5f);
        player.Release();
        Assert.False(player.IsOpen(PopupEnum.EquipDetailPopup));

        // Letting go after 0.35 seconds opens the detail, although the same time followed by a
        // move did not. The longer press below opens it with the finger still down.
        player.Hold(icons[0], 0.35f);
        player.Tap("btnClose", player.WaitForScreen(PopupEnum.EquipDetailPopup));
        Assert.Equal(new Asset(AssetEnum.Skin, 101, 0), EquipDetailPopup.asset);

        player.Press(icons[4]);
        player.Wait(0.6f);
        Assert.Equal((true, AssetEnum.Flying), (player.IsOpen(PopupEnum.EquipDetailPopup), EquipDetailPopup.asset.Kind));
        // The popup closes under a finger that is still down, and lifting that finger must not
        // open it again.
        PopupManager.Instance.ClosePopup();
        player.Release();
        Assert.False(player.IsOpen(PopupEnum.EquipDetailPopup));
    });

    [Fact]
    public void The_detail_of_a_piece_without_a_row_closes_with_a_warning_and_leaves_the_land_free() => Play.MidGame(static player =>
    {
        const int Wardrobe = 5, Unknown = 9101;
        var sets = CollectionCSVContainer.GetInstance().collections;
        // The unknown id stands first and last because the first icon is a skin and the fifth a
        // flying, so both kinds are tried.
        sets[Wardrobe] = sets[Wardrobe] with { assetIds = [Unknown, 103, 104, 106, Unknown] };
        var screen = player.Open(PopupEnum.CollectionPopup);
        player.Tap(player.All<CategorySlot>().ElementAt(1));
        foreach (var kind in (AssetEnum[])[AssetEnum.Skin, AssetEnum.Flying])
        {
            player.Hold(player.All<CollectionResource>().First(icon => icon.asset == new Asset(kind, Unknown, 0)), 0.6f);
            Assert.False(player.IsOpen(PopupEnum.EquipDetailPopup));
            Assert.True(player.HasLogged($"equip detail not exist. type:{(int)kind} id:{Unknown}"));
        }

        player.Tap("btnClose", screen);
        // The close-up can only open if no closed detail is left blocking the land.
        player.TapPanda(2);
        Assert.True(player.Land.manageUI!.Node.IsOn);
    });
}

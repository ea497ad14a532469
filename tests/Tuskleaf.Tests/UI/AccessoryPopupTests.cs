/*
 * Tests the screen that puts accessories on a furniture and upgrades them with cards, and the
 * AccViewer panel for a single accessory. Manage opens the screen for a region's first furniture;
 * Row and Places then read its list and the places on show. The tests start from the mid-game save
 * and compare what is stored with what is displayed. Their expected values rest on that save,
 * where the picnic blanket carries the wind chime and the tub the paper lantern.
 */
using static Tuskleaf.Tests.HudFixture;

namespace Tuskleaf.Tests;

public sealed class AccessoryPopupTests
{
    /// <summary>
    /// Picnic and Tub are furniture ids, the rest accessory ids; 0 stands for an empty place.
    /// </summary>
    private const int Picnic = 101, Tub = 103, WindChime = 1, LuckyKnot = 2, Cushion = 3, PaperLantern = 5, TeaSet = 7;

    private static AccessoryDB Cards => PlayerStorage.DB<AccessoryDB>();

    [Fact]
    public void A_tap_moves_an_accessory_here_without_limit_or_takes_it_off() => Play.MidGame(static player =>
    {
        Manage(player, regionId: 1);
        Assert.Equal("Now on: Wooden Tub", player.TextOf("txtEquiped", Row(player, PaperLantern)));
        foreach (var accId in (int[])[PaperLantern, Cushion, TeaSet])
            player.Tap(Row(player, accId));
        Assert.Equal([WindChime, PaperLantern, Cushion, TeaSet], Furniture.GetAccessories(Picnic));
        Assert.Empty(Furniture.GetAccessories(Tub)!);
        // Four accessories are on the blanket but three places are shown, so the tea set is stored
        // without being visible here.
        Assert.Equal([WindChime, PaperLantern, Cushion], Places(player));
        Assert.Equal("Now on: Picnic Blanket", player.TextOf("txtEquiped", Row(player, PaperLantern)));

        player.Tap(Row(player, WindChime));
        var last = player.All<FurnitureAccSlot>().Last();
        // Taking off the wind chime moved the others up, so the last place now holds the tea set,
        // and this tap takes that off.
        player.Tap(last);
        Assert.False(player.Sees("txtEquiped", Row(player, TeaSet)));

        // The place is free now, and must not put back what it held.
        player.Tap(last);
        Assert.Equal([PaperLantern, Cushion, 0], Places(player));
    });

    [Fact]
    public void Cards_raise_the_effect_in_both_panels_up_to_the_last_level() => Play.MidGame(static player =>
    {
        Manage(player, regionId: 1);
        var row = Row(player, WindChime);
        player.Tap("btnUpgrade", row);
        // The first upgrade spends 3 of the 4 cards. The one left is short of the 5 needed next,
        // so this tap changes nothing.
        player.Tap("btnUpgrade", row);
        Assert.Equal("Upgrade 1 / 5", player.TextOf("btnUpgrade", row));
        foreach (var slot in (AccessorySlot[])[row, player.All<FurnitureAccSlot>().First()])
            Assert.Equal(("Lv.2", "This furniture's gold +15%"), (player.TextOf("txtLevel", slot), player.TextOf("txtEffect", slot)));

        PlayerStorage.GetInstance().Gain(new Asset(AssetEnum.Accessory, WindChime, 1000));
        // Eighteen taps at one level each lead from level 2 to 20, the last, and the 1000 cards
        // cover them.
        for (var tap = 0; tap < 18; tap++)
            player.TapAt(player.Find("btnUpgrade", row).ScreenArea.Centre);
        Assert.Equal("Lv.20", player.TextOf("txtLevel", row));
        Assert.False(player.Sees("btnUpgrade", row));
    });

    [Fact]
    public void A_furniture_that_is_not_built_carries_nothing() => Play.MidGame(static player =>
    {
        Manage(player, regionId: 1);
        Manage(player, regionId: 4);
        player.Tap(Row(player, WindChime));
        // The tap is refused, and the wind chime stays where it was instead of being taken off its
        // old furniture.
        Assert.Equal([0, 0, 0], Places(player));
        Assert.Equal(Picnic, Furniture.GetFurnitureIdWithAcc(WindChime));
        Assert.True(player.Sees("notBuiltHint"));
        Assert.False(player.Sees("notExistAccPanel"));
    });

    [Fact]
    public void The_panel_of_one_accessory_keeps_to_three_on_a_furniture_and_refreshes_the_screen() => Play.MidGame(static player =>
    {
        Manage(player, regionId: 1);
        var viewer = PutUpViewer(player);
        // Stored directly, past the screen, so the taps start with the wind chime on the blanket
        // and the lantern and tea set on the tub.
        Furniture.EquipAccessory(Tub, TeaSet);
        (int AccId, int[] Picnic, int[] Tub)[] taps =
        [
            (Cushion, [WindChime, Cushion], [PaperLantern, TeaSet]),
            (Cushion, [WindChime], [PaperLantern, TeaSet]),
            (PaperLantern, [WindChime, PaperLantern], [TeaSet]),
            (Cushion, [WindChime, PaperLantern, Cushion], [TeaSet]),
            (TeaSet, [WindChime, PaperLantern, Cushion], [TeaSet]),
            (WindChime, [PaperLantern, Cushion], [TeaSet]),
        ];
        // The cases build on one another and must keep their order. The cushion goes on and off,
        // the lantern moves over from the tub, and the cushion makes three. The tea set is then
        // refused and stays on the tub, and the wind chime still comes off the full blanket.
        foreach (var (accId, onPicnic, onTub) in taps)
        {
            viewer.Open(Picnic, accId);
            player.Tap("btnEquip", viewer);
            Assert.Equal(onPicnic, Furniture.GetAccessories(Picnic)!);
            Assert.Equal(onTub, Furniture.GetAccessories(Tub)!);
            // Padding with zeros gives the three places on show: one accessory, 1, becomes 1, 0,
            // 0. Two zeros are enough because no case leaves the blanket empty.
            Assert.Equal(onPicnic.Concat([0, 0]).Take(3), Places(player));
        }

        player.Tap("btnX", viewer);
        Assert.False(viewer.IsLive);
    });

    [Fact]
    public void The_panel_of_one_accessory_fills_its_bar_with_cards_up_to_the_last_level() => Play.MidGame(static player =>
    {
        Manage(player, regionId: 1);
        var viewer = PutUpViewer(player);
        viewer.Open(Picnic, LuckyKnot);
        // Without a card of this accessory the bar is empty and neither button is offered.
        Assert.Equal((0f, "", false, false), Panel());

        viewer.Open(Picnic, WindChime);
        // Four cards for a price of three would be more than full, so the bar stops at 1 while the
        // text keeps the true count.
        Assert.Equal((1f, "4/3", true, true), Panel());
        player.Tap("btnUpgrade", viewer);
        // One card is left and the next level costs 5, hence 1/5 and a bar at 0.2.
        Assert.Equal((0.2f, "1/5", true, true), Panel());
        Assert.Equal("Upgrade 1/5", player.TextOf("btnUpgrade", viewer));
        Assert.Equal("Lv.2", player.TextOf("txtLevel", Row(player, WindChime)));
        player.Tap("btnUpgrade", viewer);
        Assert.Equal((0.2f, "1/5", true, true), Panel());

        PlayerStorage.GetInstance().Gain(new Asset(AssetEnum.Accessory, WindChime, 1000));
        // Upgrades in storage until one is refused, which here means the last level, as the cards
        // do not run out first.
        while (Cards.Upgrade(WindChime) == ResponseCode.Success)
        {
        }

        // The levels changed behind the panel's back, so it is opened again to show them. The bar
        // is now full and the text has no price.
        viewer.Open(Picnic, WindChime);
        Assert.Equal((1f, $"{Cards.GetCount(WindChime)}", false, true), Panel());

        (float, string, bool, bool) Panel() => (
            ((Slider)player.Find("slider", viewer)).Value, player.TextOf("txtCount", viewer),
            player.Sees("btnUpgrade", viewer), player.Sees("btnEquip", viewer));
    });

    /// <summary>
    /// Init needs the accessory screen, so Manage must have opened it before.
    /// </summary>
    private static AccViewer PutUpViewer(Player player)
    {
        var viewer = new AccViewer();
        Stage.Root.Add(new Canvas().Ordered(CanvasOrder.Tooltip).Holding(viewer.Node.Pinned(Anchor.Bottom)));
        viewer.Init((AccessoryPopup)player.WaitForScreen(PopupEnum.AccessoryPopup));
        return viewer;
    }

    /// <summary>Opens the accessories of the region's first furniture.</summary>
    private static void Manage(Player player, int regionId)
    {
        var list = player.Open<FurniturePopup>(PopupEnum.FurniturePopup);
        player.Tap(list.GetCategoryButton(regionId)!);
        player.Tap("btnManage", list);
        player.WaitForScreen(PopupEnum.AccessoryPopup);
    }

    /// <summary>
    /// An accessory on this furniture also appears in a FurnitureAccSlot, which is an AccessorySlot
    /// too and comes earlier; Last therefore picks the row in the list.
    /// </summary>
    private static AccessorySlot Row(Player player, int accId) => player.All<AccessorySlot>().Last(slot => slot.accId == accId);

    /// <summary>
    /// Evaluated anew whenever it is enumerated, so it shows the places as they are at that moment.
    /// </summary>
    private static IEnumerable<int> Places(Player player) => player.All<FurnitureAccSlot>().Select(static slot => slot.accId);
}

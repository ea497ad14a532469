using static Tuskleaf.Tests.HudFixture;

namespace Tuskleaf.Tests;

public sealed class AccessoryPopupTests
{
    private const int Picnic = 101, Tub = 103, WindChime = 1, Cushion = 3, PaperLantern = 5, TeaSet = 7;

    [Fact]
    public void A_tap_moves_an_accessory_here_without_limit_or_takes_it_off() => Play.MidGame(static player =>
    {
        Manage(player, regionId: 1);
        Assert.Equal("Now on: Wooden Tub", player.TextOf("txtEquiped", Row(player, PaperLantern)));
        foreach (var accId in (int[])[PaperLantern, Cushion, TeaSet])
            player.Tap(Row(player, accId));
        Assert.Equal([WindChime, PaperLantern, Cushion, TeaSet], Furniture.GetAccessories(Picnic));
        Assert.Empty(Furniture.GetAccessories(Tub)!);
        Assert.Equal([WindChime, PaperLantern, Cushion], Places(player));
        Assert.Equal("Now on: Picnic Blanket", player.TextOf("txtEquiped", Row(player, PaperLantern)));

        player.Tap(Row(player, WindChime));
        var last = player.All<FurnitureAccSlot>().Last();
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
        player.Tap("btnUpgrade", row);
        Assert.Equal("Upgrade 1 / 5", player.TextOf("btnUpgrade", row));
        foreach (var slot in (AccessorySlot[])[row, player.All<FurnitureAccSlot>().First()])
            Assert.Equal(("Lv.2", "This furniture's gold +15%"), (player.TextOf("txtLevel", slot), player.TextOf("txtEffect", slot)));

        PlayerStorage.GetInstance().Gain(new Asset(AssetEnum.Accessory, WindChime, 1000));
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
        Assert.Equal([0, 0, 0], Places(player));
        Assert.Equal(Picnic, Furniture.GetFurnitureIdWithAcc(WindChime));
        Assert.True(player.Sees("notBuiltHint"));
        Assert.False(player.Sees("notExistAccPanel"));
    });

    /// <summary>Opens the accessories of the region's first furniture.</summary>
    private static void Manage(Player player, int regionId)
    {
        var list = player.Open<FurniturePopup>(PopupEnum.FurniturePopup);
        player.Tap(list.GetCategoryButton(regionId)!);
        player.Tap("btnManage", list);
        player.WaitForScreen(PopupEnum.AccessoryPopup);
    }

    private static AccessorySlot Row(Player player, int accId) => player.All<AccessorySlot>().Last(slot => slot.accId == accId);

    private static IEnumerable<int> Places(Player player) => player.All<FurnitureAccSlot>().Select(static slot => slot.accId);
}

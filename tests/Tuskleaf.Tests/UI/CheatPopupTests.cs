/*
 * Checks the cheat popup, which grants items, makes every skin and flying, and furnishes a region.
 * Each test types into the number fields through Enter, taps a button and compares the stored data
 * with what it read beforehand.
 */
using static Tuskleaf.Game.PlayerStorage;

namespace Tuskleaf.Tests;

public sealed class CheatPopupTests
{
    [Fact]
    public void It_grants_what_is_typed_and_makes_every_piece_once() => Play.Bare(static player =>
    {
        player.StartScreens();
        player.Open(PopupEnum.CheatPopup);
        var gems = player.Count(ItemEnum.Cash);
        Enter(player, "num1", "10");
        // The first field is the item id and the second the amount. Five billion does not fit in
        // 32 bits, so the amount has to be carried as a long throughout.
        Enter(player, "num2", "5000000000");
        player.Tap("btnItem");
        player.Tap("btnSkin");
        Assert.Equal((5_000_000_000, true), (player.Count(ItemEnum.Cash) - gems, player.Reads("fail")));

        var supplies = PandaSupplyCSVContainer.GetInstance();
        var cards = supplies.skins.Keys.ToDictionary(static id => id, DB<SkinDB>().GetCount);
        // The repeated button must neither raise a level past 1 nor change the card counts noted
        // above.
        foreach (var button in (string[])["btnAllSkin", "btnAllSkin", "btnAllFlying"])
            player.Tap(button);
        Assert.All(supplies.skins.Keys, id => Assert.Equal((1, cards[id]), (DB<SkinDB>().GetLevel(id), DB<SkinDB>().GetCount(id))));
        Assert.All(supplies.flyings.Keys, id => Assert.Equal(1, DB<FlyingDB>().GetLevel(id)));
    });

    /// <summary>
    /// Text that is no number leads to region 1 and adds no furniture, yet the land is still loaded
    /// anew.
    /// </summary>
    [Theory]
    [InlineData("3", 3, 10)]
    [InlineData("three", 1, 0)]
    public void Furnishing_a_region_goes_there(string typed, int region, int gained) => Play.Fresh(player =>
    {
        var (old, owned) = (player.Land, DB<FurnitureDB>().GetFurnitureCount());
        player.Open(PopupEnum.CheatPopup);
        Enter(player, "num1", typed);
        player.Tap("btnAllFurniture");
        player.WaitForLand();
        Assert.NotSame(old, player.Land);
        Assert.Equal((region, gained), (player.Land.regionId, DB<FurnitureDB>().GetFurnitureCount() - owned));
    });

    private static void Enter(Player player, string field, string text)
    {
        player.Tap(field);
        player.Type(text);
    }
}

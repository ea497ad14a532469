/*
 * Takes one player across the map in a single run, so each step builds on the last: a locked
 * island refuses the trip, an open one loads its land, and new furniture unlocks a further one.
 * Showing lists the islands on which a given part is visible.
 */
using static Tuskleaf.Game.LocalizationSystem;

namespace Tuskleaf.Tests;

public sealed class MapPopupTests
{
    [Fact]
    public void Only_a_region_with_furniture_can_be_travelled_to() => Play.MidGame(static player =>
    {
        player.Open(PopupEnum.MapPopup);
        Assert.Equal([3, 4], Showing(player, "lockObject"));
        Assert.Equal([1], Showing(player, "pandaMark"));
        player.Tap(Island(player, 3));
        Assert.True(player.Reads(expressions.m_not_opened_region));
        Assert.Equal(1, PlayerStorage.DB<SaveDB>().GetCurrentRegionId());

        player.Tap(Island(player, 2));
        player.WaitForLand();
        Assert.Equal(2, player.Land.regionId);
        Assert.False(player.IsOpen(PopupEnum.MapPopup));

        // Furniture 305 belongs to region 3: the locks shrink from 3 and 4 to 4 alone, while the
        // panda mark follows the journey from 1 to 2.
        PlayerStorage.GetInstance().Gain(new Asset(AssetEnum.Furniture, 305, 1));
        player.Open(PopupEnum.MapPopup);
        Assert.Equal([4], Showing(player, "lockObject"));
        Assert.Equal([2], Showing(player, "pandaMark"));
        Assert.True(player.Find("effect", Island(player, 3)).Get<Animator>()!.IsPlaying(MapScenery.Opened));
        Assert.True(player.Find("effect", Island(player, 4)).Get<Animator>()!.IsPlaying(MapScenery.Closed));
    });

    private static MapSlot Island(Player player, int regionId) => player.All<MapSlot>().Single(island => island.RegionID == regionId);

    /// <summary>
    /// Sorted by region, so the order of the slots on the screen does not matter.
    /// </summary>
    private static IEnumerable<int> Showing(Player player, string part) =>
        player.All<MapSlot>().Where(island => player.Sees(part, island)).Select(static island => island.RegionID).Order();
}

/*
 * Opens the collection, claims a set on the first tab, visits the other two and ends on the detail
 * of a piece.
 */
namespace Tuskleaf.Dev;

/// <summary>The collection's three tabs, and a claim.</summary>
internal static class CollectionStops
{
    public static void Sets(Player player, Tour tour)
    {
        player.StartMidGame();
        var screen = player.Open(PopupEnum.CollectionPopup);
        tour.Shoot(PopupEnum.CollectionPopup);
        player.Tap("btnReceive", screen);
        tour.Shoot(PopupEnum.CollectionPopup, "claimed", after: 1.3f);

        // Kept as a list, so both taps pick from the same tabs, whatever the first one changes on
        // the screen.
        var tabs = player.All<CategorySlot>().ToList();
        player.Tap(tabs[2]);
        tour.Shoot(PopupEnum.CollectionPopup, "treasures");
        player.Tap(tabs[1]);
        tour.Shoot(PopupEnum.CollectionPopup, "wardrobe");
        // A press of 0.6 seconds, not a tap, brings up the detail.
        player.Hold(player.All<CollectionResource>().First(), 0.6f);
        tour.Shoot(PopupEnum.EquipDetailPopup, "collected");
    }
}

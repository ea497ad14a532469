/*
 * Follows the equipment screen through the states of a piece: makeable, made, ridden, absent and
 * locked. The screen stays open throughout, so each picture depends on the panda, category and
 * slot tapped before it.
 */
namespace Tuskleaf.Dev;

/// <summary>The equipment screen and the detail of a piece.</summary>
internal static class EquipmentStops
{
    public static void Wardrobe(Player player, Tour tour)
    {
        player.StartMidGame();
        var screen = player.Open<EquipmentPopup>(PopupEnum.EquipmentPopup);
        tour.Shoot(PopupEnum.EquipmentPopup);
        // Slot 103 must be on the screen as it first opens.
        player.Tap(screen.FindSlot(103)!);
        tour.Shoot(PopupEnum.EquipmentPopup, "makeable");
        player.Tap("btnDown");
        player.Tap("btnUp");
        tour.Shoot(PopupEnum.EquipmentPopup, "made", after: 0.4f);
        // Making a piece raises notices, which would otherwise hang over the pictures that follow.
        player.WaitUntil(() => !player.All<PostAlarm>().Any());

        player.Tap(screen.pandaCategories[1]);
        player.Tap(screen.GetCategorySlot(2));
        player.Tap(screen.slots[0]);
        tour.Shoot(PopupEnum.EquipmentPopup, "rides");
        // With a ride selected, this button leads to the detail screen.
        player.Tap("btnDown");
        tour.Shoot(PopupEnum.EquipDetailPopup, "ride");
        player.Tap("btnClose");

        player.Tap(screen.pandaCategories[3]);
        tour.Shoot(PopupEnum.EquipmentPopup, "empty");
        player.Tap(screen.GetCategorySlot(1));
        player.Tap(screen.slots[1]);
        tour.Shoot(PopupEnum.EquipmentPopup, "locked");
    }
}

/*
 * Shows the furniture screens at two stages of the game, and the map before and after a move. Each
 * method starts its own save, so they can run in any order, but within a method the taps build on
 * one another.
 */
namespace Tuskleaf.Dev;

/// <summary>The furniture list, the preview, the accessories and the map.</summary>
internal static class FurnitureStops
{
    public static void Beginner(Player player, Tour tour)
    {
        player.StartEarlyGame();
        var list = player.Open<FurniturePopup>(PopupEnum.FurniturePopup);
        tour.Shoot(PopupEnum.FurniturePopup, "early");
        player.Tap("btnManage", list);
        tour.Shoot(PopupEnum.AccessoryPopup, "empty");
        player.CloseScreens();

        // The preview is reached through the bubble on the land, so the screens above it have to
        // be closed first.
        player.TapFurnitureBubble();
        tour.Shoot(PopupEnum.FurniturePreviewPopup);
        player.Tap("btnAd");
        player.WatchAdvert();
        // The subsidy arrives only once the advert has been seen out, and five seconds are left
        // for it to show.
        tour.Shoot(PopupEnum.FurniturePreviewPopup, "subsidised", after: 5);
    }

    public static void Furnished(Player player, Tour tour)
    {
        player.StartMidGame();
        var list = player.Open<FurniturePopup>(PopupEnum.FurniturePopup);
        tour.Shoot(PopupEnum.FurniturePopup);
        // The button is held down across the shot, to catch the upgrading in progress, and let go
        // only afterwards.
        player.Press(player.Find("btnUpgrade", list));
        tour.Shoot(PopupEnum.FurniturePopup, "upgrading", after: 1.3f);
        player.Release();

        player.Tap("btnManage", list);
        player.WaitForScreen(PopupEnum.AccessoryPopup);
        tour.Shoot(PopupEnum.AccessoryPopup);
        // Picks the second and third plain accessory rows, passing over the furniture's own slots.
        // The list is complete before the first tap, since a tap may change the rows being
        // searched.
        foreach (var row in player.All<AccessorySlot>().Where(static slot => slot is not FurnitureAccSlot).Skip(1).Take(2).ToList())
            player.Tap(row);
        tour.Shoot(PopupEnum.AccessoryPopup, "full");
        player.Tap("btnClose");

        player.Tap(list.GetCategoryButton(2)!);
        tour.Shoot(PopupEnum.FurniturePopup, "begun");
        player.Tap(list.GetFurnitureBuyBtn(205)!);
        tour.Shoot(PopupEnum.ConfirmPopup, "move");
        // Turns the move down, so the list stays open for the next category.
        player.Tap("btnLeft");
        player.Tap(list.GetCategoryButton(4)!);
        tour.Shoot(PopupEnum.FurniturePopup, "locked");
        player.Tap("btnManage", list);
        tour.Shoot(PopupEnum.AccessoryPopup, "locked");
    }

    public static void Map(Player player, Tour tour)
    {
        player.StartMidGame();
        player.Open(PopupEnum.MapPopup);
        tour.Shoot(PopupEnum.MapPopup);

        // Two pieces are put straight into storage, so the map has something new to show without
        // any buying.
        PlayerStorage.GetInstance().Gain([new Asset(AssetEnum.Furniture, 301, 1), new Asset(AssetEnum.Furniture, 401, 1)]);
        // Exactly one island must carry region 2; Single throws otherwise.
        player.Tap(player.All<MapSlot>().Single(static island => island.RegionID == 2));
        // The tap sets off a move to another land, which has to be finished before the map can be
        // opened again.
        player.WaitForLand();
        player.Open(PopupEnum.MapPopup);
        tour.Shoot(PopupEnum.MapPopup, "opened");
    }
}

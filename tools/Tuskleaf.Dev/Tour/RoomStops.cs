namespace Tuskleaf.Dev;

/// <summary>The pandas' rooms, from a first purchase to every room full.</summary>
internal static class RoomStops
{
    private const PopupEnum Rooms = PopupEnum.RoomPopup;

    /// <summary>For a room's four furnishings and then its four ornaments.</summary>
    private static readonly Vector2[] Places = [new(320, -80), new(10, -80), new(-30, 200), new(590, 120), new(130, 130), new(150, 470), new(320, 480), new(650, 0)];

    public static void Bare(Player player, Tour tour)
    {
        player.StartMidGame();
        var screen = player.Open<RoomPopup>(Rooms);
        tour.Shoot(Rooms, "bare");

        player.Tap(screen.GetRoomSlot(0)!);
        player.Tap(screen.GetCategorySlot(2));
        player.Tap(screen.GetRoomSlot(3)!);
        player.Tap(player.All<RoomSprite>().Single());
        tour.Shoot(Rooms, "trying");
        player.Tap(screen.GetBuyButton());
        tour.Shoot(Rooms, "bought");

        player.Hold(ItemEnum.Paint, 0);
        player.Tap(player.All<PandaCategorySlot>().Last());
        player.Tap(screen.GetRoomSlot(1)!);
        tour.Shoot(Rooms, "locked");
        player.Tap(screen.GetBuyButton());
        tour.Shoot(Rooms, "noPaint");
    }

    public static void Furnished(Player player, Tour tour)
    {
        player.StartLateGame();
        var db = PlayerStorage.DB<RoomDB>();
        foreach (var room in RoomCSVContainer.GetInstance().roomObjs.Values.GroupBy(static row => row.pandaId))
        {
            foreach (var row in room.Where(static row => !row.IsPlaceable).DistinctBy(static row => row.type))
                db.Equip(row.id);
            foreach (var (row, place) in room.Where(static row => row.IsPlaceable).Zip(Places))
            {
                db.Equip(row.id);
                db.ChangeRoomPos(row.id, place.X, place.Y);
            }
        }

        PlayerStorage.DB<PandaDB>().SetPandaName(2, new string('竹', PandaNamePopup.LongestName));
        var screen = player.Open<RoomPopup>(Rooms);
        foreach (var (index, tab) in player.All<PandaCategorySlot>().ToList().Index())
        {
            player.Tap(tab);
            player.Tap(screen.GetCategorySlot((index + 2) % 4));
            tour.Shoot(Rooms, index == 0 ? null : $"{tab.key}");
        }
    }
}

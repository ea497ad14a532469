/*
 * Shows the room screen at both ends. Bare buys a first thing by tapping and then runs into a lack
 * of paint, while Furnished writes a whole arrangement into the room data of a late game and only
 * then opens the screen.
 */
namespace Tuskleaf.Dev;

/// <summary>The pandas' rooms, from a first purchase to a full room.</summary>
internal static class RoomStops
{
    private const PopupEnum Rooms = PopupEnum.RoomPopup;

    /// <summary>Two rooms as a player might arrange them, by the ids of their things.</summary>
    private static readonly (int Id, float X, float Y)[] Arrangement =
    [
        (101, 0, 0), (104, 0, 0), (107, 320, -80), (108, 10, -70), (109, -40, 220), (110, 590, 130),
        (111, 130, 190), (112, 150, 470), (113, 330, 480),
        (201, 0, 0), (206, 0, 0), (207, 320, -80), (208, 60, -70), (209, -40, 210), (210, 560, 130), (213, 200, 500), (214, 130, 220),
    ];

    public static void Bare(Player player, Tour tour)
    {
        player.StartMidGame();
        var screen = player.Open<RoomPopup>(Rooms);
        tour.Shoot(Rooms, "bare");

        player.Tap(screen.GetRoomSlot(0)!);
        player.Tap(screen.GetCategorySlot(2));
        player.Tap(screen.GetRoomSlot(3)!);
        // Single throws unless exactly one thing stands in the room, so this must come while only
        // the one being tried is there.
        player.Tap(player.All<RoomSprite>().Single());
        tour.Shoot(Rooms, "trying");
        player.Tap(screen.GetBuyButton());
        tour.Shoot(Rooms, "bought");

        // The paint is taken away before the next panda's room, so that the last tap on the buy
        // button meets the noPaint state.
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
        foreach (var (id, x, y) in Arrangement)
        {
            // The thing is equipped first and then moved to its place, all before the popup opens
            // and reads the data.
            db.Equip(id);
            db.ChangeRoomPos(id, x, y);
        }

        // Panda 2 gets the longest name in full-width characters, and the second panda tab is then
        // opened to see whether it fits.
        PlayerStorage.DB<PandaDB>().SetPandaName(2, new string('竹', PandaNamePopup.LongestName));
        var screen = player.Open<RoomPopup>(Rooms);
        player.Tap(screen.GetCategorySlot(2));
        tour.Shoot(Rooms);
        player.Tap(player.All<PandaCategorySlot>().ElementAt(1));
        tour.Shoot(Rooms, "renamed");
    }
}

/*
 * Plays through the room popup: trying a thing, buying it, putting it in or taking it out,
 * dragging it, and seeing it again after a restart. Choose opens a tab and taps a slot, Thing
 * finds the single sprite in the room, and DragBy moves it by a distance in room units. Results
 * are read both from the screen and from RoomDB, since a preview changes the picture without
 * changing what is owned or in use. In a test with two steps, the second runs after a restart and
 * sees just what was saved.
 */
namespace Tuskleaf.Tests;

/// <summary>In the middle of the game the first panda owns its things with odd ids, and none is in the room.</summary>
public sealed class RoomTests
{
    private const int Floors = 0, Walls = 1, Furnishings = 2;
    private const int OwnedFloor = 101, FloorOnSale = 102, OtherOwnedFloor = 103, WallOnSale = 104, OwnedWall = 105, Rug = 107, Table = 108;

    /// <summary>
    /// Fetched anew at each use, so that the step after a restart reads the database of that run.
    /// </summary>
    private static RoomDB Rooms => PlayerStorage.DB<RoomDB>();

    [Fact]
    public void A_thing_is_tried_bought_put_in_and_moved_and_is_there_after_a_restart() => Play.MidGame(
        static player =>
        {
            var (screen, paint) = (player.Open<RoomPopup>(PopupEnum.RoomPopup), player.Count(ItemEnum.Paint));
            Assert.False(player.IsOpen(PopupEnum.Menu_Panda));
            Choose(player, screen, Furnishings, Table);
            Assert.Equal(new Vector2(50, 50), Thing(player).GetPos());
            // Moved while still a preview, from (50, 50) to (-10, 150). Buying must keep this
            // place, which is checked below.
            DragBy(player, new Vector2(-60, 100));

            player.Tap(screen.GetBuyButton());
            Assert.Equal((paint - 20, $"{paint - 20}"), (player.Count(ItemEnum.Paint), player.TextOf("resource", screen)));
            // Buying makes the table owned but does not put it in, so the next tap on its slot is
            // what places it.
            Assert.Equal((true, false, false), (Rooms.Exist(Table), Rooms.IsEquipped(Table), screen.GetBuyButton().IsOn));
            AssertNear(new Vector2(-10, 150), Rooms.GetRoomObjPosition(Table));

            player.Tap(screen.FindSlot(Table)!);
            DragBy(player, new Vector2(500, 0));
        },
        static player =>
        {
            player.CloseScreens();
            var screen = player.Open<RoomPopup>(PopupEnum.RoomPopup);
            AssertNear(new Vector2(490, 150), Thing(player).GetPos());

            Choose(player, screen, Furnishings, Table);
            // The table was in the room, so choosing it takes it out. Put in again, it starts from
            // zero rather than from the place it had before.
            Assert.Empty(player.All<RoomSprite>());
            player.Tap(screen.FindSlot(Table)!);
            Assert.Equal(Vector2.Zero, Thing(player).GetPos());
        });

    [Fact]
    public void Ending_a_preview_brings_back_the_wall_or_floor_in_use() => Play.MidGame(static player =>
    {
        var screen = player.Open<RoomPopup>(PopupEnum.RoomPopup);
        foreach (var (tab, image, owned, onSale, inUse, tried) in new[]
        {
            (Walls, "wallImage", OwnedWall, WallOnSale, "w002", "w001"), (Floors, "floorImage", OwnedFloor, FloorOnSale, "f001", "f002"),
        })
        {
            // Puts the owned one in use first. The first tap on the one for sale previews it, and
            // the second ends the preview and must restore the picture in use.
            Choose(player, screen, tab, owned);
            Choose(player, screen, tab, onSale);
            Assert.Equal(tried, Shown(player, image));
            Choose(player, screen, tab, onSale);
            Assert.Equal(inUse, Shown(player, image));
        }

        // Floor 101 is still in use from the loop when 103 is put in over it. Tapping 101 then
        // takes it out and leaves f003 showing, and tapping 103 takes out the last one, so the
        // plain f000 returns.
        Choose(player, screen, Floors, OtherOwnedFloor);
        Choose(player, screen, Floors, OwnedFloor);
        Assert.Equal("f003", Shown(player, "floorImage"));
        Choose(player, screen, Floors, OtherOwnedFloor);
        Assert.Equal("f000", Shown(player, "floorImage"));
    });

    [Fact]
    public void Any_tab_hides_the_buy_button_but_only_another_panda_ends_a_preview() => Play.MidGame(static player =>
    {
        var screen = player.Open<RoomPopup>(PopupEnum.RoomPopup);
        Choose(player, screen, Furnishings, Table);
        player.Tap(screen.GetCategorySlot(Walls));
        // Switching tabs hides the button, but the table on trial stays in the room.
        Assert.Equal((false, Table), (screen.GetBuyButton().IsOn, Thing(player).csv.id));
        Assert.NotEmpty(Worn(screen));

        Choose(player, screen, Walls, WallOnSale);
        player.Tap(player.All<PandaCategorySlot>().Last());
        Assert.Equal((false, "w000", 5), (screen.GetBuyButton().IsOn, Shown(player, "wallImage"), screen.GetRoomSlot(0)!.csv.pandaId));
        Assert.Empty(player.All<RoomSprite>());
        Assert.Empty(Worn(screen));

        player.CloseScreens();
        PlayerStorage.DB<PandaDB>().SetPandaName(1, "Dumpling");
        player.Open(PopupEnum.RoomPopup);
        Assert.Equal("Dumpling", player.All<PandaCategorySlot>().First().txtTitle.Text);
        // The reopened popup still lists the things of the panda chosen last, here the one with id
        // 5, while the first tab already shows the new name.
        Assert.Equal(504, screen.GetRoomSlot(0)!.csv.id);
    });

    [Fact]
    public void A_thing_dropped_outside_the_room_stays_within_reach() => Play.MidGame(static player =>
    {
        Choose(player, player.Open<RoomPopup>(PopupEnum.RoomPopup), Furnishings, Rug);
        // Two opposite corners of the screen, one unit inside the edge. The second drag starts
        // from wherever the first one left the rug.
        foreach (var corner in new[] { Vector2.One, Screen.Area.Max - Vector2.One })
        {
            player.Drag(Thing(player).Box.ScreenArea.Centre, corner);
            Assert.True(player.CanReach(Thing(player)));
        }
    });

    [Fact]
    public void Too_little_paint_leads_to_the_arrow_game() => Play.MidGame(static player =>
    {
        // Less than the floor costs, so the buy button turns grey but still takes a tap and asks
        // whether to go and earn more.
        player.Hold(ItemEnum.Paint, 14);
        var screen = player.Open<RoomPopup>(PopupEnum.RoomPopup);
        Choose(player, screen, Floors, FloorOnSale);
        Assert.Same(Plates.GreyButton, ((Picture)screen.GetBuyButton()).Sprite);
        player.Tap(screen.GetBuyButton());
        player.Tap("btnRight", player.WaitForScreen(PopupEnum.ConfirmPopup));

        // The game is the one screen left open, so the room popup has to close on the way there.
        Assert.Equal([player.WaitForScreen(PopupEnum.ArrowMiniGamePopup)], PopupManager.Instance.OpenPopups);
        Assert.Equal((14, false), (player.Count(ItemEnum.Paint), Rooms.Exist(FloorOnSale)));
    });

    private static void Choose(Player player, RoomPopup screen, int tab, int id)
    {
        player.Tap(screen.GetCategorySlot(tab));
        player.Tap(screen.FindSlot(id)!);
        player.Wait(0.3f);
    }

    private static RoomSprite Thing(Player player) => Assert.Single(player.All<RoomSprite>());

    /// <summary>The way is in the room's own units, which the room may draw smaller than the screen's.</summary>
    private static void DragBy(Player player, Vector2 way)
    {
        // The drag needs screen points, but the way is in room units. The start is converted into
        // the room, moved there and converted back: with a room drawn at half size, 500 room units
        // are 250 on the screen.
        var (from, room) = (Thing(player).Box.ScreenArea.Centre, (Box)Thing(player).Node.Parent!);
        player.Drag(from, Vector2.Transform(room.FromScreen(from) + way, room.ToScreen));
    }

    private static string? Shown(Player player, string image) => ((Picture)player.Find(image)).Sprite?.Name;

    /// <summary>
    /// Looks just inside the popup's own tree, so skins worn elsewhere on the stage do not count.
    /// </summary>
    private static IEnumerable<Node> Worn(RoomPopup screen) =>
        screen.Node.Tree().Where(static node => node.IsLive && node.Get<SkinObject>() is not null);

    /// <summary>
    /// Going from room to screen units and back loses a little precision, so a distance of up to 1
    /// is accepted.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual) => Assert.InRange(Vector2.Distance(expected, actual), 0, 1);
}

/*
 * Checks how drags, wheel, pinches and taps on the screen act on the land and its furniture. Most
 * tests start in the middle of a game, find a free furniture, point the camera at it and tap where
 * it is seen. The test of the top bar goes further: FreeArea measures the gap between the HUD's
 * strips, DragUntil moves the land, and FirstPointReaching and TapTopEdge pick points that a
 * finger could really hit. Screen heights grow upwards throughout.
 */
using static Tuskleaf.Tests.HudFixture;

namespace Tuskleaf.Tests;

public sealed class InteractionManagerTests
{
    private static readonly Vector2 Middle = Screen.Area.Centre;

    private static CameraManager View => CameraManager.Instance;

    [Fact]
    public void The_land_follows_a_drag_as_far_as_its_bounds() => Play.MidGame(static player =>
    {
        var start = View.GetPos();
        player.Drag(Middle, Middle - new Vector2(100, 0));
        // The view moves against the finger, by 0.08 for each unit of the drag.
        Assert.Equal(start.X + 8, View.GetPos().X, 0.01f);

        foreach (var (way, corner) in new[] { (-1, new Vector2(80, 120)), (1, new Vector2(-80, -5)) })
        {
            // Six drags of 450 come to 2700, or 216 on the land, more than the 160 between the
            // bounds in X. The view must therefore stop exactly in the corner.
            for (var i = 0; i < 6; i++)
                player.Drag(Middle, Middle + new Vector2(450 * way));
            Assert.Equal(new Vector3(corner, start.Z), View.GetPos());
        }
    });

    [Fact]
    public void The_wheel_zooms_by_five_within_its_range_unless_the_land_is_covered_or_busy() => Play.MidGame(static player =>
    {
        Assert.Equal(90, SizeAfter(1));
        Assert.Equal(InteractionManager.zoomMin, SizeAfter(30));
        Assert.Equal(InteractionManager.zoomMax, SizeAfter(-30));

        // At zoomMax a notch of 1 would normally lower the size, so an unchanged size shows that
        // the wheel was ignored.
        Hud.interactionMgr.IsOn = false;
        Assert.Equal(InteractionManager.zoomMax, SizeAfter(1));
        Hud.interactionMgr.IsOn = true;
        var screen = player.Open(PopupEnum.Menu_Game);
        Assert.Equal(InteractionManager.zoomMax, SizeAfter(1));
        // The open screen blocks the usual zoom, but a forced check made in every frame gets
        // through it.
        screen.Node.Attach(new EveryFrame(static _ => Hud.interactionMgr.CheckZoom(force: true)));
        Assert.Equal(100, SizeAfter(1));

        float SizeAfter(float notches)
        {
            player.TurnWheel(Middle, notches);
            player.Frames();
            return View.GetSize();
        }
    });

    [Fact]
    public void Spreading_two_fingers_zooms_in_without_panning_or_a_jump_afterwards() => Play.MidGame(static player =>
    {
        var (start, size) = (View.GetPos(), View.GetSize());
        Input.SendPress(1, Middle);
        Input.SendPress(2, Middle + new Vector2(100, 0));
        player.Frames();
        // The gap grows from 100 to 200 and takes 20 off the size. Only one finger moves, which on
        // its own would have panned the land by 8.
        Input.SendMove(1, Middle - new Vector2(100, 0));
        player.Frames();
        Assert.Equal(size - 20, View.GetSize(), 0.01f);
        Assert.Equal(start, View.GetPos());

        Input.SendRelease(2, Middle + new Vector2(100, 0));
        // The remaining finger moves by 10 from where it last was, hence 0.8. Measured from its
        // first press it would be 110, and the land would jump by 8.8.
        Input.SendMove(1, Middle - new Vector2(110, 0));
        player.Frames();
        Assert.Equal(start.X + 0.8f, View.GetPos().X, 0.01f);
    });

    [Fact]
    public void A_tap_opens_the_menu_of_a_free_furniture_whose_button_calls_a_panda() => Play.MidGame(static player =>
    {
        var (free, spot) = LookAtFreeFurniture(player);
        player.TapWorld(spot);
        Assert.Equal(free, Assert.Single(player.All<FurnitureMenu>()).furnitureId);
        // With the view elsewhere, a tap that misses the furniture closes its menu.
        View.SetPos(View.GetPos() + new Vector3(500, 0, 0));
        player.TapAt(Middle);
        Assert.Empty(player.All<FurnitureMenu>());

        View.LookAt(spot);
        player.TapWorld(spot);
        player.TapWorld(player.All<Collider>().Single(static collider => collider.Node.Tag == Tags.FurnitureMenu1).WorldCentre);
        Assert.False(IsFree(free));
        Assert.Empty(player.All<FurnitureMenu>());
    });

    [Fact]
    public void A_panda_behind_a_furniture_takes_the_tap() => Play.MidGame(static player =>
    {
        var (_, spot) = LookAtFreeFurniture(player);
        var body = player.All<PandaObject>().First().Node.Add(new Node().Tagged(Tags.Panda).Carrying(Collider.Capsule(5, 20)));
        // Forward leads away from the camera, so the panda is 40 behind the spot and wins the tap
        // although the furniture is nearer.
        body.WorldPosition = spot + View.Camera.Forward * 40;
        player.TapWorld(spot);
        Assert.Empty(player.All<FurnitureMenu>());
    });

    [Fact]
    public void An_empty_plot_is_ground_and_keeps_no_tap_from_what_lies_behind_it() => Play.Bare(static player =>
    {
        player.StartLand(furniture: 2);
        var (free, spot) = LookAtFreeFurniture(player);
        var plot = player.Land.GetFurnitureObj(110)!;
        // Shifts the plot by the distance between its centre and the wanted point, because the
        // centre need not be the node's position. It ends up 40 in front of the free furniture.
        plot.Node.WorldPosition += spot - View.Camera.Forward * 40 - plot.GetCenterPos();
        player.TapWorld(spot);
        Assert.Equal(free, Assert.Single(player.All<FurnitureMenu>()).furnitureId);

        View.LookAt(player.Land.GetFurnitureObj(105)!.GetCenterPos());
        player.TapAt(Middle);
        Assert.Empty(player.All<FurnitureMenu>());
    });

    [Fact]
    public void A_furniture_under_the_top_bar_keeps_its_menu_and_the_next_ones_bubble_where_they_can_be_tapped() => Play.Bare(static player =>
    {
        player.StartLand(furniture: 10);
        StopIncome();
        player.Wait(5);
        player.TurnWheel(Middle, 30);
        var (land, free) = (player.Land, FreeArea());
        var id = FurnitureRows.Keys.Where(IsFree).MinBy(id => land.GetFurnitureObj(id)!.GetPos().Z);
        // Brings the furniture's foot 80 above the free area, under the top bar, so that only what
        // reaches below the bar can be tapped.
        DragUntil(player, land.GetFurnitureObj(id)!.GetBottomEffectPos(), free.Max.Y + 80);
        player.TapAt(FirstPointReaching(player, id, below: free.Max.Y));
        var menu = Assert.Single(player.All<FurnitureMenu>());
        Assert.Equal(id, menu.furnitureId);
        TapTopEdge(player, menu, free);
        Assert.False(IsFree(id));

        player.GoToRegion(2);
        player.TurnWheel(Middle, 30);
        var bubble = Assert.Single(player.All<FurnitureBubble>());
        DragUntil(player, land.GetFurnitureObj(bubble.furnitureId)!.GetCenterPos(), free.Max.Y);
        TapTopEdge(player, bubble, free);
        var preview = player.WaitForScreen(PopupEnum.FurniturePreviewPopup);
        Assert.Equal(LocalizationSystem.GetLocalizedText(FurnitureRows[bubble.furnitureId].name), player.TextOf("txtName", preview));
    });

    /// <summary>Below the strips at the top of the HUD and above the tray at its foot.</summary>
    private static Area FreeArea()
    {
        // The lower of the two strips sets the top. Area takes a corner and a size, so the height
        // is the top less the foot.
        var (top, foot) = (Math.Min(Hud.GetWeatherButton().ScreenArea.Min.Y, Hud.GetAlbumIconTrs().ScreenArea.Min.Y), Hud.menuFolder.Box.ScreenArea.Max.Y);
        return new Area(new Vector2(0, foot), new Vector2(Screen.Width, top - foot));
    }

    /// <summary>Drags the land in steps until a point of it is seen at about a height of the screen, or as near as the land goes.</summary>
    private static void DragUntil(Player player, Vector3 point, float y)
    {
        // The land moves otherwise than the finger, and not at all for a move too short to be a drag.
        for (var (moved, gain) = (float.MaxValue, 1f); Math.Abs(Seen() - y) > 20 && Math.Abs(moved) > 1;)
        {
            // Half the way goes to each side of the middle, at most 800 in all. With 400 to go and
            // a gain of 1 the finger travels 400; if the point moves only 320, the gain becomes
            // 0.8, and the 80 left ask for a drag of 100.
            var (before, along) = (Seen(), new Vector2(0, Math.Clamp((y - Seen()) / gain, -800, 800) / 2));
            player.Drag(Middle - along, Middle + along);
            moved = Seen() - before;
            // The limits keep the gain positive and away from zero, as the next round divides by
            // it.
            gain = Math.Clamp(moved / (2 * along.Y), 0.2f, 5);
        }

        float Seen() => View.Camera.ToScreen(point).Y;
    }

    /// <summary>The highest point straight below a furniture's foot at which a tap goes to the furniture and to nothing else.</summary>
    private static Vector2 FirstPointReaching(Player player, int id, float below)
    {
        var x = View.Camera.ToScreen(player.Land.GetFurnitureObj(id)!.GetBottomEffectPos()).X;
        for (var y = below - 4; y > 0; y -= 4)
        {
            var hits = Collider.Cast(View.Camera.RayThrough(new Vector2(x, y)));
            // All is true for an empty list as well, so it is the second half that rejects a point
            // without hits. The last hit is the nearest.
            if (hits.All(static hit => hit.Tag == Tags.Furniture) && hits.LastOrDefault()?.GetAbove<FurnitureObject>()?.id == id)
                return new Vector2(x, y);
        }

        throw new InvalidOperationException($"No tap reaches furniture {id}.");
    }

    /// <summary>Taps a sign of the land just inside its upper edge, after checking that all of it is clear of the HUD.</summary>
    private static void TapTopEdge(Player player, Component sign, Area free)
    {
        player.Wait(0.5f);
        // Relies on the sign's first child being the Box that is its face.
        var face = (Box)sign.Node.Children[0];
        // Camera.Size is half the height seen, so a screen of 1920 at size 60 shows 16 pixels for
        // each world unit. The face's own area is then laid around the point where the sign is
        // seen.
        var scale = Billboard.WorldUnitsPerUnit * Screen.Height / 2 / View.Camera.Size;
        var seen = new Area(View.Camera.ToScreen(sign.Node.WorldPosition) + face.ScreenArea.Min * scale, face.ScreenArea.Size * scale);
        Assert.True(free.Contains(seen.Min) && free.Contains(seen.Max), $"{sign} is seen at {seen}, outside {free}.");
        player.TapAt(new Vector2(seen.Centre.X, seen.Max.Y - 6));
    }

    private static (int Id, Vector3 Spot) LookAtFreeFurniture(Player player)
    {
        StopIncome();
        player.Wait(5);
        // Throws if nothing is free, so callers need a land with at least one empty furniture. The
        // view is left on the spot returned.
        var id = FurnitureRows.Keys.First(IsFree);
        var spot = player.Land.GetFurnitureObj(id)!.GetCenterPos();
        View.LookAt(spot);
        return (id, spot);
    }

    private static bool IsFree(int id) =>
        IncomeManager.Instance.GetRegion(FurnitureRows[id].regionId)!.GetFurnitureStatus(id) == IRegionManager.FurnitureStatus.Empty;
}

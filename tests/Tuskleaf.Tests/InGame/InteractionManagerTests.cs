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
        Assert.Equal(start.X + 8, View.GetPos().X, 0.01f);

        foreach (var (way, corner) in new[] { (-1, new Vector2(80, 120)), (1, new Vector2(-80, -5)) })
        {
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

        Hud.interactionMgr.IsOn = false;
        Assert.Equal(InteractionManager.zoomMax, SizeAfter(1));
        Hud.interactionMgr.IsOn = true;
        var screen = player.Open(PopupEnum.Menu_Game);
        Assert.Equal(InteractionManager.zoomMax, SizeAfter(1));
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
        Input.SendMove(1, Middle - new Vector2(100, 0));
        player.Frames();
        Assert.Equal(size - 20, View.GetSize(), 0.01f);
        Assert.Equal(start, View.GetPos());

        Input.SendRelease(2, Middle + new Vector2(100, 0));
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
        plot.Node.WorldPosition += spot - View.Camera.Forward * 40 - plot.GetCenterPos();
        player.TapWorld(spot);
        Assert.Equal(free, Assert.Single(player.All<FurnitureMenu>()).furnitureId);

        View.LookAt(player.Land.GetFurnitureObj(105)!.GetCenterPos());
        player.TapAt(Middle);
        Assert.Empty(player.All<FurnitureMenu>());
    });

    private static (int Id, Vector3 Spot) LookAtFreeFurniture(Player player)
    {
        StopIncome();
        player.Wait(5);
        var id = FurnitureRows.Keys.First(IsFree);
        var spot = player.Land.GetFurnitureObj(id)!.GetCenterPos();
        View.LookAt(spot);
        return (id, spot);
    }

    private static bool IsFree(int id) =>
        IncomeManager.Instance.GetRegion(FurnitureRows[id].regionId)!.GetFurnitureStatus(id) == IRegionManager.FurnitureStatus.Empty;
}

/*
 * Follows pandas on a live land as they fly between furniture, wear skins and change animation.
 * The tests set both the land's objects, such as player.Land.pandas, and the state behind them in
 * InGrove against each other, since a flight is shown by the first and decided by the second.
 * Vehicles and skins come from pools through callbacks, so several tests check that a late or
 * cancelled request leaves nothing behind.
 */
using static Tuskleaf.Game.IRegionManager;
using static Tuskleaf.Tests.LandFixture;

namespace Tuskleaf.Tests;

public class PandaObjectTests
{
    private const int StrawHat = 101, LeafCap = 102, Nightcap = 201;

    private static PandaDB Wardrobe => PlayerStorage.DB<PandaDB>();

    [Fact]
    public void A_panda_puts_its_food_away_flies_silently_on_a_pooled_vehicle_and_lands_playing() => Play.Bare(static player =>
    {
        player.StartLand(furniture: 1);
        StateFixture.Give(AssetEnum.Furniture, Swing);
        var (bao, state) = (player.Land.pandas[Bao], InGrove.GetPanda(Bao)!);
        Assert.True(bao.Node.Find("bamboo")!.IsLive);

        player.WaitUntil(() => state.status == PandaStatus.Moving);
        var tookOffAt = Clock.PlayTime;
        player.Frames(3);
        Assert.DoesNotContain(nameof(SoundEnum.pandaTeleport), Audible);
        player.Wait(4);
        var vehicle = Assert.Single(player.All<FlyingObject>());
        // Four seconds later the panda must be in its flying pose at height 10, with the bamboo it
        // held before take-off hidden.
        Assert.Equal(("flyingCop", 10, false), (bao.currentAnimationName, bao.Node.Position.Y, bao.Node.Find("bamboo")!.IsLive));
        // Panda and vehicle are compared in screen coordinates, so they have to look joined even
        // if their depths differ.
        Assert.True(Vector2.Distance(View.Camera.ToScreen(bao.Node.Position), View.Camera.ToScreen(vehicle.Node.WorldPosition)) < 1);

        player.WaitUntil(() => state.status == PandaStatus.Playing);
        // Play time was noted at take-off, so this bounds the whole flight and not just the part
        // after the waits.
        Assert.InRange(Clock.PlayTime - tookOffAt, 8.3, 8.8);
        Assert.Equal((player.Land.GetFurnitureObj(Swing)!.GetPos(), Vector3.One), (bao.BodySpot.Position, bao.Node.Scale));

        // The panda has forgotten the vehicle, so resetting it must not take that from whoever has it now.
        Assert.Same(vehicle, player.Await<FlyingObject?>(done => FlyingPool.Instance.CreateFlying(0, done)));
        vehicle.StartFollow(player.Land.pandas[Mochi], showEff: false);
        bao.ResetAll();
        Assert.True(vehicle.IsLive);
    });

    [Fact]
    public void A_flight_that_was_called_off_never_lands_but_a_live_one_does_on_leaving_the_region() => Play.Bare(static player =>
    {
        player.StartLand(furniture: 4);
        int[] owned = [Picnic, Swing, Tub, Hammock];
        player.WaitForFlight(Bao);
        var calledOff = InGrove.GetPandaFurnitureId(Bao);
        // Picking a place other than the flight's target makes the forced play contradict the
        // flight, which then has to be dropped along with its vehicle.
        var called = owned.First(id => id != calledOff);
        InGrove.ForceToPlayFurniture(called);
        Assert.Empty(player.All<FlyingObject>());

        // Loading the region again would expose a cancelled flight that still lands, because Bao
        // would then be back at the first target.
        player.GoToRegion(Grove);
        Assert.Equal(called, InGrove.GetPandaFurnitureId(Bao));

        player.WaitForFlight(Bao);
        var target = InGrove.GetPandaFurnitureId(Bao);
        player.GoToRegion(Cove);
        Assert.Equal(PandaStatus.Playing, InGrove.GetPanda(Bao)!.status);
        // Comparing the whole list also proves that the places Bao used earlier have been
        // released.
        Assert.Equal([target], owned.Where(id => InGrove.GetFurnitureStatus(id) == FurnitureStatus.Playing));
    });

    [Fact]
    public void Missing_templates_keep_neither_a_flight_nor_the_goods_card_waiting() => Play.Bare(static player =>
    {
        player.ExpectError("There is no template");
        player.StartLand(furniture: 1);
        // The templates are removed after the land has started, so the failure hits the flight and
        // the goods effect and not the start.
        Loader.Unregister(AssetManager.Address(ResourceEnum.Flyings, Globals.defaultFlyingName));
        Loader.Unregister(AssetManager.Address(ResourceEnum.Effects, EffectKeys.Goods));

        player.WaitForFlight(Bao);
        Assert.True(player.Sees("imgGoods"));
        player.WaitUntil(() => InGrove.GetPanda(Bao)!.status == PandaStatus.Playing, seconds: 6);
    });

    [Fact]
    public void Skins_follow_the_wardrobe_and_show_only_with_their_panda() => Play.Bare(static player =>
    {
        player.StartLand(furniture: 1, Mochi);
        Wardrobe.EquipSkin(Mochi, Nightcap);
        player.GoToRegion(Grove);
        Wardrobe.EquipSkin(Bao, StrawHat);
        // Two skins are equipped with no frame between them, so a StrawHat that is still loading
        // must not turn up beside the LeafCap.
        Wardrobe.EquipSkin(Bao, LeafCap);
        player.Frames(2);
        Assert.Equal([LeafCap], player.All<SkinObject>().Select(skin => skin.skinId));

        // Two pandas shared one furniture, which left Mochi and the Nightcap out of sight; a
        // second place brings both in.
        StateFixture.Give(AssetEnum.Furniture, Swing);
        player.Wait(1);
        var cap = Assert.Single(player.All<SkinObject>(), skin => skin.skinId == Nightcap);
        // The skin has a skeleton of its own, whose head must coincide with the panda's or the cap
        // would float beside it.
        Assert.Equal(player.Land.pandas[Mochi].GetHeadBone().WorldPosition, cap.Node.Children.OfType<PandaSkeleton>().Single().Head.WorldPosition);
    });

    [Fact]
    public void A_panda_sits_down_where_its_play_has_left_it() => Play.Fresh(static player =>
    {
        var bao = player.Land.pandas[Bao];
        bao.SetRotation(Angles.ToRotation(new Vector3(0, 30, 0)));
        bao.PlayAnimation("slide", 0.5f);
        var hips = bao.GetPos();
        bao.ResetAnimation();
        Assert.True(Vector3.Distance(hips, bao.GetPos()) < 0.3f);
        // This is the height of the turned up axis; 0.999 allows a lean of about 2.5 degrees.
        Assert.True(Vector3.Transform(Vector3.UnitY, bao.Node.Rotation).Y > 0.999f);

        // An unknown move reports a length of 0 and falls back to the seated pose.
        Assert.Equal((0, PandaMoves.Seat), (bao.PlayAnimation("moonwalk"), bao.currentAnimationName));
    });
}

/*
 * Covers what happens to furniture, sounds, flights and income when the land shows another region,
 * is unloaded or starts again. The land's objects come and go with the scene, while InGrove and
 * IncomeManager keep running without them, so the tests read both sides. The last test walks
 * through all regions and asks the pools for each skin and vehicle, which ties the data tables to
 * the models that exist.
 */
using static Tuskleaf.Tests.LandFixture;

namespace Tuskleaf.Tests;

public class RegionChangeTests
{
    [Fact]
    public void Another_region_brings_its_furniture_and_its_sounds_counts_as_a_visit_and_is_remembered() => Play.MidGame(
        static player =>
        {
            player.GoToRegion(Grove);
            player.GoToRegion(Cove);
            Assert.Equal((0, 1), (IncomeManager.Instance.GetRegionVisitCount(Grove), IncomeManager.Instance.GetRegionVisitCount(Cove)));
            Assert.Equal([201, 202, 203, 204], player.All<FurnitureObject>().Where(plot => plot.IsShown).Select(plot => plot.id));
            // The bubble stands at 205, the id after the four furnitures shown.
            Assert.Equal(205, Assert.Single(player.All<FurnitureBubble>()).furnitureId);
            // The underscore picks out ambience and music, so a sound of Grove that kept playing
            // would make this list too long.
            Assert.Equal(["amb_cove", "bgm_cove"], Audible.Where(name => name.Contains('_')).Order());
            Assert.Equal((105, 6), (View.GetSize(), player.All<SkinObject>().Count()));

            player.ExpectError("region id 77 is invalid.");
            // An id missing from the tables is refused with an error, and the next session must
            // still open on Cove.
            player.GoToRegion(77);
            player.Quit();
        },
        static player => Assert.Equal(Cove, player.Land.regionId));

    [Fact]
    public void Unloading_the_land_lands_its_flights_and_silences_it_while_the_income_goes_on() => Play.Bare(static player =>
    {
        player.StartLand(furniture: 2);
        player.WaitForFlight(Bao);
        SceneLoader.LoadScene(SceneEnum.InGame);

        Assert.Null(GameManager.game);
        Assert.DoesNotContain("amb_grove", Audible);
        Assert.Equal(IRegionManager.PandaStatus.Playing, InGrove.GetPanda(Bao)!.status);
        // No land is loaded here, so the region is stepped by hand to show that the panda's time
        // runs on without its object.
        InGrove.FrameJob(60);
        Assert.Equal(3, InGrove.GetPanda(Bao)!.remainTs);

        player.WaitForLand();
        Assert.Equal(105, View.GetSize());
        Assert.True(player.Land.pandas[Bao].isOn);
        Assert.Single(Audible, "amb_grove");
    });

    [Fact]
    public void The_region_s_ambience_starts_when_effects_are_switched_on() => Play.Bare(static player =>
    {
        player.StartGame(static () => PlayerStorage.GetInstance().preferenceData.Write(PlayerPrefEnum.isSFXOn, false));
        Assert.DoesNotContain("amb_grove", Audible);

        PlayerStorage.GetInstance().preferenceData.Write(PlayerPrefEnum.isSFXOn, true);
        // The preference is already written when the mute is lifted; lifting it must start the
        // ambience, and just once.
        SoundManager.Instance.SetMute(SoundManager.SoundType.SFX, isMute: false);
        Assert.Single(Audible, "amb_grove");
    });

    [Fact]
    public void Every_row_of_the_tables_has_its_model_and_its_moves() => Play.LateGame(static player =>
    {
        var (land, supplies) = (VellmoorCSVContainer.GetInstance(), PandaSupplyCSVContainer.GetInstance());
        foreach (var regionId in land.regions.Keys)
        {
            player.GoToRegion(regionId);
            player.Wait(4);
            // The sequences are compared in order, so a missing, extra or misplaced furniture
            // fails.
            Assert.Equal(
                land.furnitures.Values.Where(row => row.regionId == regionId).Select(row => row.id),
                player.All<FurnitureObject>().Select(plot => plot.id));
            Assert.NotEmpty(player.All<Effecter_windGrass>());
        }

        var moves = land.furnitures.Values.Select(row => row.animName).Concat(supplies.flyings.Values.Select(row => row.pandaAnimName));
        // PlayAnimation returns 0 for a move it does not know, so a positive length proves that
        // the move exists.
        Assert.All(moves, move => Assert.True(player.Land.pandas[Bao].PlayAnimation(move) > 0));
        Assert.All(supplies.skins.Keys, id => Assert.NotNull(player.Await<SkinObject?>(done => SkinPool.Instance.CreateSkin(id, done))));
        Assert.All(supplies.flyings.Keys, id => Assert.NotNull(player.Await<FlyingObject?>(done => FlyingPool.Instance.CreateFlying(id, done))));
    });
}

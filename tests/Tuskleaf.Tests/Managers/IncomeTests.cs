/*
 * Drives the income system through time and checks what it pays and where its pandas go. Furniture
 * and pandas earn gold on separate timers, while each region moves its own pandas between playing
 * and flying and adds goods when a play ends. Most tests let simulated time pass with player.Wait;
 * some call a region directly to feed it a long frame or to move a panda.
 */
using static Tuskleaf.Game.IRegionManager;
using static Tuskleaf.Tests.IncomeFixture;
using static Tuskleaf.Tests.StateFixture;

namespace Tuskleaf.Tests;

public class IncomeTests
{
    [Fact]
    public void Furniture_pays_on_its_own_timer_with_its_modifiers_and_drops_the_excess() => Play.Bare(static player =>
    {
        player.StartIncome([Bench]);
        // The result fits a base of 100: 25.5 percent more is 125.5, and the fraction is dropped.
        PropertyManager.GetInstance().AddProperty(new Property(PropertyUpgradeEnum.IncrFurnitureReward, Bench, Property.Percent, 25.5f));
        // The waits of 9.8 and 0.4 seconds lie on either side of a payment due at ten seconds.
        player.Wait(9.8f);
        Assert.Equal(0, player.Count(ItemEnum.Gold));
        player.Wait(0.4f);
        Assert.Equal(125, player.Count(ItemEnum.Gold));

        // One long frame pays once, though 35 seconds hold three periods. The rest is dropped, so
        // the 9 seconds after it pay nothing and the total is 2 times 125.
        InGarden.FrameJob(35);
        InGarden.FrameJob(9);
        Assert.Equal(250, player.Count(ItemEnum.Gold));
    });

    [Fact]
    public void Pandas_pay_each_second_until_the_system_stops() => Play.Bare(static player =>
    {
        player.StartIncome([], Pip);
        // Three payments of 3 gold fit into 3.5 seconds. The 3 seconds after the stop must add
        // nothing to the 9.
        player.Wait(3.5f);
        Income.StopSystem();
        player.Wait(3);
        Assert.Equal(9, player.Count(ItemEnum.Gold));
    });

    [Fact]
    public void The_pandas_are_paid_only_once_more_than_a_second_has_gathered_and_the_excess_is_dropped() => Play.Bare(static player =>
    {
        // Eighths of a second add up to exactly one second. Were the eighth left over carried, the second payment would
        // come an eighth early.
        player.FrameSeconds = 0.125f;
        player.StartIncome([], Pip);
        List<long> paid = [];
        // Eight frames make exactly one second, which does not pay yet; the ninth does, and the
        // count starts again from zero. The gold therefore reads 0, 3, 3, 6.
        foreach (var frames in (int[])[8, 1, 8, 1])
        {
            player.Frames(frames);
            paid.Add(player.Count(ItemEnum.Gold));
        }

        Assert.Equal([0, 3, 3, 6], paid);
    });

    [Fact]
    public void A_panda_plays_in_every_region_at_once_and_flies_on_or_else_back() => Play.Bare(static player =>
    {
        player.StartIncome([Bench, Stool, Driftwood], Pip);
        // The same panda has a separate state in each region, so it can play in both at once.
        var (here, there) = (InGarden.GetPanda(Pip)!, Income.GetRegion(Shore)!.GetPanda(Pip)!);
        var first = here.furnitureId;

        player.Wait(PlaySeconds + 0.2f);
        Assert.Equal([first, Driftwood], Income.goods.Select(item => item.furnitureId));
        // The sum of the two ids less the one just used gives the other one, whichever was chosen
        // first.
        Assert.Equal((PandaStatus.Moving, Bench + Stool - first), (here.status, here.furnitureId));
        // This region has a single furniture, so the panda flies back to the one it left.
        Assert.Equal((PandaStatus.Moving, Driftwood), (there.status, there.furnitureId));
        Assert.Equal(FurnitureStatus.Empty, InGarden.GetFurnitureStatus(first));

        // The flight takes about three seconds: still under way after 2.8, over after 3.2.
        player.Wait(2.6f);
        Assert.Equal(PandaStatus.Moving, here.status);
        player.Wait(0.4f);
        Assert.Equal(PandaStatus.Playing, here.status);
    });

    [Fact]
    public void A_panda_without_a_place_waits_for_the_next_furniture() => Play.Bare(static player =>
    {
        player.StartIncome([], Pip);
        player.Hold(ItemEnum.Gold, 500);
        PlayerStorage.DB<PandaDB>().Adopt(Pop);
        Give(AssetEnum.Furniture, Bench);
        // An id of 0 means that the panda has no furniture. The one that was there first gets the
        // bench.
        Assert.Equal((Bench, 0), (InGarden.GetPandaFurnitureId(Pip), InGarden.GetPandaFurnitureId(Pop)));

        Give(AssetEnum.Furniture, Stool);
        // The newcomer takes the stool, and the panda already playing is not moved.
        Assert.Equal((Bench, Stool), (InGarden.GetPandaFurnitureId(Pip), InGarden.GetPandaFurnitureId(Pop)));
    });

    [Fact]
    public void A_call_moves_a_panda_only_to_a_free_furniture_of_the_region() => Play.Bare(static player =>
    {
        player.StartIncome([Bench, Stool, Driftwood], Pip);
        var first = InGarden.GetPandaFurnitureId(Pip);
        // Both calls return 0 for a refusal: the first furniture is occupied, and the driftwood
        // lies in another region.
        Assert.Equal((0, 0), (InGarden.ForceToPlayFurniture(first), InGarden.ForceToPlayFurniture(Driftwood)));
        Assert.Equal(first, InGarden.GetPandaFurnitureId(Pip));

        Assert.Equal(Pip, InGarden.ForceToPlayFurniture(Bench + Stool - first));
        // A called panda plays at once, without the flight that follows a normal play.
        Assert.Equal(PandaStatus.Playing, InGarden.GetPanda(Pip)!.status);
        Assert.Equal(FurnitureStatus.Empty, InGarden.GetFurnitureStatus(first));
    });

    [Fact]
    public void A_panda_stops_for_feeding_after_its_play_and_flies_on_afterwards() => Play.Bare(static player =>
    {
        player.StartIncome([Bench], Pip);
        List<int> hungry = [];
        InGarden.SetPandaFeedFlag(Pip, hungry.Add);
        // Three play times pass, yet the callback is heard once, because the panda stays put until
        // its flag is removed.
        player.Wait(3 * PlaySeconds);
        Assert.Equal([Pip], hungry);

        InGarden.RemoveFeedFlag(Pip);
        Assert.Equal(PandaStatus.Moving, InGarden.GetPanda(Pip)!.status);
    });

    [Fact]
    public void Visits_add_up_until_midnight() => Play.Bare(static player =>
    {
        player.StartIncome([]);
        // The fixture has no region 77, so that visit is ignored: three count in all, two of them
        // in the garden.
        Array.ForEach([Garden, Garden, Shore, 77], Income.IncrRegionVisitCount);
        Assert.Equal((3, 2), (PlayerObserver.GetValue((int)MissionEnum.VisitRegion, 0), Income.GetRegionVisitCount(Garden)));

        Storage.OnMidnight();
        Assert.Equal(0, Income.GetRegionVisitCount(0));
    });
}

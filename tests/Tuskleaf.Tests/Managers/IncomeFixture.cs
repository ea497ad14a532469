/*
 * Builds the small world that the income and goods tests run in. StartIncome rewrites the loaded
 * tables, grants the furniture and pandas asked for, and starts an IncomeManager on a bare node.
 * Tests then reach it through Income and InGarden, which look up the current instance on each use.
 */
using static Tuskleaf.Tests.StateFixture;

namespace Tuskleaf.Tests;

/// <summary>The income system alone, with no scene: a bench and a stool in one region, and a log in another.</summary>
internal static class IncomeFixture
{
    public const int Garden = 9, Shore = 8, Driftwood = 8001, Tune = 99;
    public const float PlaySeconds = 20;

    public static IncomeManager Income => IncomeManager.Instance;

    public static PlayerRegionManager InGarden => Income.GetRegion(Garden)!;

    public static void StartIncome(this Player player, int[] furniture, params int[] pandas)
    {
        player.StartWithFixture(static () =>
        {
            var land = VellmoorCSVContainer.GetInstance();
            land.regions.Clear();
            (land.regions[Garden], land.regions[Shore]) = (new() { id = Garden }, new() { id = Shore });
            land.bgmList.Add(new() { id = Tune, regionId = Garden, isDefault = true });
            // A copy of the bench under another id and region, so the two regions differ in
            // nothing else.
            land.furnitures[Driftwood] = land.furnitures[Bench] with { id = Driftwood, regionId = Shore };
            // Fixed play time and reward let tests state exact numbers: 100 gold times the ratio
            // of 1.5 below makes 150.
            foreach (var id in (int[])[Bench, Stool, Driftwood])
                land.furnitures[id] = land.furnitures[id] with { playTs = PlaySeconds, goodsRewardId = Gold, goodsRewardCount = 100 };

            foreach (var id in (int[])[Pip, Pop])
                land.pandas[id] = land.pandas[id] with { goodsPriceRatio = 1.5f };
        });

        // Things are granted before StartSystem, so the system starts with them already owned.
        // Tests that grant later check how it reacts.
        Array.ForEach(furniture, static id => Give(AssetEnum.Furniture, id));
        Array.ForEach(pandas, static id => Give(AssetEnum.Panda, id));
        Stage.Root.Add(new Node()).Attach(new IncomeManager()).StartSystem();
    }
}

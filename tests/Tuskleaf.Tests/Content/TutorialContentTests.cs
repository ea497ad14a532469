/*
 * Holds the tutorial table to the shop, land, lock and starting data that it depends on. Expected
 * steps are built from rows looked up by place or by first match, so changed ids don't break the
 * tests but a changed row order can. The three tests cover the order of steps, the menus they
 * point at and what a new player can pay for.
 */
using static Tuskleaf.Tests.ContentRules;

namespace Tuskleaf.Tests;

public class TutorialContentTests
{
    private const int FirstPanda = 1;

    /// <summary>
    /// Takes the first match in table order, so inserting another hat for this panda earlier
    /// changes the step and price expected below.
    /// </summary>
    private static SkinCSV FirstHat =>
        Supplies.skins.Values.First(row => row is { pandaId: FirstPanda, skinType: SkinCSV.HatType });

    private static FlyingCSV FirstFlying => Supplies.flyings.Values.First(row => row.pandaId == FirstPanda);

    [Fact]
    public void The_steps_follow_the_first_eight_furniture() => Play.Bare(static player =>
    {
        player.LoadTables();
        var steps = TutorialCSVContainer.GetInstance().tutorial;
        // The gift is a product that can be bought once and costs nothing.
        var gift = Shop.shopProducts.Values.First(row => row.buyLimit == 1 && row.GetPrice() == Asset.Item(ItemEnum.None, 0));
        (int Kind, int Gate, int Arg)[] expected =
        [
            (101, 0, 0), (102, Nth(1).id, 0), (103, Nth(1).id, FirstPanda), (104, Nth(1).id, Nth(2).id), (110, Nth(3).id, 0),
            (114, Nth(3).id, gift.id), (109, Nth(4).id, 2), (105, Nth(4).id, 3), (111, Nth(5).id, 0), (113, Nth(5).id, 0),
            (106, Nth(6).id, 0), (107, Nth(6).id, FirstHat.id), (108, Nth(7).id, FirstFlying.id), (112, Nth(8).id, 0),
        ];

        // Compares whole sequences, so an extra, missing or swapped step fails. The second value
        // is the furniture that opens the step, or 0 for the first one.
        Assert.Equal(expected, steps.Values.Select(row => (row.tutorialKey, row.openFurnitureId, row.arg)));
        CountFrom(1, steps.Keys);
        Every(steps.Values.Skip(1), row => row.delayTs > 0);
        Every([gift], row => row.shopId != 0 && row == Shop.shopProducts.Values.First(other => other.shopId == row.shopId));
    });

    [Fact]
    public void A_menu_is_open_by_the_time_that_a_step_points_at_it() => Play.Bare(static player =>
    {
        player.LoadTables();
        (string Menu, int Lock, int Furniture)[] needed =
        [
            ("Menu", 17, 3), ("Album", 18, 3), ("Shop", 6, 3), ("Arrow game", 14, 4), ("Weather", 13, 5),
            ("Gacha", 16, 6), ("Equipment", 15, 6), ("WorldMap", 10, 8),
        ];
        // A lock may open earlier than its step but not later: lock 16 has to open at six pieces
        // or fewer.
        Every(needed, need => GameAssets.menuLocks[need.Lock].totalFurnitureCount <= need.Furniture);
        Every(GameAssets.menuLocks, row => row.type is MenuLockCSV.HiddenType or MenuLockCSV.MarkedType);
    });

    [Fact]
    public void A_new_player_can_afford_each_step_and_has_done_none_of_them() => Play.Bare(static player =>
    {
        player.LoadTables();
        var assets = User.registerAssets.ConvertAll(row => row.GetAsset());
        var floor = Rooms.roomObjs.Values.First(row => row is { pandaId: FirstPanda, type: RoomTypeCSV.Floor });

        Every(assets, asset => Exists(asset) && asset.Kind is not (AssetEnum.Furniture or AssetEnum.Room));
        Every(assets, asset => !asset.Is(ItemEnum.WeatherTicket));
        Every(assets, asset => !asset.Is(ItemEnum.AdverTicket7Days) && !asset.Is(ItemEnum.AdverTicket30Days));
        Assert.Equal([FirstPanda], assets.Where(asset => asset.Kind == AssetEnum.Panda).Select(asset => asset.id));
        Every([Land.pandas[FirstPanda].GetReward(1)], income => income.Is(ItemEnum.Gold) && income.count > 0);
        // Prices are tested one at a time against the starting stock, not as a sum.
        Every(
            [
                Nth(1).GetPrice(0), floor.GetPrice(), new Asset(AssetEnum.Skin, FirstHat.id, FirstHat.GetUpgradePrice(0)),
                new Asset(AssetEnum.Flying, FirstFlying.id, FirstFlying.GetUpgradePrice(0)),
            ],
            price => Affords(price));
        // The second piece must be out of reach at the start.
        Assert.False(Affords(Nth(2).GetPrice(0)));

        // Copying the price's count onto the held asset makes the equality compare only the other
        // fields; the real counts are compared after it. Two holdings of the same asset are not
        // added up.
        bool Affords(Asset price) =>
            assets.Exists(held => held with { count = price.count } == price && held.count >= price.count);
    });

    /// <summary>
    /// Places count from 1 within region 1, and ElementAt throws if the region has fewer rows.
    /// </summary>
    private static FurnitureCSV Nth(int place) => Land.furnitures.Values.Where(row => row.regionId == 1).ElementAt(place - 1);
}

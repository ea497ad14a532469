/*
 * Follows goods from their making to their sale. GetFurnitureGoodsReward sets the worth,
 * CreateGoods adds an item to Income.goods and may sell the oldest one first, and OnSellGoods pays
 * for an item and reports it to PlayerObserver. All but the last test run on IncomeFixture's small
 * world; the last uses the full game to watch the goods card.
 */
using static Tuskleaf.Tests.IncomeFixture;
using static Tuskleaf.Tests.StateFixture;

namespace Tuskleaf.Tests;

public class GoodsTests
{
    [Fact]
    public void Goods_are_worth_the_furniture_s_price_times_the_panda_s_ratio_and_one_in_a_hundred_a_tenth_more() => Play.Bare(static player =>
    {
        player.StartIncome([Bench], Pip);
        var made = Enumerable.Range(0, 5000).Select(static _ => Income.GetFurnitureGoodsReward(Bench, Pip)!).ToList();
        // The fixture's 100 gold times a ratio of 1.5 is 150, and a tenth more is 165.
        Assert.All(made, item => Assert.Equal(Asset.Item(Gold, item.isCri ? 165 : 150), item.reward));
        // One in a hundred of 5000 is about 50. The wide range keeps chance from failing the test.
        Assert.InRange(made.Count(item => item.isCri), 25, 80);
        Assert.Null(Income.GetFurnitureGoodsReward(Bench, 12345));
    });

    /// <summary>
    /// Without a ticket the sale starts at a pile of 7, with one at 3. The payments fit a fifth
    /// being withheld: of 100, 20 less a flat 4 is 16, halved by 50 percent to 8, so 92 is paid.
    /// With reliefs of 50 and 300 both factors turn negative and their product would be a charge
    /// again, yet the full 10 is paid.
    /// </summary>
    [Theory]
    [InlineData(6, false, 10, 0, 0, 0)]
    [InlineData(7, false, 10, 0, 0, 8)]
    [InlineData(7, false, 7, 0, 0, 6)]
    [InlineData(7, false, 100, 4, 50, 92)]
    [InlineData(7, false, 10, 50, 0, 10)]
    [InlineData(7, false, 10, 50, 300, 10)]
    [InlineData(2, true, 10, 0, 0, 0)]
    [InlineData(3, true, 10, 0, 0, 10)]
    [InlineData(7, true, 10, 0, 0, 10)]
    public void A_full_pile_sells_its_oldest_and_never_above_its_worth(
        int pile, bool hasTicket, long worth, int flatRelief, int percentRelief, long paid) => Play.Bare(player =>
    {
        player.StartIncome([Bench], Pip);
        player.Hold(ItemEnum.AutoSellTicket, hasTicket ? 1 : 0);
        PropertyManager.GetInstance().AddProperty(new Property(PropertyUpgradeEnum.AutoGoodsDamageDown, 0, Property.Flat, flatRelief));
        PropertyManager.GetInstance().AddProperty(new Property(PropertyUpgradeEnum.AutoGoodsDamageDown, 0, Property.Percent, percentRelief));
        // The oldest item alone has the tested worth. Selling any of the others would pay for 999
        // and show at once.
        Income.goods.AddRange(Enumerable.Range(0, pile).Select(i => new GoodsFormat(Stool, Asset.Item(Gold, i == 0 ? worth : 999))));

        Income.CreateGoods(Bench, Pip);
        Assert.Equal(paid, player.Count(ItemEnum.Gold));
        Assert.Equal((paid > 0 ? pile : pile + 1, Bench), (Income.goods.Count, Income.goods[^1].furnitureId));
    });

    [Fact]
    public void Only_a_sale_that_pays_is_counted() => Play.Bare(static player =>
    {
        player.StartIncome([]);
        List<int> heard = [];
        PlayerObserver.onSellGoods += heard.Add;
        // The twin has the same contents and lies first in the list, so a removal that went by
        // contents would take the wrong one.
        GoodsFormat sold = new(Bench, Asset.Item(Gold, 40)), twin = new(Bench, Asset.Item(Gold, 40));
        Income.goods.AddRange([twin, sold]);

        // The item's second sale and the null must neither pay, count nor notify.
        Array.ForEach([sold, sold, null], Income.OnSellGoods);
        Assert.Equal((40, 1), (player.Count(ItemEnum.Gold), PlayerObserver.GetValue((int)MissionEnum.GoodsCount, 0)));
        Assert.Equal([Bench], heard);
        Assert.Same(twin, Assert.Single(Income.goods));
    });

    [Fact]
    public void The_card_never_shows_goods_that_were_sold_while_they_flew_to_it() => Play.Fresh(static player =>
    {
        Give(AssetEnum.Furniture, LandFixture.Picnic);
        Income.goods.Add(new GoodsFormat(LandFixture.Picnic, Asset.Item(Gold, 777)));
        Income.CreateGoods(LandFixture.Picnic, LandFixture.Bao);
        // The new item is sold before its flight ends. When it would have landed, the card must
        // show the 777 item that is still in the pile.
        Income.OnSellGoods(Income.goods[^1]);
        player.Wait(3.5f);

        Assert.Contains("777", player.TextOf("goodsUI"));
    });
}

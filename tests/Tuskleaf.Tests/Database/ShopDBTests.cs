/*
 * Drives purchases through a PurchaseManager on the stage and reads their effects back from
 * PlayerStorage and ShopDB. StartWithFixture has to run first, since it loads the tables that the
 * tests then add their own rows to. The rows passed to Purchase are Gems or copies with its id, so
 * ShopDB counts them as one product.
 */
using static Tuskleaf.Game.PlayerStorage;
using static Tuskleaf.Tests.StateFixture;

namespace Tuskleaf.Tests;

public class ShopDBTests
{
    private static readonly ShopProductCSV Gems = new()
    {
        id = 900,
        dailyLimit = 2,
        buyLimit = 3,
        priceType = Item,
        priceId = Gold,
        priceCount = 300,
        rewardTypes = [Item],
        rewardIds = [Cash],
        rewardCounts = [5],
    };

    [Fact]
    public void Purchases_are_paid_granted_and_counted_against_both_limits() => Play.Bare(static player =>
    {
        var storage = player.StartWithFixture();
        var purchases = Stage.Root.Add(new Node()).Attach(new PurchaseManager());
        ShopCSVContainer.GetInstance().shopProducts[Gems.id] = Gems;
        player.Hold(ItemEnum.Gold, 899);

        Assert.Equal((ResponseCode.NotEnoughMoney, 0, true), Buy(Gems, 3));
        // Two pieces cost 600 of the 899 Gold. A call counts once against dailyLimit = 2 whatever
        // its quantity, so the product is still buyable.
        Assert.Equal((ResponseCode.Success, 10, true), Buy(Gems, 2));
        // A price id of 0 takes no Gold, which is why 299 are left. This second successful call
        // reaches the daily limit.
        Assert.Equal((ResponseCode.Success, 15, false), Buy(Gems with { priceId = 0 }, 1));
        Assert.Equal(299, player.Count(ItemEnum.Gold));
        storage.OnMidnight();
        Assert.True(DB<ShopDB>().IsBuyable(Gems.id));
        // The third successful call reaches buyLimit = 3, which midnight does not reset. The price
        // is cut to 1 because 299 Gold would not pay 300.
        Assert.Equal((ResponseCode.Success, 20, false), Buy(Gems with { priceCount = 1 }, 1));

        (ResponseCode Answer, long Cash, bool IsStillBuyable) Buy(ShopProductCSV product, int count) => (
            player.Await<ResponseCode>(done => purchases.Purchase(product, count, done)),
            player.Count(ItemEnum.Cash),
            DB<ShopDB>().IsBuyable(product.id));
    });

    [Fact]
    public void An_advert_product_is_granted_once_and_only_when_its_advert_succeeds() => Play.Bare(static player =>
    {
        player.StartWithFixture();
        var purchases = Stage.Root.Add(new Node().Carrying(new AdManager())).Attach(new PurchaseManager());
        UserCSVContainer.GetInstance().ads[Gems.id] = new() { id = Gems.id, dailyLimit = 1 };
        player.Hold(ItemEnum.AdRemover, 1);
        var product = Gems with { priceType = (int)AssetEnum.Advertise, priceId = Gems.id };

        List<ResponseCode> answers = [];
        purchases.Purchase(product, 3, answers.Add);
        // The product's own limits of 2 and 3 leave room for this call, so the refusal comes from
        // the advert row's dailyLimit of 1.
        purchases.Purchase(product, 3, answers.Add);
        Assert.Equal([ResponseCode.Success, ResponseCode.InvalidRequest], answers);
        // Three pieces were asked for, yet an advert grants one reward of 5 Cash and counts as one
        // purchase.
        Assert.Equal((5, 1), (player.Count(ItemEnum.Cash), DB<ShopDB>().GetPurchaseCount(Gems.id)));
    });

    [Fact]
    public void A_timed_package_is_on_sale_from_its_furniture_until_it_expires() => Play.Bare(static player =>
    {
        player.StartWithFixture();
        Assert.Equal(0, DB<ShopDB>().GetPeriodPackageCount());
        Give(AssetEnum.Furniture, Stool);
        player.Time.Advance(TimeSpan.FromHours(23));
        Assert.Equal(1, DB<ShopDB>().GetPeriodPackageCount());
        // This makes 24 hours, the offer's expireHour, and at exactly that moment it is already
        // gone.
        player.Time.Advance(TimeSpan.FromHours(1));
        Assert.False(DB<ShopDB>().IsBuyable(Offer));
    });
}

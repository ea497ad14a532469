/*
 * These tests check that what the shop, adverts and gacha sell or hand out exists, can be paid for
 * and agrees with ids fixed in code. Each loads the tables first and then uses Every, mostly over
 * Products or the combined Rewards list. Two private helpers hold the shared rules: IsSoldOnce for
 * single purchases with game items, and IsOwnAdvert for prices paid by watching an advert. Links
 * between products and the passes, furniture or pandas that refer to them are followed from either
 * end.
 */
using static Tuskleaf.Game.ItemEnum;
using static Tuskleaf.Tests.ContentRules;

namespace Tuskleaf.Tests;

public class ShopContentTests
{
    private const int Hour = 3600;

    /// <summary>
    /// Each of these must have a seller, and whatever product includes one may be bought only once.
    /// </summary>
    private static readonly ItemEnum[] LastingTickets =
    [
        AdRemover, ScreenShotRewardTicket, WeatherTicket, AutoSellTicket, GoodsBuffTicket, GoldBuffTicket,
        AuditionAutoTicket, AppleAutoTicket, ArrowAutoTicket,
    ];

    /// <summary>
    /// The table is read at each use, so this is meaningful only after the tables are loaded.
    /// </summary>
    private static IEnumerable<ShopProductCSV> Products => Shop.shopProducts.Values;

    [Fact]
    public void The_items_that_code_names_are_what_it_takes_them_for() => Play.Bare(static player =>
    {
        player.LoadTables();
        Every([GoldTicket30Minutes, Cash, Gold, Paint, ItemEnum.Food, AdverTicket], item => Row(item) is { maxCount: <= 0 });
        Every(
            [MiniGameTicket_Audition, MiniGameTicket_Apple, MiniGameTicket_Arrow],
            item => Row(item) is { type: ItemCSV.RechargingType, maxCount: Globals.maxMiniGameTicketCount, chargeCoolTs: 600 });
        Every([BoxSmall, BoxMedium, BoxBig], item => Row(item) is { type: ItemCSV.GiftBoxType });

        // A missing item gives null, which fails the property patterns above, so existence needs
        // no check of its own.
        static ItemCSV? Row(ItemEnum item) => Shop.items.GetValueOrDefault((int)item);
    });

    [Fact]
    public void Whatever_is_handed_out_exists_and_cannot_be_refused() => Play.Bare(static player =>
    {
        player.LoadTables();
        Every(Rewards(), reward => Exists(reward.Asset) && reward.Asset.count > 0);
        // Exists accepts both of these kinds, so they have to be ruled out as rewards separately.
        Every(Rewards(), reward => reward.Asset.Kind is not (AssetEnum.Panda or AssetEnum.Advertise));
        Every(Rewards(), reward => !reward.Asset.Is(AdverTicket7Days) && !reward.Asset.Is(AdverTicket30Days));
        // The kind is tested before the lookup because the id of another kind need not be in the
        // item table. A maximum of 0 or less means no cap here, so a reward cannot run into one.
        Every(Rewards(), reward => reward.Asset.Kind != AssetEnum.Item || Shop.items[reward.Asset.id].maxCount <= 0);
    });

    [Fact]
    public void The_adverts_that_code_names_have_their_limits_and_buffs() => Play.Bare(static player =>
    {
        player.LoadTables();
        // These ids are the same ones that IsOwnAdvert refuses as the price of a product or draw.
        Every([0, 1, 2, 3, 4, 22, 23, 31, 32, 33, 41], id => User.ads.ContainsKey(id));
        Every([User.ads[0]], row => row is { dailyLimit: <= 0, coolTs: <= 0, upgradeType: 0 });
        Every([1, 2, 3], id => User.ads[id].adverType == AdvertiseCSV.BuffType);
        // Duration and cool-down must be equal, so a buff can be renewed just as it runs out.
        Every(
            [1, 2, 3, Globals.WeatherBuffId, Globals.autoGoodsPackageAdId],
            id => User.ads[id] is { upgradeType: not 0, sec: > 0 and < Hour } row && row.coolTs == row.sec);
        Every([User.ads[Globals.WeatherBuffId]], row => row.dailyLimit <= 0);
        Every([User.ads[Globals.adFreePackageAdId]], row => row.dailyLimit > 0);
        Every([User.ads[41]], row => row.coolTs >= Globals.ScreenShotRewardCoolTs);
    });

    [Fact]
    public void Every_product_has_a_price_that_can_be_paid() => Play.Bare(static player =>
    {
        player.LoadTables();
        // Shop id 0 is allowed for products that belong to no shop.
        Every(Products, row => row.GetRewards().Count > 0 && (row.shopId == 0 || Shop.shops.ContainsKey(row.shopId)));
        Every(Products, row => row.GetPrice().Is(None) || Exists(row.GetPrice()));
        Every(Products, row => row.GetPrice().Kind is AssetEnum.Item or AssetEnum.Advertise);
        // Advert and product each carry a daily limit, and the two must agree; otherwise one would
        // run out before the other.
        Every(
            Products.Where(row => row.GetPrice().Kind == AssetEnum.Advertise),
            row => User.ads[row.priceId] is { dailyLimit: > 0, coolTs: < Hour } advert
                && advert.dailyLimit == row.dailyLimit && IsOwnAdvert(row.GetPrice()));

        var treasury = Products.Where(row => row.shopId == 2).SelectMany(row => row.GetRewards()).ToList();
        Assert.Contains(treasury, reward => reward.Is(Cash));
        // Gold may be offered directly or as the 30-minute box; either one satisfies this.
        Assert.Contains(treasury, reward => reward.Is(Gold) || reward.Is(GoldBox_30Minutes));
    });

    [Fact]
    public void What_other_screens_only_show_is_sold_once_on_a_tab_for_game_currency() => Play.Bare(static player =>
    {
        player.LoadTables();
        // An unknown id gives null, and IsSoldOnce answers false for it, so a missing product
        // fails here.
        Every(
            [Globals.autoGoodsProductId, Globals.adFreeShopProductId],
            id => IsSoldOnce(Shop.shopProducts.GetValueOrDefault(id)));
        Every(Passes.pass, row => IsSoldOnce(Shop.shopProducts.GetValueOrDefault(row.shopId)));
        // The product a pass points to must also hand out that pass's ticket, not merely exist.
        Every(Passes.pass, row => Sellers((ItemEnum)row.ticketId).Any(product => product.id == row.shopId));
        // Any is needed beside All, because All is true for a ticket that nobody sells.
        Every(LastingTickets, ticket => Sellers(ticket).Any() && Sellers(ticket).All(IsSoldOnce));

        static IEnumerable<ShopProductCSV> Sellers(ItemEnum item) =>
            Products.Where(row => row.GetRewards().Exists(reward => reward.Is(item)));
    });

    [Fact]
    public void Timed_packages_are_opened_by_a_furniture_or_a_panda() => Play.Bare(static player =>
    {
        player.LoadTables();
        var packages = Products.Where(row => row.shopType == ShopDB.TimedPackage).ToList();
        // Both sources are joined and the zeros kept; a 0 means that nothing is opened, and the
        // reverse check below allows for it.
        var opened = Land.furnitures.Values.Select(row => row.openShopProductId)
            .Concat(Land.pandas.Values.Select(row => row.openShopProductId));

        // A package that nothing opens could never appear, so its id must be among the opened
        // ones.
        Every(packages, row => IsSoldOnce(row) && row.expireHour is > 0 and <= 24 && opened.Contains(row.id));
        Every(opened, id => id == 0 || packages.Exists(row => row.id == id));
        // Pandas 2 to 5 must open 1007 to 1010 in that order.
        Assert.Equal([1007, 1008, 1009, 1010], Enumerable.Range(2, 4).Select(panda => Land.pandas[panda].openShopProductId));
    });

    [Fact]
    public void The_gacha_has_a_draw_for_an_advert_and_rates_that_add_up() => Play.Bare(static player =>
    {
        player.LoadTables();
        Every(Gacha.products, row => Gacha.machines.ContainsKey(row.machineId) && row.gachaCount > 0 && Exists(row.GetPrice()));
        // This picks the third product of machine 1 by table order. With fewer than three products
        // the selection is empty, and Every fails for lack of rows.
        Every(
            Gacha.products.Values.Where(row => row.machineId == 1).Skip(2).Take(1),
            row => row is { productId: 3, payType: (int)AssetEnum.Advertise } && IsOwnAdvert(row.GetPrice())
                && User.ads[row.priceId] is { dailyLimit: <= 0, coolTs: <= 300 });

        // Kinds are sorted by enum value, so the expected list is in that order and not in the
        // order of the table.
        var kinds = Gacha.percents.Select(row => (AssetEnum)row.assetType).Distinct().Order();
        Assert.Equal([AssetEnum.Accessory, AssetEnum.Skin, AssetEnum.Flying], kinds);
        Every(Gacha.percents, row => row.percent > 0);
        // The tolerance allows for rounding when many fractional rates are added.
        Assert.Equal(100, Gacha.percents.Sum(row => row.percent), tolerance: 0.001);
    });

    /// <summary>
    /// A null product does not match. The price must be a real item with a positive count, which
    /// excludes adverts and free products.
    /// </summary>
    private static bool IsSoldOnce(ShopProductCSV? product) =>
        product is { shopId: not 0, buyLimit: 1, priceType: (int)AssetEnum.Item, priceId: not 0, priceCount: > 0 };

    /// <summary>
    /// The id must lie outside the reserved ones, and the count over shop and gacha prices includes
    /// the price itself, so 1 means unshared. If two products used the same advert, the count would
    /// be 2 and both would fail.
    /// </summary>
    private static bool IsOwnAdvert(Asset price) =>
        price.id is not (<= 4 or 22 or 23 or (>= 31 and <= 33) or 41)
        && Products.Select(row => row.GetPrice()).Concat(Gacha.products.Values.Select(row => row.GetPrice()))
            .Count(other => (other.type, other.id) == (price.type, price.id)) == 1;
}

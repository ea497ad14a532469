/*
 * These tests hold the tables for furniture, regions, pandas, rooms and equipment to the rules
 * that link them. Each one loads the tables through the player before reading them, then applies
 * Every or Rising from ContentRules. Many checks follow an id from one table into another, some of
 * them in both directions so that orphans show up as well. The modifier test goes further and
 * builds the property from a row to see whether it can act on anything.
 */
using static Tuskleaf.Tests.ContentRules;

namespace Tuskleaf.Tests;

public class LandContentTests
{
    /// <summary>
    /// The property patterns below compare int columns and need a constant of that type, hence the
    /// cast.
    /// </summary>
    private const int Gold = (int)ItemEnum.Gold;

    [Fact]
    public void Furniture_is_bought_with_gold_at_rising_prices_and_pays_on_a_timer() => Play.Bare(static player =>
    {
        player.LoadTables();
        // The wearer value is reserved as a modifier's target, so a furniture with that id could
        // not be told apart from it.
        Every(Land.furnitures, row => row.id != EquipmentCSV.Wearer && Land.regions.ContainsKey(row.regionId));
        Every(Land.furnitures, row => row is { rewardTs: > 0, playTs: > 0, effectTs: > 0 });
        Every(Land.furnitures, row => row is { upgradePriceCount: > 0, incrPriceCount: >= 0 });
        Every(Land.furnitures, row => row is { upgradePriceId: Gold, goodsRewardId: Gold });
        Every(Land.furnitures, row => !IsGoldBox(row.rewardItemId));
        // Prices are compared within a region, in table order, and must rise strictly; a region
        // with fewer than two furnitures fails as well.
        foreach (var region in Land.regions.Keys)
            Rising(Land.furnitures.Values.Where(row => row.regionId == region), row => row.upgradePriceCount);
    });

    [Fact]
    public void Every_region_has_its_music() => Play.Bare(static player =>
    {
        player.LoadTables();
        Every(Land.regions, row => Land.GetDefaultBGMId(row.id) != 0);
        Every(Land.regions, row => GameAssets.sounds.ContainsKey(row.bgm) && GameAssets.sounds.ContainsKey(row.sfx));
        Every(Land.bgmList, row => Land.regions.ContainsKey(row.regionId) && GameAssets.sounds.ContainsKey(row.bgmKey));
    });

    [Fact]
    public void Every_panda_can_be_adopted_and_has_something_to_say() => Play.Bare(static player =>
    {
        player.LoadTables();
        // Pandas keep clear of the reserved wearer id for the same reason as furniture.
        Every(Land.pandas, row => row.id != EquipmentCSV.Wearer && row.buyPriceCount > 0 && Exists(row.GetAdoptPrice()));
        Every(Land.pandas, row => !IsGoldBox(row.rewardItemId) && Colour.TryParse(row.color, out _));
        // Likes, and hates below, may be empty, but types and ids must match in number and each
        // pair must exist.
        Every(Land.pandas, row => AllExist(row.likeAssetTypes, row.likeAssetIds));
        Every(Land.pandas, row => AllExist(row.hateAssetTypes, row.hateAssetIds));
        // The pick is random, but only whether there is one matters, so the outcome does not
        // depend on the draw.
        Every(Land.pandas, row => Land.FindRandomEffect(row.id) is not null);
        Every(Land.effects, row => Land.pandas.ContainsKey(row.pandaId));
        Every(Land.effects, row => Land.GetRandomSpeech(row.id, isHidden: false) is not null);
        Every(Land.effects, row => Land.GetRandomSpeech(row.id, isHidden: true) is not null);
        // This is the reverse direction: no speech may belong to an effect that is not in the
        // table.
        Every(Land.speeches.Keys, effectId => Land.effects.ContainsKey(effectId));
    });

    [Fact]
    public void Rooms_begin_with_floors_and_are_paid_in_paint() => Play.Bare(static player =>
    {
        player.LoadTables();
        // This depends on the order of the table, not on the lowest key.
        Assert.Equal(RoomTypeCSV.Floor, Rooms.roomTypes.Keys.First());
        Every(Rooms.roomObjs, row => Rooms.roomTypes.ContainsKey(row.type) && Land.pandas.ContainsKey(row.pandaId));
        Every(Rooms.roomObjs, row => row.GetPrice().Is(ItemEnum.Paint) && row.priceCount > 0);
        // A sprite may appear once per panda; two pandas can still share the same sprite name.
        Every(Rooms.roomObjs.Values.CountBy(row => (row.pandaId, row.spriteName)), rowsOfSprite => rowsOfSprite.Value == 1);
    });

    [Fact]
    public void Equipment_costs_cards_and_has_an_owner() => Play.Bare(static player =>
    {
        player.LoadTables();
        Every(SkinsAndFlyings, row => Land.pandas.ContainsKey(row.pandaId));
        // Levels 0 and 1 are both tested because a flying takes its price from another column at
        // level 0. As the increment is not negative, later prices stay positive too.
        Every(SkinsAndFlyings, row => row.GetUpgradePrice(0) > 0 && row.GetUpgradePrice(1) > 0 && row.incrLevelUpCount >= 0);
        Every(Supplies.skins, row => row.skinType is SkinCSV.HatType or SkinCSV.ClothesType);
        Every(Accessories.accs, row => Accessories.levels.ContainsKey(row.classId));
        Every(Accessories.levels, row => row is { startCardCount: > 0, incrCardCount: >= 0 });
    });

    [Fact]
    public void Every_modifier_has_an_effect() => Play.Bare(static player =>
    {
        player.LoadTables();
        // Wearer 0 leaves the wearer value in place, and HasTarget accepts it as a target.
        Every<EquipmentCSV>([.. SkinsAndFlyings, .. Accessories.accs.Values], row => Works(row.CreateProperty(1, wearerId: 0)));
        // Upgrade type 0 marks an advert without a modifier, so there is nothing to test.
        Every(User.ads, row => row.upgradeType == 0 || Works(row.CreateProperty()));

        // Percentages that sum to 1 or less change nothing.
        static bool Works(Property modifier) =>
            modifier is { valueType: Property.Flat } or { valueType: Property.Percent, value: >= 2 } && HasTarget(modifier);

        // The order of the arms matters. The two goods kinds accept only the general target, and
        // undefined kinds are turned away before the arm that accepts general targets, since the
        // cast from int lets any number through. What remains is a specific id, looked up among
        // pandas for their reward and among furniture otherwise.
        static bool HasTarget(Property modifier) => (PropertyUpgradeEnum)modifier.upgradeType switch
        {
            PropertyUpgradeEnum.AutoGoodsDamageDown or PropertyUpgradeEnum.AutoGoods =>
                modifier.upgradeArg == Property.EveryTarget,
            var kind when !Enum.IsDefined(kind) => false,
            _ when modifier.upgradeArg is Property.EveryTarget or EquipmentCSV.Wearer => true,
            PropertyUpgradeEnum.IncrPandaReward => Land.pandas.ContainsKey(modifier.upgradeArg),
            _ => Land.furnitures.ContainsKey(modifier.upgradeArg),
        };
    });

    /// <summary>
    /// The test is a numeric range with both ends included, so an item numbered between the two
    /// counts as a gold box.
    /// </summary>
    private static bool IsGoldBox(int item) => (ItemEnum)item is >= ItemEnum.GoldBox_30Minutes and <= ItemEnum.GoldBox_12Hours;
}

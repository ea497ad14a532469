/*
 * These tests pin the arithmetic and search rules of the table rows and containers, using small
 * hand-built rows instead of loaded tables. The theories run one row method over several levels,
 * seconds or experience totals, so the boundary values carry the meaning. The facts fill a
 * container by hand and look at insertion order, missing ids and merging. No test shares state
 * with another, because each builds its own rows and containers.
 */
namespace Tuskleaf.Tests;

public class TableLookupTests
{
    [Theory]
    [InlineData(0, 100, 10)]
    [InlineData(1, 150, 10)]
    [InlineData(2, 200, 11)]
    [InlineData(4, 300, 12)]
    public void Furniture_prices_grow_from_level_0_and_yields_from_level_1_rounded_up(int level, long price, long reward)
    {
        // Price is 100 + 50 × level, so level 4 costs 300. Yield starts at 10 on level 1 and gains
        // 0.4 per further level, rounded up: level 2 gives 10.4, hence 11, and level 4 gives 11.2,
        // hence 12.
        var row = new FurnitureCSV
        {
            upgradePriceCount = 100,
            incrPriceCount = 50,
            rewardItemCount = 10,
            incrRewardItemCount = 0.4f,
        };
        Assert.Equal((price, reward), (row.GetPrice(level).count, row.GetReward(level).count));
    }

    [Theory]
    [InlineData(0, 9, 3, 10, 5)]
    [InlineData(1, 3, 3, 10, 10)]
    [InlineData(3, 7, 7, 20, 20)]
    public void Each_kind_of_equipment_has_its_own_rule_for_level_0(int level, int flying, int skin, int skinValue, int accessory)
    {
        // Skins treat level 0 like level 1, so level 3 costs 3 + 2 × 2 = 7 and is worth 10 + 2 × 5
        // = 20.
        var hat = new SkinCSV { levelUpCount = 3, incrLevelUpCount = 2, value = 10, incrValue = 5 };
        // At level 0 a flying costs its activation count, 9; from level 1 on it follows the same
        // formula as the skin.
        var kite = new FlyingCSV { activationCount = 9, levelUpCount = 3, incrLevelUpCount = 2 };
        Assert.Equal(flying, kite.GetUpgradePrice(level));
        Assert.Equal((skin, skinValue), (hat.GetUpgradePrice(level), hat.GetValue(level)));
        // An accessory has no floor at level 1: level 0 gives 10 - 5 = 5.
        Assert.Equal(accessory, new AccessoryCSV { value = 10, incrValue = 5 }.CreateProperty(level, 0).value);
    }

    /// <summary>
    /// Only the argument 999 is replaced, and only when a wearer is given; wearer 0 leaves it as it
    /// is, and 2 stays 2.
    /// </summary>
    [Theory]
    [InlineData(999, 4, 4)]
    [InlineData(999, 0, 999)]
    [InlineData(2, 4, 2)]
    public void A_modifier_aimed_at_the_wearer_takes_their_id(int upgradeArg, int wearer, int target) =>
        Assert.Equal(target, new SkinCSV { upgradeArg = upgradeArg }.CreateProperty(1, wearer).upgradeArg);

    [Theory]
    [InlineData(99, 1, 0)]
    [InlineData(100, 2, 100)]
    [InlineData(599, 3, 300)]
    [InlineData(10_000, 3, 600)]
    public void A_visitor_level_follows_the_running_sum_of_experience(int exp, int level, int start)
    {
        var visitors = new VisitorCSVContainer();
        // The levels need 100, 200 and 300, so they start at 0, 100 and 300. Past the total of 600
        // the level stays at 3 while the start moves on to 600.
        for (var i = 1; i <= 3; i++)
            visitors.levels[i] = new VisitorLevelCSV { level = i, needEXP = 100 * i };
        Assert.Equal((visitors.levels[level], start), visitors.GetLevelInfo(exp));
    }

    [Theory]
    [InlineData(-1, null)]
    [InlineData(9, 0f)]
    [InlineData(10, 12f)]
    [InlineData(20, 20f)]
    [InlineData(31, null)]
    public void Seconds_in_a_gap_between_arrow_bands_take_the_last_band_above(float seconds, float? bandStart)
    {
        var games = new MiniGameCSVContainer();
        // The order matters: 20 lies in two bands and the first listed wins, while 10 lies in none
        // and takes the last listed band above it, 12 to 20.
        foreach (var (min, max) in new[] { (20, 30), (12, 20), (0, 9) })
            games.arrowGames.Add(new ArrowGameCSV { minPlayTs = min, maxPlayTs = max });
        Assert.Equal(bandStart, games.GetArrowRewards(seconds)?.minPlayTs);
    }

    [Fact]
    public void Land_lookups_go_by_file_order_and_answer_nothing_for_a_stranger()
    {
        var land = new VellmoorCSVContainer();
        // Id 5 goes in before id 2, so 5 precedes 2 although its number is higher.
        land.furnitures[5] = new FurnitureCSV { id = 5, upgradePriceId = 11, upgradePriceCount = 7 };
        land.furnitures[2] = new FurnitureCSV { id = 2 };
        land.speeches[1] = [new PandaSpeechCSV { speech = "hello" }];

        Assert.Equal([5, null, null], new[] { 2, 5, 8 }.Select(id => land.GetPrevFurnitureCSV(id)?.id));
        Assert.Equal([Asset.Item(ItemEnum.Gold, 2), default], new[] { 5, 8 }.Select(land.GetFurnitureSubsidy));
        // With a single line to draw from, the random choice has one possible result.
        Assert.Equal("hello", land.GetRandomSpeech(1, isHidden: false)?.speech);
        Assert.Null(land.GetRandomSpeech(1, isHidden: true));
    }

    [Fact]
    public void Quest_rewards_merge_by_kind_and_id_and_shop_rewards_do_not()
    {
        // Entries 0 and 2 share type 1 and id 11, so the quest adds 100 and 50; type 3 with the
        // same id stays separate.
        int[] types = [1, 3, 1], ids = [11, 11, 11];
        Assert.Equal(
            [new Asset(1, 11, 150), new Asset(3, 11, 1)],
            new VisitorQuestCSV { rewardTypes = types, rewardIds = ids, rewardCounts = [100, 1, 50] }.GetRewards());
        var product = new ShopProductCSV { rewardTypes = types, rewardIds = ids, rewardCounts = [100, 1, 50] };
        Assert.Equal(3, product.GetRewards().Count);
    }
}

/*
 * Pins the text form of the income data, in which the goods are a JSON array stored as a string
 * inside the outer JSON. One test checks the exact text written; the other feeds in broken or
 * partial text and checks that each unreadable part falls back without taking the readable parts
 * with it.
 */
using static Tuskleaf.Tests.IncomeFixture;
using static Tuskleaf.Tests.StateFixture;

namespace Tuskleaf.Tests;

public class IncomeParserTests
{
    /// <summary>
    /// Quotes are escaped because this is a string holding JSON; the count of 5000000000 does not
    /// fit in 32 bits.
    /// </summary>
    private const string Pile = """
        "[{\"furnitureId\":9001,\"reward\":{\"type\":1,\"id\":11,\"count\":5000000000},\"isCri\":true}]"
        """;

    [Fact]
    public void The_goods_are_written_as_a_text_within_the_text_and_visits_not_at_all() => Play.Bare(static player =>
    {
        // Whole milliseconds, so that the server's clock is read without rounding.
        player.FrameSeconds = 0.125f;
        player.StartIncome([]);
        InGarden.Init("2026-01-02T03:04:05.000Z", bgmId: 4, visit: 3);
        List<GoodsFormat> goods = [new(Bench, Asset.Item(Gold, 5_000_000_000), isCri: true)];

        Assert.Equal(
            $$"""{"goods":{{Pile}},"regions":[{"regionId":9,"lastTs":"2026-01-02T03:04:05.000Z","bgm":4}]}""",
            IncomeParser.Serialize(goods, new Dictionary<int, PlayerRegionManager> { [Garden] = InGarden }));
        // With no regions the key is left out, while empty goods are still written as the text [].
        Assert.Equal("""{"goods":"[]"}""", IncomeParser.Serialize([], new Dictionary<int, PlayerRegionManager>()));
    });

    /// <summary>
    /// Region 55 is unknown and skipped, and an id given as text is accepted. A bgm of 0 falls back
    /// to Tune, and unreadable goods leave the region's bgm of 4 intact.
    /// </summary>
    [Theory]
    [InlineData($$"""{"goods":{{Pile}},"regions":[{"regionId":55},{"regionId":"9","bgm":4,"visitCount":3}]}""", 1, 4, 3)]
    [InlineData("""{"regions":[{"regionId":9,"bgm":0,"lastTs":"never"}]}""", 0, Tune, 0)]
    [InlineData("""{"goods":"[{\"furnitureId\":\"x\"}]","regions":[{"regionId":9,"bgm":4}]}""", 0, 4, 0)]
    [InlineData($$"""{"goods":{{Pile}},"regions":7}""", 1, Tune, 0)]
    [InlineData("{ not json", 0, Tune, 0)]
    [InlineData("", 0, Tune, 0)]
    public void What_cannot_be_read_counts_as_absent(string text, int goodsCount, int bgm, int visits) => Play.Bare(player =>
    {
        player.StartIncome([]);
        // The list starts with one blank entry, so the cases expecting 0 goods also prove that old
        // entries are cleared.
        var (region, goods) = (new PlayerRegionManager(Garden, Income, []), new List<GoodsFormat> { new() });
        IncomeParser.Deserialize(text, goods, new Dictionary<int, PlayerRegionManager> { [Garden] = region });

        Assert.Equal((goodsCount, bgm, visits, true), (goods.Count, region.bgmId, region.dailyVisitCount, region.isInit));
        Assert.All(goods, item => Assert.Equal((Bench, Asset.Item(Gold, 5_000_000_000), true), (item.furnitureId, item.reward, item.isCri)));
    });
}

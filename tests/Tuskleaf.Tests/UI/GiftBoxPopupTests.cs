/*
 * Tests the gift box screen in two ways: its draws are sampled directly through DrawContents, and
 * the screen itself is driven by taps. Unwrap taps btnOpen, demands that input is blocked with no
 * contents on view, and waits out UnwrapSeconds, so Shown can be read straight after it. Shown
 * keeps to slots inside the popup's own node, since item slots elsewhere would distort the counts.
 */
using static Tuskleaf.Tests.ScreenFixture;

namespace Tuskleaf.Tests;

public sealed class GiftBoxPopupTests
{
    [Theory]
    [InlineData(51, "Skin:2-2 Flying:1-1 Paint:1-1 Cash:5-5 Food:1-1")]
    [InlineData(52, "Skin:2-4 Flying:1-2 Paint:1-2 GoldTicket30Minutes:1-1 Cash:5-10 Food:1-2")]
    [InlineData(53, "Skin:2-6 Flying:1-3 Accessory:1-3 Paint:1-3 GoldTicket30Minutes:2-2 Cash:5-15 Food:1-3")]
    public void Each_box_gives_its_kinds_in_order_and_over_their_whole_ranges(int box, string ranges) => Play.Bare(player =>
    {
        player.LoadTables();
        // Each draw is first summed by kind, so two skins from one box count as 2; the 400 sums
        // then give a minimum and a maximum per kind. A kind absent from a draw adds no zero.
        var totals = Enumerable.Range(0, 400).SelectMany(_ => GiftBoxPopup.DrawContents((ItemEnum)box)
            .AggregateBy(KindOf, 0L, static (sum, asset) => sum + asset.count));
        Assert.Equal(ranges, string.Join(' ', totals.GroupBy(static total => total.Key, static total => total.Value)
            .Select(static kind => $"{kind.Key}:{kind.Min()}-{kind.Max()}")));

        static string KindOf(Asset asset) => asset.Kind == AssetEnum.Item ? $"{(ItemEnum)asset.id}" : $"{asset.Kind}";
    });

    [Fact]
    public void A_box_is_spent_paid_and_counted_and_shows_its_own_contents_only() => Play.MidGame(static player =>
    {
        var screen = player.Open(PopupEnum.GiftBoxPopup);
        player.Tap(player.All<GiftBoxSlot>().Last());
        player.Hold(ItemEnum.Cash, 0);
        Unwrap();
        Assert.Equal(Shown().Single(static slot => slot.asset.Is(ItemEnum.Cash)).asset.count, player.Count(ItemEnum.Cash));
        player.Tap(Shown()[^1]);
        Assert.Single(player.All<ItemGuide>());

        player.Tap("btnOpen", screen);
        player.Tap("btnOk");
        Assert.True(player.Sees("notExistPanel") && Shown() is []);

        player.Tap(player.All<GiftBoxSlot>().First());
        Unwrap();
        Unwrap();
        Assert.Equal((6, 1, 0), (Shown().Count, player.Count(ItemEnum.BoxSmall), player.Count(ItemEnum.BoxBig)));
        // The three Unwrap calls make up the 3; the btnOpen tap after the first one adds nothing.
        Assert.Equal(3, PlayerStorage.DB<SaveDB>().GetValueInt(SaveEnum.dailyGiftBoxOpenCount));
        player.Tap("btnOk");
        player.Tap("btnOk");
        Assert.Equal(0, Popups.GetOpenPopupCount());

        List<ItemSlot> Shown() => [.. player.All<ItemSlot>().Where(slot => slot.Node.IsWithin(screen.Node))];

        void Unwrap()
        {
            player.Tap("btnOpen", screen);
            Assert.True(LoadingUI.Instance.IsBlocking && Shown() is []);
            player.Wait(GiftBoxStage.UnwrapSeconds);
        }
    });

    [Fact]
    public void Closing_while_a_box_opens_gives_the_input_back() => Play.MidGame(static player =>
    {
        // No wait follows the tap, so the close falls within UnwrapSeconds.
        player.Tap("btnOpen", player.Open(PopupEnum.GiftBoxPopup));
        Popups.CloseWithBackButton();
        Assert.False(LoadingUI.Instance.IsBlocking);
    });
}

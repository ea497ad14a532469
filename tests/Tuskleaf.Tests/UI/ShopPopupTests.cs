/*
 * Plays the shop screen in a running mid-game session and checks what a purchase does to balances,
 * cells, tabs and the tooltip. Open brings up the popup on a chosen tab, and Buy then taps the pay
 * button of one product's cell. Results are read from the player's item counts, from the purchase
 * counts in ShopDB and from what the cells show. A purchase may rebuild the cells, so they are
 * looked up by product id at each use instead of being kept.
 */
using static Tuskleaf.Game.LocalizationSystem;

namespace Tuskleaf.Tests;

public sealed class ShopPopupTests
{
    private const int Gifts = 1, Treasure = 2, Charms = 3, Bundles = 4;
    /// <summary>
    /// These ids must exist in the loaded product table, on the tab from which a case buys them;
    /// otherwise FindSlot returns null and the case ends in a null reference.
    /// </summary>
    private const int WelcomeGift = 101, DailyBasket = 102, PaintSet = 103, AppleBasket = 104, SmallBox = 106, BigBox = 108;
    private const int TicketForGold = 204, Shopkeeper = 509, MarketBundle = 1004;

    /// <summary>
    /// This is the table the shop itself reads, not a copy, so a row replaced here before Open
    /// shows up in the cells.
    /// </summary>
    private static OrderedDictionary<int, ShopProductCSV> Products => ShopCSVContainer.GetInstance().shopProducts;

    [Fact]
    public void A_purchase_is_paid_for_and_a_refusal_changes_nothing() => Play.MidGame(static player =>
    {
        // The small box costs 55: the first purchase leaves 45 of the 100, and 45 no longer covers
        // a second one.
        player.Hold(ItemEnum.Cash, 100);
        var (shop, boxes) = (Open(player), player.Count(ItemEnum.BoxSmall));
        Buy(player, shop, SmallBox);
        Assert.True(player.Reads(expressions.m_success_purchase));
        Assert.Equal((45, boxes + 1), (player.Count(ItemEnum.Cash), player.Count(ItemEnum.BoxSmall)));

        // The button is already grey before the refused tap, yet it still takes the tap and
        // answers with a message.
        Assert.Same(Plates.GreyButton, shop.FindSlot(SmallBox)!.btnPay.btn.Sprite);
        Buy(player, shop, SmallBox);
        Assert.True(player.Reads(expressions.m_fail_purchase));
        Assert.Equal((45, boxes + 1), (player.Count(ItemEnum.Cash), player.Count(ItemEnum.BoxSmall)));

        // The purse is filled well above zero so that a charge in Cash for the bundle would show
        // as a difference.
        player.Hold(ItemEnum.Cash, 1000);
        player.Tap(shop.GetCategory(Bundles)!);
        Buy(player, shop, MarketBundle);
        Assert.Equal(1000, player.Count(ItemEnum.Cash));
    });

    [Fact]
    public void A_double_click_does_not_buy_the_product_that_moves_up_under_the_pointer() => Play.MidGame(static player =>
    {
        var shop = Open(player, Charms);
        player.Tap(shop.GetCategory(Gifts)!);

        // The tutorial's pointer comes down here.
        var cell = shop.FindSlot(WelcomeGift)!.Box.ScreenArea;
        // The spot is fixed before the first tap because that purchase removes the cell. The
        // second tap then lands on whatever has moved there, without the pause that Buy makes.
        var spot = cell.Min + 0.35f * cell.Size;
        player.TapAt(spot);
        player.TapAt(spot);

        Assert.Null(shop.FindSlot(WelcomeGift));
        Assert.Equal(0, PlayerStorage.DB<ShopDB>().GetPurchaseCount(DailyBasket));
        // With the pause the same product can be bought, which shows that the count of 0 came from
        // the quick second tap. The second Buy still finds the cell but leaves the count at 1.
        Buy(player, shop, DailyBasket);
        Buy(player, shop, DailyBasket);
        Assert.Equal(1, PlayerStorage.DB<ShopDB>().GetPurchaseCount(DailyBasket));
    });

    [Fact]
    public void Wide_cells_come_first_and_narrow_ones_three_across() => Play.MidGame(static player =>
    {
        // The rows are changed before Open, since the cells are built from them. Without rewards a
        // cell has no picture to show, but it must still take its place.
        Products[BigBox] = Products[BigBox] with { prefabName = nameof(ShopSlotLong), rewardTypes = [], rewardIds = [], rewardCounts = [] };
        Products[SmallBox] = Products[SmallBox] with { rewardTypes = [], rewardIds = [], rewardCounts = [] };
        var shop = Open(player);

        // Offsets run downwards as negative y. The big box lies at -2 * wide because another wide
        // cell fills the row between, so three wide rows put the narrow ones at -3 * wide. Their
        // columns are -narrow.X, 0 and narrow.X, and the small box opens the next narrow row, 10
        // below the first.
        var (wide, narrow) = (shop.FindSlot(WelcomeGift)!.GetSize().Y, shop.FindSlot(PaintSet)!.GetSize());
        Assert.Equal(
            [new(0, 0), new(0, -2 * wide), new(-narrow.X, -3 * wide), new(0, -3 * wide), new(-narrow.X, -3 * wide - narrow.Y - 10)],
            new[] { WelcomeGift, BigBox, PaintSet, AppleBasket, SmallBox }.Select(id => shop.FindSlot(id)!.GetPos()));
        Assert.All([BigBox, SmallBox], id => Assert.Null(shop.FindSlot(id)!.imgProduct.Sprite));
    });

    [Theory]
    [InlineData("resourceGold")]
    [InlineData("resourceCash")]
    public void A_counter_leads_to_the_treasure_tab_which_shows_none_of_the_first_tabs_late_cells(string counter) => Play.MidGame(player =>
    {
        player.Tap(counter);
        var shop = (ShopPopup)player.WaitForScreen(PopupEnum.ShopPopup);
        player.Wait(0.5f);
        // No tab has the key 99, so the request must leave the treasure tab selected.
        shop.ChangeCategory(99);

        Assert.Equal(Treasure, shop.focusShopId);
        // Comparing the complete set of slots catches cells of the first tab that are created
        // after the switch. Sorting by id makes the order on the screen irrelevant.
        Assert.Equal(
            Products.Values.Where(static row => row.shopId == Treasure),
            player.All<ShopSlot>().Select(static slot => slot.csv!).OrderBy(static row => row.id));
        Assert.Equal(Treasure, player.Open<ShopPopup>(PopupEnum.ShopPopup).focusShopId);
    });

    [Fact]
    public void A_tab_empties_when_its_last_product_is_bought() => Play.MidGame(static player =>
    {
        // The counts are raised directly in the database, without payment, so that the shopkeeper
        // is the one product left on the tab. This must precede Open, which builds the cells from
        // what is still for sale.
        foreach (var row in Products.Values.Where(static row => row is { shopId: Charms, id: not Shopkeeper }))
            PlayerStorage.DB<ShopDB>().IncrPurchaseCount(row.id);
        var shop = Open(player, Charms);
        Assert.False(player.Sees("emptyPanel"));

        Buy(player, shop, Shopkeeper);
        Assert.True(player.Sees("emptyPanel"));
    });

    [Fact]
    public void A_ticket_cell_takes_a_ticket_or_says_that_there_is_none() => Play.MidGame(static player =>
    {
        // Income has to stand still, or gold earned meanwhile would satisfy the later check that
        // the ticket raised the amount.
        HudFixture.StopIncome();
        player.Hold(ItemEnum.GoldTicket30Minutes, 1);
        var (shop, gold) = (Open(player, Treasure), player.Count(ItemEnum.Gold));
        Assert.Equal("1", player.TextOf("txtOwn", shop.FindSlot(TicketForGold)));

        Buy(player, shop, TicketForGold);
        Assert.Equal("0", player.TextOf("txtOwn", shop.FindSlot(TicketForGold)));
        Assert.True(player.Count(ItemEnum.Gold) > gold);
        Buy(player, shop, TicketForGold);
        Assert.True(player.Reads(expressions.m_not_exist_ticket));
    });

    [Fact]
    public void An_advert_cell_counts_its_views_and_the_wait_between_them() => Play.MidGame(static player =>
    {
        var (shop, db) = (Open(player), PlayerStorage.DB<ShopDB>());
        Buy(player, shop, PaintSet);
        // An advert closed early counts as no view: all three remain and no purchase is recorded.
        player.CloseAdvert();
        Assert.Equal(("3/3", 0), (Button(), db.GetPurchaseCount(PaintSet)));

        // Each value is what remains after that round's view. After the first two views the button
        // shows a countdown from five minutes, so it reads 04:5x; after the third it reads 0/3 at
        // once and the cell is locked.
        foreach (var left in new[] { "2/3", "1/3", "0/3" })
        {
            Buy(player, shop, PaintSet);
            player.WatchAdvert();
            Assert.StartsWith(left == "0/3" ? left : "04:5", Button());
            player.Time.Advance(TimeSpan.FromMinutes(5));
            player.Frames();
            Assert.Equal((left, left == "0/3"), (Button(), player.Sees("lockObj", shop.FindSlot(PaintSet))));
        }

        Assert.Equal(3, db.GetPurchaseCount(PaintSet));

        // Looks the cell up anew at each call, so the text is current even if the view has rebuilt
        // the cells.
        string Button() => player.TextOf("btnPay", shop.FindSlot(PaintSet));
    });

    [Fact]
    public void The_tooltip_goes_with_a_rebuild_and_with_its_cell_but_not_with_a_tap_on_the_same_tab() => Play.MidGame(static player =>
    {
        var shop = Open(player);
        // The welcome gift has the button, but a tap on it brings up no tooltip.
        player.Tap("itemGuideBtn", shop.FindSlot(WelcomeGift));
        Assert.Empty(player.All<ItemGuide>());

        player.Tap("itemGuideBtn", shop.FindSlot(PaintSet));
        // The tab is already selected, so nothing is rebuilt and the tooltip stays; the purchase
        // that follows does rebuild the cells and takes it away.
        player.Tap(shop.GetCategory(Gifts)!);
        Assert.Single(player.All<ItemGuide>());
        Buy(player, shop, DailyBasket);
        Assert.Empty(player.All<ItemGuide>());

        player.Tap(shop.GetCategory(Charms)!);
        player.Tap("itemGuideBtn", shop.FindSlot(Shopkeeper));
        Assert.Single(player.All<ItemGuide>());
        // The wheel is turned 600 units away from the picture's centre, and the scrolling carries
        // the cell off together with its tooltip.
        player.TurnWheel(shop.FindSlot(Shopkeeper)!.imgProduct.ScreenArea.Centre - new Vector2(0, 600), -3);
        player.Wait(1);
        Assert.Empty(player.All<ItemGuide>());
    });

    /// <summary>
    /// The pause lets the popup settle before the tab is tapped. The tap is made for the default
    /// tab too, so the starting tab does not depend on which one was selected before.
    /// </summary>
    private static ShopPopup Open(Player player, int tab = Gifts)
    {
        var shop = player.Open<ShopPopup>(PopupEnum.ShopPopup);
        player.Wait(0.5f);
        player.Tap(shop.GetCategory(tab)!);
        return shop;
    }

    /// <summary>
    /// The pause comes first because the shop ignores a tap that follows a purchase too closely.
    /// The product must have a cell on the open tab, and nothing is returned: callers read the
    /// outcome from balances or messages.
    /// </summary>
    private static void Buy(Player player, ShopPopup shop, int productId)
    {
        player.Wait(0.6f);
        player.Tap(shop.FindSlot(productId)!.btnPay);
    }
}

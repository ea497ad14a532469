/*
 * Pictures what can be bought: the shop's tabs, the timed and advert packages, and the passes.
 * Shop and Packages bring about the cooling and empty states by buying, watching adverts, writing
 * purchase counts or moving the clock on. Passes holds each pass's ticket in turn. Every stop
 * starts its own game, so counts, clock and changed table rows do not reach the next stop.
 */
namespace Tuskleaf.Dev;

/// <summary>The shop, the packages and the passes.</summary>
internal static class ShopStops
{
    /// <summary>
    /// The key of the tab that is pictured under the popup's plain name.
    /// </summary>
    private const int FirstPackage = 1001;

    /// <summary>
    /// The first four are product ids for FindSlot, but Charms is a shop id, matched with shopId
    /// and passed to GetCategory.
    /// </summary>
    private const int DailyBasket = 102, PaintSet = 103, AppleBasket = 104, SmallBox = 106, Charms = 3;

    public static void Shop(Player player, Tour tour)
    {
        player.StartMidGame();
        player.Hold(ItemEnum.GoldTicket30Minutes, 2);
        var shop = player.Open<ShopPopup>(PopupEnum.ShopPopup);
        tour.Shoot(PopupEnum.ShopPopup);
        player.Tap(shop.FindSlot(DailyBasket)!.btnPay);
        tour.Shoot(PopupEnum.ShopPopup, "bought", after: 0.3f);

        // Buys the paint set three times and then the apple basket, with an advert after each. The
        // clock moves five minutes before each purchase, 20 in all, to let the wait after an
        // advert run out.
        foreach (var productId in new[] { PaintSet, PaintSet, PaintSet, AppleBasket })
        {
            player.Time.Advance(TimeSpan.FromMinutes(5));
            player.Tap(shop.FindSlot(productId)!.btnPay);
            player.WatchAdvert();
        }

        player.Tap(shop.FindSlot(SmallBox)!.btnPay);
        player.Tap("itemGuideBtn", shop.FindSlot(SmallBox));
        tour.Shoot(PopupEnum.ShopPopup, "cooling", after: 5);

        var tables = ShopCSVContainer.GetInstance();
        // The first tab is left out because it was pictured when the shop opened.
        foreach (var tab in tables.shops.Values.Skip(1))
        {
            player.Tap(shop.GetCategory(tab.id)!);
            tour.Shoot(PopupEnum.ShopPopup, $"tab{tab.id}");
        }

        // Counts one purchase of every product on this tab without paying, which brings about its
        // empty state.
        foreach (var product in tables.shopProducts.Values.Where(static row => row.shopId == Charms))
            PlayerStorage.DB<ShopDB>().IncrPurchaseCount(product.id);
        player.Tap(shop.GetCategory(Charms)!);
        tour.Shoot(PopupEnum.ShopPopup, "empty");
    }

    public static void Packages(Player player, Tour tour)
    {
        player.StartLateGame();
        foreach (var screen in new[] { PopupEnum.ShopGoodsPackage, PopupEnum.ShopAdFreePackage })
        {
            player.Open(screen);
            tour.Shoot(screen);
            // Watches adverts until none is available, opening the screen again after each. Single
            // needs exactly one advert button on the stage, and its id is read afresh on every
            // pass.
            while (PlayerStorage.DB<AdvertiseDB>().IsAdvertiseAvailable(player.All<AdButtonObject>().Single().adId))
            {
                player.Tap("btnAd");
                player.WatchAdvert();
                player.Open(screen);
            }

            tour.Shoot(screen, "cooling");
        }

        // No timed package has both a picture and clothes, so the last is given a picture to show that layout too.
        var products = ShopCSVContainer.GetInstance().shopProducts;
        var timed = products.Values.Where(static row => row.shopType == ShopDB.TimedPackage).ToList();
        // Replaces the row in the loaded table with a changed copy, which must happen before the
        // popup opens below.
        products[timed[^1].id] = timed[^1] with { imageName = timed[0].imageName };
        timed.ForEach(static row => PlayerStorage.DB<ShopDB>().CreateShopProduct(row.id));
        player.Open(PopupEnum.FurnitureShopPopup);
        foreach (var tab in player.All<CategorySlot>().ToList())
        {
            player.Tap(tab);
            // Key 1001 gives the plain name, while a key of 1002 would give
            // FurnitureShopPopup-1002.
            tour.Shoot(PopupEnum.FurnitureShopPopup, tab.key == FirstPackage ? null : $"{tab.key}");
        }

        player.CloseScreens();
        // A day goes by, so that the timed packages run out before the shop is opened again from
        // the HUD.
        player.Time.Advance(TimeSpan.FromDays(1));
        player.Tap("openFurnitureShopPopup");
        // Named by a string, because the overload for a PopupEnum would first wait for that screen
        // to be open.
        tour.Shoot("FurnitureShopPopup-empty");
    }

    public static void Passes(Player player, Tour tour)
    {
        player.StartMidGame();
        player.Open(PopupEnum.PassPopup);
        tour.Shoot(PopupEnum.PassPopup);
        player.Tap(player.All<PassSlot>().First());
        tour.Shoot(PopupEnum.PassPopup, "claimed", after: 0.25f);
        player.Tap(player.All<PassSlot>().Last(static slot => slot.csv!.order == 2));
        tour.Shoot(PopupEnum.PassPopup, "locked");
        player.Tap("sign");
        tour.Shoot(PopupEnum.ShopPopup, "fromSign");
        // The close button is looked for in the shop alone, so that the pass screen beneath stays
        // open for the loop.
        player.Tap("btnClose", player.WaitForScreen(PopupEnum.ShopPopup));

        foreach (var pass in PassCSVContainer.GetInstance().pass.Values)
        {
            // The ticket is held before the tab is tapped, so that the tab shows the pass with it.
            // Single needs exactly one tab for each pass.
            player.Hold((ItemEnum)pass.ticketId, 1);
            player.Tap(player.All<CategorySlot>().Single(tab => tab.key == pass.id));
            tour.Shoot(PopupEnum.PassPopup, $"ticket{pass.id}");
        }
    }
}

namespace Tuskleaf.Dev;

/// <summary>The shop, the packages and the passes.</summary>
internal static class ShopStops
{
    private const int DailyBasket = 102, PaintSet = 103, AppleBasket = 104, SmallBox = 106, Charms = 3;

    public static void Shop(Player player, Tour tour)
    {
        player.StartMidGame();
        player.Hold(ItemEnum.GoldTicket30Minutes, 2);
        var shop = player.Open<ShopPopup>(PopupEnum.ShopPopup);
        tour.Shoot(PopupEnum.ShopPopup);
        player.Tap(shop.FindSlot(DailyBasket)!.btnPay);
        tour.Shoot(PopupEnum.ShopPopup, "bought", after: 0.3f);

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
        foreach (var tab in tables.shops.Values.Skip(1))
        {
            player.Tap(shop.GetCategory(tab.id)!);
            tour.Shoot(PopupEnum.ShopPopup, $"tab{tab.id}");
        }

        foreach (var product in tables.shopProducts.Values.Where(static row => row.shopId == Charms))
            PlayerStorage.DB<ShopDB>().IncrPurchaseCount(product.id);
        player.Tap(shop.GetCategory(Charms)!);
        tour.Shoot(PopupEnum.ShopPopup, "empty");
    }
}

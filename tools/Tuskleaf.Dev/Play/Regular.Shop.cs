/*
 * Decides what to buy and which draw to take. Both depend on Wish: while a one-time product is on
 * sale, Shop pays for nothing but that and tickets, and Draw keeps to the advert.
 */
namespace Tuskleaf.Dev;

// Gems go to the things that can be bought once, the cheapest first, and after those to the lucky draw.
internal sealed partial class Regular
{
    private const int DrawAdvert = 11, TenDraws = 1, AdvertDraw = 2;

    private static IEnumerable<ShopProductCSV> OnSale =>
        ShopCSVContainer.GetInstance().shopProducts.Values.Where(static row => PlayerStorage.DB<ShopDB>().IsBuyable(row.id));

    private static ShopProductCSV? Wish => OnSale.Where(static row => row.buyLimit == 1).MinBy(static row => row.priceCount);

    /// <summary>
    /// The cases are tried in order, so a product paid for by advert never reaches the price check,
    /// and one without a price is wanted at once.
    /// </summary>
    private static bool IsWanted(ShopProductCSV product) => product.GetPrice() switch
    {
        { Kind: AssetEnum.Advertise } advert => CanWatch(advert.id),
        { id: (int)ItemEnum.None } => true,
        var price => CanPay(price) && (product == Wish || product.prefabName == nameof(ShopSlotTicket)),
    };

    private void Shop()
    {
        if (!OnSale.Any(IsWanted))
            return;

        var screen = player.Open<ShopPopup>(PopupEnum.ShopPopup);
        // The filters run as the loop advances, so each product is judged by what is left after
        // the purchases before it.
        foreach (var product in OnSale.Where(IsWanted))
        {
            player.Tap(screen.GetCategory(product.shopId)!);
            TapAndWatch(screen.FindSlot(product.id)!.btnPay);
        }
    }

    private void Draw()
    {
        if (!CanWatch(DrawAdvert))
            return;

        var screen = player.Open<GachaPopup>(PopupEnum.GachaPopup);
        var paid = screen.GetGachaButton(TenDraws)!;
        TapAndWatch(Wish is null && CanPay(paid.price) ? paid : screen.GetGachaButton(AdvertDraw)!);
    }
}

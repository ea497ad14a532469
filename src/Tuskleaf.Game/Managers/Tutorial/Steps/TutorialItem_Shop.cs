/*
 * The row's argument is a product id, which decides whether the step is needed, which tab and cell
 * to point at, and which purchase ends it. Buying something else leaves the step running.
 */
namespace Tuskleaf.Game;

/// <summary>Leads to a product's tab and cell, and ends when it is bought.</summary>
public sealed class TutorialItem_Shop : TutorialItem_Screen<ShopPopup>
{
    protected override PopupEnum Screen => PopupEnum.ShopPopup;

    protected override bool EntersOpenScreen => false;

    private ShopProductCSV? Product => ShopCSVContainer.GetInstance().shopProducts.GetValueOrDefault(csv.arg);

    /// <summary>
    /// Only a price in items is checked against what the player holds: at a price of 5, holding 4
    /// makes the step unneeded. A missing product does too, and FindSlot relies on the product
    /// being there.
    /// </summary>
    protected override bool NeedTutorial() =>
        Product is { } product && PlayerStorage.DB<ShopDB>().IsBuyable(product.id)
        && (product.priceType != (int)AssetEnum.Item || PlayerStorage.DB<ItemDB>().GetCount(product.priceId) >= product.priceCount);

    protected override void OnStart()
    {
        PlayerObserver.onShopPurchase += OnPurchaseShop;
        AtEnd(() => PlayerObserver.onShopPurchase -= OnPurchaseShop);
    }

    protected override Aim FindHudButton(VellmoorUI hud) => new(hud.GetShopIconTrs());

    protected override Aim FindSlot(ShopPopup screen) => screen.focusShopId == Product!.shopId
        ? new Aim(screen.FindSlot(csv.arg), 150, 20)
        : new Aim(screen.GetCategory(Product.shopId), 150, 50);

    private void OnPurchaseShop(int productId)
    {
        if (productId == csv.arg)
            Succeed();
    }
}

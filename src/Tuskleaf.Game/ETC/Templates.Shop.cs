/*
 * Registers the builders of the shop's popups and of the slots that fill them.
 */
namespace Tuskleaf.Game;

public static partial class Templates
{
    private static void RegisterShop()
    {
        AddScreen<ShopPopup>();
        AddScreen<FurnitureShopPopup>();
        AddScreen<PassPopup>();
        // One class makes both packages, so its name could not tell them apart; the popup's enum
        // name is the key instead.
        Add(ResourceEnum.UI, nameof(PopupEnum.ShopAdFreePackage), ShopAdFreePackage.AdFree);
        Add(ResourceEnum.UI, nameof(PopupEnum.ShopGoodsPackage), ShopAdFreePackage.Goods);
        Add(ResourceEnum.ETC, nameof(ShopSlotShort), static () => new ShopSlotShort());
        Add(ResourceEnum.ETC, nameof(ShopSlotLong), static () => new ShopSlotLong());
        Add(ResourceEnum.ETC, nameof(ShopSlotTicket), static () => new ShopSlotTicket());
        Add(ResourceEnum.ETC, nameof(ShopSlotAd), static () => new ShopSlotAd());
    }
}

namespace Tuskleaf.Game;

public static partial class Templates
{
    private static void RegisterShop()
    {
        AddScreen<ShopPopup>();
        Add(ResourceEnum.ETC, nameof(ShopSlotShort), static () => new ShopSlotShort());
        Add(ResourceEnum.ETC, nameof(ShopSlotLong), static () => new ShopSlotLong());
        Add(ResourceEnum.ETC, nameof(ShopSlotTicket), static () => new ShopSlotTicket());
        Add(ResourceEnum.ETC, nameof(ShopSlotAd), static () => new ShopSlotAd());
    }
}

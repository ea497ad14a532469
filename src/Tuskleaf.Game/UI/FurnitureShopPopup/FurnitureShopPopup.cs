namespace Tuskleaf.Game;

// PENDING
public static class FurnitureShopPopup
{
    public static int productId { get; set; }
}

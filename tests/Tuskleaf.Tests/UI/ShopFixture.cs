namespace Tuskleaf.Tests;

internal static class ShopFixture
{
    /// <summary>Taps the top screen's sign, buys the product where it then lies, without scrolling, and comes back.</summary>
    public static void BuyBySign(this Player player, int productId)
    {
        player.Tap("sign");
        var shop = (ShopPopup)player.WaitForScreen(PopupEnum.ShopPopup);
        player.Wait(1);
        Assert.Empty(player.All<ItemGuide>());
        var button = shop.FindSlot(productId)!.btnPay;
        Assert.True(((Box)player.Find("viewport", shop)).ScreenArea.Contains(button.Box.ScreenArea.Centre));
        player.Tap(button);
        player.Tap("btnClose", shop);
    }
}

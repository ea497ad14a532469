namespace Tuskleaf.Game;

// What the tutorial points at.
public sealed partial class VellmoorUI
{
    public Box GetMenuOpenIconTrs() => menuFolder.GetOpenIconTrs();

    /// <summary>The equipment has no button of its own here: the way to it starts at the pandas' menu.</summary>
    public Box GetEquipmentButton() => btnMenuPanda.Box;

    public Box GetFurnitureIconTrs() => btnFurniture.Box;

    public Box GetGachaIconTrs() => btnGacha.Box;

    public Box GetWorldMapIconTrs() => btnWorldMap.Box;

    public Box GetShopIconTrs() => btnShop.Box;

    public Box GetQuickButton() => quickPurchase.Box;

    public Box GetWeatherButton() => btnWeather.Box;

    public Box GetMenuPandaButton() => btnMenuPanda.Box;

    public Box GetMenuGameButton() => btnMenuGame.Box;

    public Box GetPandaButton() => btnPanda.Box;

    public Box GetAlbumIconTrs() => btnAlbum.Box;

    public GoodsUI GetGoodsUI() => goodsUI;
}

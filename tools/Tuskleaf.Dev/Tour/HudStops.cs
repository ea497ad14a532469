/*
 * Takes the land's HUD through three stops, each of which starts the game for itself and shares no
 * state with the others. Early follows a new player from the logo through a first building to the
 * locked sub-menus. Full pictures a mid-game HUD, then a busy, a folded and a hidden one. Effects
 * shows the regions' effects together on the land. Within a stop the order counts, for each
 * picture shows what the steps before it left behind.
 */
namespace Tuskleaf.Dev;

/// <summary>The land's HUD, from a new player's to a full one, and its sub-menus.</summary>
internal static class HudStops
{
    private static readonly PopupEnum[] SubMenus = [PopupEnum.Menu_Panda, PopupEnum.Menu_Game, PopupEnum.Menu_Mail];

    public static void Early(Player player, Tour tour)
    {
        TuskleafGame.Start();
        // Waits only until the title is gone, not for the land, so that the logo can be caught 1.5
        // s later.
        player.WaitUntil(static () => GameManager.game is not null && TitleUI.GetInstance() is null);
        tour.Shoot("VellmoorUI-logo", after: 1.5f);
        player.WaitForLand();
        tour.Shoot("VellmoorUI-new", after: 6);

        player.Tap("btnPurchase");
        // Shoot waits before it takes its picture, so delays add up: this one comes 3 s after the
        // tap and the next 2.5 s later, at about 5.5 s.
        tour.Shoot("VellmoorUI-building", after: 3);
        tour.Shoot("VellmoorUI-built", after: 2.5f);
        player.WaitForLand();

        // Gains the table's second to fourth rows, one of each, straight into the storage instead
        // of buying them on the HUD.
        foreach (var row in VellmoorCSVContainer.GetInstance().furnitures.Values.Skip(1).Take(3))
            PlayerStorage.GetInstance().Gain(new Asset(AssetEnum.Furniture, row.id, 1));
        player.Hold(ItemEnum.Gold, 0);
        tour.Shoot("VellmoorUI-locked", after: 1);
        ShootSubMenu(player, tour, PopupEnum.Menu_Game, "locked");
        ShootSubMenu(player, tour, PopupEnum.Menu_Panda, "locked");
        // The menu has to be opened again because ShootSubMenu closed it.
        var games = player.Open<MenuPopup>(PopupEnum.Menu_Game);
        player.Tap(games.GetButton(PopupEnum.CamMiniGamePopup)!);
        tour.Shoot(PopupEnum.Menu_Game, "lockTapped", after: 0.5f);
    }

    public static void Full(Player player, Tour tour)
    {
        player.StartMidGame();
        var hud = player.Land.UI!;
        tour.Shoot("VellmoorUI");
        // Without a state each menu is pictured under its plain name, so Menu_Game here does not
        // clash with Menu_Game-locked from Early.
        foreach (var menu in SubMenus)
            ShootSubMenu(player, tour, menu);

        PlayerStorage.DB<AdvertiseDB>().IncrAdCountAndApplyEffect(1);
        PlayerStorage.DB<AdvertiseDB>().IncrAdCountAndApplyEffect(Globals.WeatherBuffId);
        hud.SetOfflineRewardBox(isOn: true, null);
        hud.ActivateBallonGift(null);
        player.Wait(12);
        player.Tap("btnPurchase");
        player.Tap(hud.goodsUI);
        tour.Shoot("VellmoorUI-busy", after: 0.3f);

        player.Tap("btnHide");
        hud.PlayGoodsSellEffect(auto: true, isDiscount: true);
        tour.Shoot("VellmoorUI-folded");
        player.Tap("btnHideUI");
        tour.Shoot("VellmoorUI-hidden");
    }

    public static void Effects(Player player, Tour tour)
    {
        player.StartGame();
        player.Wait(6);
        var breezes = VellmoorCSVContainer.GetInstance().regions.Values.Select(static row => row.regionEffectName);
        // Lays the effects out in two columns, x being -20 or 30, with a new row every 60 along z
        // from -60. Index 3 gives x = 1 * 50 - 20 = 30 and z = 1 * 60 - 60 = 0, as the division
        // drops the remainder.
        foreach (var (index, key) in breezes.Concat([EffectKeys.Call, EffectKeys.Upgrade]).Index())
            EffectManager.Instance.ShowAt(key, new Vector3(index % 2 * 50 - 20, 0, index / 2 * 60 - 60));
        player.Land.UI!.SetLetterGift(isOn: true, null);
        tour.Shoot("VellmoorUI-effects", after: 0.4f);
    }

    /// <summary>
    /// Closes the screens afterwards, so that the next menu is opened over the bare land.
    /// </summary>
    private static void ShootSubMenu(Player player, Tour tour, PopupEnum menu, string? state = null)
    {
        player.Open(menu);
        tour.Shoot(menu, state);
        player.CloseScreens();
    }
}

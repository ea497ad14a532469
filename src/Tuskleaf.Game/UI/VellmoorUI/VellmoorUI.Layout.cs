/*
 * Builds the HUD's tree in the constructor and fills the fields on the way, many of them by
 * assignments inside the lists. The dock, the folder and the two strips are made first, then put
 * with the counters and the gifts into UIHideObj, the box that hides them as one. The canvas holds
 * that box beside the interaction manager, the hide button and the logo. The alarms are gathered
 * from the finished tree at the end.
 */
using static Tuskleaf.Game.HudButtons;

namespace Tuskleaf.Game;

// The furniture fills the screen between y 430 and 1720, so everything that stays keeps to the strips above and below.
public sealed partial class VellmoorUI
{
    /// <summary>
    /// Heights count up from the bottom edge, while StripsY is negative because it goes down from
    /// the top. TrayY is 300 + 8 = 308, and the folder's 118 on top of that make 426, where
    /// LandView begins.
    /// </summary>
    private const float Margin = 20, DeskHeight = 300, CardY = 204, TrayY = DeskHeight + 8, StripsY = -108;

    /// <summary>Fades as the opening zoom comes to rest, just before the HUD appears.</summary>
    private const float LogoSeconds = 4.5f;

    /// <summary>What the HUD leaves of the screen to the land: from the tray over the desk up to the strips under the counters.</summary>
    public static Area LandView { get; } =
        new(new Vector2(0, TrayY + MenuFolder.Height), new Vector2(Screen.Width, Screen.Height + StripsY - RoundSize - TrayY - MenuFolder.Height));

    public VellmoorUI()
    {
        // Made ahead of the rest because GoodsUI takes it in its constructor, although it joins
        // the tree near the end of UIHideObj.
        var sky = new Box().Filling();
        var dock = Flow.Row(0,
            btnPanda = Docked(PopupEnum.PandaPopup, "pandas", "t_menu_pandas", new(LockEnum.None, AlarmEnum.BuyPanda)),
            btnFurniture = Docked(PopupEnum.FurniturePopup, "furniture", "t_menu_furniture", new(LockEnum.None, AlarmEnum.BuyFurniture)),
            btnMenuGame = Docked(PopupEnum.Menu_Game, "games", "t_menu_games", new(LockEnum.MiniGame_Arrow)),
            btnShop = Docked(PopupEnum.ShopPopup, "shop", "t_menu_shop", new(LockEnum.Shop, AlarmEnum.FreeShop)),
            btnGacha = Docked(PopupEnum.GachaPopup, "gacha", "t_menu_gacha", new(LockEnum.Gacha)),
            btnWorldMap = Docked(PopupEnum.MapPopup, "map", "t_menu_map", new(LockEnum.WorldMap)));

        // The width leaves a margin of 20 on either side. Of these buttons just the pandas' menu
        // is kept in a field, since the tutorial has to point at it.
        menuFolder = new MenuFolder(Screen.Width - 2 * Margin,
            btnMenuPanda = Folded(
                PopupEnum.Menu_Panda, "equipment", "t_menu_care", new(LockEnum.Menu, AlarmEnum.SkinUpgrade, AlarmEnum.FlyingUpgrade)),
            Folded(PopupEnum.Menu_Mail, "mail", "t_menu_post", new(LockEnum.Mail, AlarmEnum.Attendance, AlarmEnum.Mail, AlarmEnum.ExistGiftBox)),
            Folded(PopupEnum.MissionPopup, "missions", "t_menu_missions", new(LockEnum.Mission, AlarmEnum.Mission_Reward)),
            Folded(PopupEnum.VisitorPopup, "visitors", "t_menu_visitors", new(LockEnum.Visitor, AlarmEnum.Visitor)),
            Folded(PopupEnum.CollectionPopup, "collection", "t_menu_collection", new(LockEnum.Collection, AlarmEnum.Collection)),
            Folded(PopupEnum.BGMPopup, "music", "t_menu_music", new(LockEnum.BGM)));

        var offers = Strip(
            btnWeather = Weather(),
            Buffs(),
            Small(PopupEnum.PassPopup, "pass", new(LockEnum.Pass, AlarmEnum.PassReward)),
            Small(PopupEnum.ShopAdFreePackage, "adFree", new MenuAlarm_AdFreePackage()),
            Small(PopupEnum.ShopGoodsPackage, "goodsPackage", new MenuAlarm_GoodsPackage()),
            TimedPackages());
        var cameras = Strip(btnAlbum = Album(), Small(PopupEnum.CamcorderPopup, "camcorder", new(LockEnum.Album)));

        // Later entries are drawn over earlier ones, so the order matters. The folder precedes the
        // desk, whose top at 300 hides the end of the tray, which reaches down to 308 - 50 = 258.
        // The empty basket precedes goodsUI, which has the same centre and covers it when there is
        // something to sell.
        UIHideObj = new Box().Filling().Holding(
            menuFolder.Carrying(new MenuAlarm_Menu(menuFolder)).Pinned(Anchor.Bottom, y: TrayY),
            Kit.Desk(DeskHeight),
            EmptyBasket().CentredOn(Anchor.BottomLeft, Margin + GoodsUI.Width / 2, CardY),
            quickPurchase.Pinned(Anchor.BottomRight, -Margin, CardY - GoodsUI.Height / 2),
            goodsUI = new GoodsUI(sky).CentredOn(Anchor.BottomLeft, Margin + GoodsUI.Width / 2, CardY),
            dock.Pinned(Anchor.Bottom),
            resourceGold = Kit.Counter(350, leadsToShop: true).Pinned(Anchor.TopLeft, 46, -8),
            resourceCash = Kit.Counter(310, leadsToShop: true).Pinned(Anchor.TopLeft, 444, -8),
            new PopupOpener(PopupEnum.SettingPopup, Disc(Kit.Icon("settings", 64))).Pinned(Anchor.TopRight, -Margin, -8),
            offers.Pinned(Anchor.TopLeft, Margin, StripsY),
            cameras.Pinned(Anchor.TopRight, -Margin, StripsY),
            offlineRewardBox = Gift("offlineBox", Kit.Text(size: Kit.Small)),
            btnLuckyPouch = Gift("luckyPouch"),
            btnLetterGift = Gift("letter"),
            regionRewardBox = Gift("gift").Pinned(Anchor.BottomRight, y: 450),
            sky,
            ballonGift);

        // It must stay outside UIHideObj: inside, it would vanish with the HUD, and no tap could
        // bring the HUD back.
        btnHideUI = HideButton(UIHideObj).Pinned(Anchor.TopRight, -Margin - RoundSize - 8, -8);
        // The interaction manager lies under the HUD and the logo over it.
        canvas.Holding(interactionMgr, UIHideObj, btnHideUI, logoEffect = new Effecter(Logo(), LogoSeconds)).Attach(this);
        // Nodes without an alarm yield null, which OfType drops. The list is made once, so a
        // button added to the tree after this line would not have its badge refreshed.
        alarms = [.. canvas.Tree().Select(static node => node.Get<MenuAlarm>()).OfType<MenuAlarm>()];
    }

    /// <summary>Where the goods card will be, while there is nothing to sell.</summary>
    private static Picture EmptyBasket() => Kit.Well(GoodsUI.Width - 12, GoodsUI.Height - 12)
        .Holding(new Picture(Sprites.Get("ui", "goodsPackage")) { Opacity = 0.45f }.Sized(96, 96));

    private static Box Logo()
    {
        var logo = new Box().Holding(Kit.Icon("logo", 860), Sparkles.Twinkles(860, 320)).At(0, 520);
        return logo.Moving(new Clip("logo", LogoSeconds, t =>
        {
            logo.Offset += new Vector2(0, 10 * Ease.Wave(t, 2));
            // Over 4.5 seconds the logo pops up in the first 16 percent, about 0.7 seconds, and
            // fades from 85 percent on, which is after about 3.8 seconds.
            logo.Scaled(Ease.Pop(Ease.Between(t, 0, 0.16f))).Opacity = 1 - Ease.Between(t, 0.85f, 1);
        }));
    }
}

/*
 * Keeps the land's HUD up to date and passes calls on to its parts. The constructor builds the
 * tree, and Initialize then sets the click handlers, starts the parts and fills in the first
 * values. From there Step polls the balances, the badges and the quick upgrade at intervals, so a
 * change in the player's storage shows up without anyone reporting it. The goods, the logo and the
 * visibility of the HUD change when callers ask for it.
 */
namespace Tuskleaf.Game;

/// <summary>The land's HUD: the currencies, the menus with their badges, the goods, the quick upgrade and the gifts.</summary>
public sealed partial class VellmoorUI : Component
{
    /// <summary>The tab of the shop that sells currencies.</summary>
    private const int CurrencyShop = 2;

    private readonly Canvas canvas = new Canvas { Distance = PopupManager.POPUP_DISTANCE }.Ordered(CanvasOrder.Screens);
    /// <summary>
    /// In seconds; it bounds how long a changed balance or badge can go unnoticed if nobody calls
    /// for a refresh.
    /// </summary>
    private readonly Interval timer = new(0.7f);
    private readonly List<MenuAlarm> alarms;
    private readonly ItemSlot resourceGold, resourceCash;
    private readonly PopupOpener btnFurniture, btnGacha, btnWorldMap, btnShop, btnWeather, btnMenuPanda, btnMenuGame, btnPanda, btnAlbum;
    private readonly ButtonObject btnHideUI;
    private readonly Effecter logoEffect;

    public Box UIHideObj { get; }

    public MenuFolder menuFolder { get; }

    public GoodsUI goodsUI { get; }

    public FurnitureQuickButton quickPurchase { get; } = new();

    public InteractionManager interactionMgr { get; } = new();

    public void Initialize(GS_Vellmoor land)
    {
        interactionMgr.Initialize();
        interactionMgr.IsOn = Node.IsOn = true;
        // The amount of 0 is a placeholder that gives the counter its currency; UpdateResource
        // writes the real balance further down.
        foreach (var (counter, currency) in new[] { (resourceGold, ItemEnum.Gold), (resourceCash, ItemEnum.Cash) })
        {
            counter.Show(Asset.Item(currency, 0));
            counter.SetClickCallback(OpenShop);
        }

        // This leaves the button itself on, so that a second tap brings the HUD back.
        btnHideUI.SetClickCallback(() => UIHideObj.IsOn = !UIHideObj.IsOn);
        quickPurchase.init();
        goodsUI.Init(this, static goods => IncomeManager.Instance.OnSellGoods(goods));
        ballonGift.Init();
        UpdateResource();
        RefreshAlarm();
    }

    public void RefreshAlarm() => alarms.ForEach(static alarm => alarm.Refresh());

    public void UpdateResource()
    {
        resourceGold.UpdateCount(PlayerStorage.DB<ItemDB>().GetCount(ItemEnum.Gold), "{0}");
        resourceCash.UpdateCount(PlayerStorage.DB<ItemDB>().GetCount(ItemEnum.Cash), "{0}");
    }

    public void RefreshQuickPurchaseBtn() => quickPurchase.RefreshQuickFurniture();

    public void RefreshGoodsUI(GoodsFormat? item, int totalCount) => goodsUI.RefreshGoodsUI(item, totalCount);

    public void PlayGoodsSellEffect(bool auto, bool isDiscount)
    {
        goodsUI.PlaySellEffect(auto, isDiscount);
        // Without a sound manager the effect plays silently.
        SoundManager.GetInstance()?.PlaySFX(SoundEnum.sellGoods);
    }

    /// <summary>
    /// Unlike the player's own toggle, this takes the hide button away too. Switching on also
    /// undoes a hiding that the player chose.
    /// </summary>
    public void SetEntireUI(bool isON) => UIHideObj.IsOn = btnHideUI.Node.IsOn = isON;

    public void PlayLogo(Action? handler) => logoEffect.Show(finish: handler);

    /// <summary>
    /// Worked out at each call from where the icon is then, so ask again rather than keep the
    /// result.
    /// </summary>
    public Vector2 GoldResourcePos() => GetGoldResourceTrs().ScreenArea.Centre;

    public Vector2 CashResourcePos() => resourceCash.GetIconRect().ScreenArea.Centre;

    public Box GetGoldResourceTrs() => resourceGold.GetIconRect();

    protected override void Step(float dt)
    {
        // Frames in between stop here, which spares them the storage reads and the walk through
        // the alarms.
        if (!timer.IsDue(dt))
            return;

        UpdateResource();
        RefreshAlarm();
        RefreshQuickPurchaseBtn();
    }

    private static void OpenShop() => ShopPopup.Show(CurrencyShop);
}

/*
 * Drives the shop: picks the tab, lists its products and carries out purchases. focusShopId
 * decides what LoadShopList lists, so it has to be set before each load. Open and the midnight
 * refresh reload both list and alarms, while a tap on another tab loads just the list. A tap on a
 * cell checks the product and buys it, and the answer reloads everything.
 */
namespace Tuskleaf.Game;

/// <summary>Sells the products of one tab at a time, for currency, for a ticket or for watching an advert.</summary>
public sealed partial class ShopPopup : Popup
{
    private readonly TabRow categories;
    private readonly ScrollList viewport;
    private readonly Box productParent, emptyPanel;
    private readonly ItemGuide guide;
    private readonly Effecter purchaseEffect;
    private readonly Picture imgPurchased;

    public int focusShopId { get; private set; }

    private static ShopCSVContainer container => ShopCSVContainer.GetInstance();

    private static ShopDB db => PlayerStorage.DB<ShopDB>();

    /// <summary>Opens it on that shop's tab, scrolled to a product if one is named.</summary>
    public static void Show(int shopId, int productId = 0) => PopupManager.Instance.OpenPopup<ShopPopup>(PopupEnum.ShopPopup, shop =>
    {
        // An unknown shop id keeps the tab already selected. focusShopId is then read back from
        // the tab row, so the two agree in that case too.
        shop.categories.Mark(shop.GetCategory(shopId) ?? shop.categories.Selected);
        (shop.focusShopId, shop.soughtProductId) = (shop.categories.SelectedKey, productId);
    });

    public override PopupEnum GetPopupEnum() => PopupEnum.ShopPopup;

    public override void Init()
    {
        guide.Init(Node);
        guide.SetOffset(GuideOffset);
        guide.KeepWithin(viewport);
        categories.Fill(container.shops.Values.Select(static shop => (shop.id, GetLocalizedText(shop.name))));
        focusShopId = categories.SelectedKey;
        base.Init();
    }

    public override void Open()
    {
        base.Open();
        purchaseEffect.InActive();
        // Comes before Reload, because the load may itself scroll to a sought product and a later
        // return to the start would undo that.
        viewport.ScrollToStart();
        Reload();
    }

    public override void Close()
    {
        // Drops a product not yet scrolled to, so the next opening does not jump to it.
        soughtProductId = 0;
        base.Close();
    }

    public override void OnMidnightRefresh() => Reload();

    /// <summary>Acts as a tap on that shop's tab, if it has one.</summary>
    public void ChangeCategory(int cateId) => categories.Choose(cateId);

    public CategorySlot? GetCategory(int shopId) => categories.Find(shopId);

    public int GetCrrCategoryId() => focusShopId;

    private void Reload()
    {
        LoadShopList();
        RefreshAlarm();
    }

    private void RefreshAlarm()
    {
        foreach (var tab in categories)
            tab.SetAlarm(AlarmManager.Instance.IsAlarmOn(AlarmEnum.FreeShop, tab.key));
    }

    private void OnClickCategory(CategorySlot tab)
    {
        // A tap on the tab already shown keeps the list and its scroll position.
        if (tab.key == focusShopId)
            return;

        focusShopId = tab.key;
        viewport.ScrollToStart();
        LoadShopList();
    }

    private void OnClickPurchase(ShopSlot slot)
    {
        // Kept in a local, as the cell may hold another product by the time the purchase is
        // answered.
        var product = slot.csv!;
        if (!db.IsBuyable(product.id))
        {
            PostAlarmManager.Toast(expressions.m_fail_purchase);
            return;
        }

        PurchaseManager.Instance.Purchase(product, 1, code =>
        {
            var isBought = code == ResponseCode.Success;
            PostAlarmManager.Toast(isBought ? expressions.m_success_purchase : expressions.m_fail_purchase);
            SoundManager.Instance.PlaySFX(SoundEnum.purchase);
            // Looked up again by id, since the list may have been rebuilt in the meantime; if the
            // product is no longer listed, there is no effect. It has to come before Reload, which
            // hides the cells and may drop a product that has reached its limit.
            if (isBought && FindSlot(product.id) is { } bought)
                ShowPurchaseEffect(bought.imgProduct);
            // Runs after a failure as well, so the list shows the stored state either way.
            Reload();
        });
    }

    private void OnClickGuide(ShopSlot slot)
    {
        // Matches exactly one reward. A product with none or several shows no guide, nor does a
        // cell without a product.
        if (slot.csv?.GetRewards() is [var only])
            guide.ShowGuide(slot.Node, only);
    }
}

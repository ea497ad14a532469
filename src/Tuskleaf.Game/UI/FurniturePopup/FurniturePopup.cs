namespace Tuskleaf.Game;

/// <summary>The furniture of one region at a time, to be bought and upgraded.</summary>
public sealed partial class FurniturePopup : Popup
{
    private readonly TabRow<RegionCategorySlot> categories;
    private readonly RowList<FurnitureSlot> slots;
    private readonly ScrollList slotContents;
    private readonly Picture banner;
    private readonly Tally built;
    private readonly Purse gold;
    private Action<int>? categoryChangeHandler;

    public int focusRegionId => categories.SelectedKey;

    private static VellmoorCSVContainer container => VellmoorCSVContainer.GetInstance();

    private static FurnitureDB db => PlayerStorage.DB<FurnitureDB>();

    public override PopupEnum GetPopupEnum() => PopupEnum.FurniturePopup;

    public override void Init()
    {
        base.Init();
        categories.Fill(container.regions.Values.Select(static region => (region.id, GetLocalizedText(region.name))));
        foreach (var tab in categories)
            tab.ShowEmblem();
        gold.Changed += RefreshPayable;
    }

    public override void Open()
    {
        foreach (var slot in slots)
            slot.HideUpgradeEffects();
        RefreshList();
        ScrollToNextPurchase();
        base.Open();
    }

    public override void Close()
    {
        UpgradePointerUp();
        base.Close();
    }

    public override void OnRedisplayTop() => RefreshList();

    public PayButtonObject? GetFurnitureBuyBtn(int furnitureId) => slots.FirstOrDefault(slot => slot.Id == furnitureId)?.GetBuyBtn();

    public CategorySlot? GetCategoryButton(int regionId) => categories.Find(regionId);

    public int GetCurrentRegionId() => focusRegionId;

    /// <summary>The handler is told the region of each tab that is tapped, and only once however often it is added.</summary>
    public void AddCategoryChangeHandler(Action<int> handler) => categoryChangeHandler = categoryChangeHandler - handler + handler;

    public void RemoveCategoryChangeHandler(Action<int> handler) => categoryChangeHandler -= handler;

    private void OnClickCategory(CategorySlot tab)
    {
        // The rows are about to show other furniture, which a finger that is still down must not upgrade.
        UpgradePointerUp();
        RefreshList();
        slotContents.ScrollToStart();
        ScrollToNextPurchase();
        categoryChangeHandler?.Invoke(tab.key);
    }

    private void RefreshList()
    {
        slots.Fill(container.furnitures.Values.Where(row => row.regionId == focusRegionId), LoadSlot);
        banner.Sprite = Plates.Backdrop(Regions.AccentOf(focusRegionId));
        built.Show(db.GetFurnitureCount(focusRegionId), slots.Count);
        RefreshAlarm();
    }

    private void LoadSlot(FurnitureSlot slot, FurnitureCSV csv)
    {
        var level = db.GetLevel(csv.id);
        slot.Init(csv);
        slot.SetReward(csv.GetReward(level));
        if (db.Exist(csv.id))
        {
            slot.SetLevelText($"Lv.{level}");
            slot.SetUpgradePrice(csv.GetPrice(level), UpgradePointerDown, UpgradePointerUp);
            slot.ShowUpgradeButton();
        }
        else
        {
            slot.SetLevelText("");
            slot.SetBuyPrice(csv.GetPrice(level), OnClickBuy);
            slot.ShowBuyButton();
        }

        RefreshBackgrounds(slot);
    }

    /// <summary>Gold goes on coming in while the screen is open, and one row's upgrade may leave too little for another's.</summary>
    private void RefreshPayable()
    {
        foreach (var slot in slots)
            RefreshBackgrounds(slot);
        RefreshAlarm();
    }

    private void RefreshAlarm()
    {
        foreach (var tab in categories)
            tab.SetAlarm(AlarmManager.Instance.IsAlarmOn(AlarmEnum.BuyFurniture, tab.key));
    }
}

/*
 * Runs the equipment screen, where a panda tab and a type tab together decide what the one grid
 * lists. Init makes a panel for each type, and Open fills the tabs and loads the first view. A
 * change of either tab opens the selected panel again, which refills the grid and hides the
 * buttons, and then redresses the panda; a change of panda also renews the alarms. The panels
 * reach the grid, the buttons and the room through this popup.
 */
namespace Tuskleaf.Game;

/// <summary>Where each panda's hats, clothes and flyings are made from cards, upgraded and put on.</summary>
public sealed partial class EquipmentPopup : Popup
{
    /// <summary>
    /// The tab keys double as indexes into panels, so Init has to add the panels in this same
    /// order: hats, clothes, flyings.
    /// </summary>
    private const int HatTab = 0, ClothesTab = 1, FlyingTab = 2;

    private readonly TabRow typeCategories;
    private readonly DressingRoom room;
    private readonly List<IEquipmentPanel> panels = [];

    public PandaTabRow pandaCategories { get; }

    public RowList<EquipmentSlot> slots { get; }

    public CategorySlot? focusType => typeCategories.Selected;

    public int PandaId => pandaCategories.SelectedKey;

    private static PandaDB pandaDB => PlayerStorage.DB<PandaDB>();

    private IEquipmentPanel Panel => panels[typeCategories.SelectedKey];

    public static bool ExistUpgradeEquipment(int pandaId) =>
        PlayerStorage.DB<FlyingDB>().ExistUpgradable(row => row.pandaId == pandaId)
        || PlayerStorage.DB<SkinDB>().ExistUpgradable(row => row.pandaId == pandaId);

    public override PopupEnum GetPopupEnum() => PopupEnum.EquipmentPopup;

    public override void Init()
    {
        panels.Add(new Equipment_SkinPanel(this, SkinCSV.HatType));
        panels.Add(new Equipment_SkinPanel(this, SkinCSV.ClothesType));
        panels.Add(new Equipment_FlyingPanel(this));
        room.Init();
        base.Init();
    }

    public override void Open()
    {
        PopupManager.Instance.ClosePopup(PopupEnum.Menu_Panda);
        base.Open();
        typeCategories.Fill([(HatTab, expressions.w_hat), (ClothesTab, expressions.w_clothes), (FlyingTab, expressions.w_flying)]);
        pandaCategories.Refresh();
        // Comes after both tab rows are set up, because it reads the selected key of each to find
        // the panel and the panda.
        OnChangePanda();
    }

    public CategorySlot GetCategorySlot(int index) => typeCategories[index];

    /// <summary>Only the selected panda's pieces of the selected type have a cell.</summary>
    public EquipmentSlot? FindSlot(int assetId) => slots.FirstOrDefault(slot => slot.assetId == assetId);

    public int GetFocusSlotId() => Panel.GetFocusSlotId();

    public void ChangePandaCategory(int pandaId) => pandaCategories.Choose(pandaId);

    public void RefreshAlarm()
    {
        // A type's alarm looks only at the selected panda, so it changes with the panda tab; a
        // panda's alarm covers its skins and flyings together.
        foreach (var tab in typeCategories)
            tab.SetAlarm(panels[tab.key].IsAlarmOn());
        foreach (var tab in pandaCategories)
            tab.SetAlarm(ExistUpgradeEquipment(tab.key));
    }

    /// <summary>What the panda has on has just changed.</summary>
    public void ShowOutfit()
    {
        DressPanda();
        room.Sparkle();
    }

    private void OnChangePanda()
    {
        OnChangeEquipmentType();
        RefreshAlarm();
    }

    private void OnChangeEquipmentType()
    {
        Panel.Open();
        DressPanda();
    }

    /// <summary>
    /// Only the flying tab, key 2, shows the panda in the sky; the hat and clothes tabs show it
    /// indoors.
    /// </summary>
    private void DressPanda() => room.Show(PandaId, isRiding: typeCategories.SelectedKey == FlyingTab);
}

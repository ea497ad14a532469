/*
 * Shows what one furniture carries and lists the owned accessories, with taps that equip, unequip
 * or upgrade them. SetFurniture has to come before Open, which reads the static id and loads the
 * showcase, the places and the list. LoadSlot fills both kinds of slot, so one accessory can be on
 * show twice; each click handler therefore changes the database first, then refreshes the list row
 * and the places.
 */
namespace Tuskleaf.Game;

/// <summary>The accessories on one furniture, over all that the player owns. A tap puts one on or takes it off.</summary>
public sealed partial class AccessoryPopup : Popup
{
    private readonly Label txtFurnitureName;
    private readonly FurnitureShowcase showcase;
    private readonly List<FurnitureAccSlot> equipedAccSlots;
    private readonly RowList<AccessorySlot> listSlots;
    private readonly Box notExistAccPanel, hint, notBuiltHint;

    public static int furnitureId { get; set; }

    private static FurnitureDB furndb => PlayerStorage.DB<FurnitureDB>();

    private static AccessoryDB accdb => PlayerStorage.DB<AccessoryDB>();

    private static AccessoryCSVContainer accContainer => AccessoryCSVContainer.GetInstance();

    private static VellmoorCSVContainer container => VellmoorCSVContainer.GetInstance();

    public static void SetFurniture(int id) => furnitureId = id;

    public override PopupEnum GetPopupEnum() => PopupEnum.AccessoryPopup;

    public override void Open()
    {
        if (container.furnitures.TryGetValue(furnitureId, out var row))
            showcase.Show(row);
        // The contents are loaded before the base class opens the popup.
        LoadFurnitureInfo();
        LoadList();
        base.Open();
    }

    public void UpdateSlot(int accId)
    {
        // Does nothing when the accessory has no row in the list; the places at the top are
        // refreshed by LoadFurnitureInfo instead.
        if (GetListSlot(accId) is { csv: { } csv } slot)
            LoadSlot(slot, csv);
    }

    public void LoadFurnitureInfo()
    {
        // An id without a row leaves the name, hints and places as they were.
        if (!container.furnitures.TryGetValue(furnitureId, out var row))
            return;

        txtFurnitureName.Text = GetLocalizedText(row.name);
        (hint.IsOn, notBuiltHint.IsOn) = (furndb.Exist(furnitureId), !furndb.Exist(furnitureId));
        var carried = furndb.GetAccessories(furnitureId) ?? [];
        foreach (var (index, slot) in equipedAccSlots.Index())
        {
            // An index past the end of the carried list gives id 0, and an id without a row gives
            // null, which frees the place. With two carried, the third place takes this path.
            var csv = accContainer.accs.GetValueOrDefault(carried.ElementAtOrDefault(index));
            slot.SetActivation(csv is not null);
            if (csv is not null)
                LoadSlot(slot, csv);
        }
    }

    private void LoadList()
    {
        // Only owned accessories get a row, and the teaser panel shows when there are none.
        listSlots.Fill(accContainer.accs.Values.Where(static row => accdb.OwnAccessory(row.id)), LoadSlot);
        notExistAccPanel.IsOn = listSlots.Count == 0;
    }

    private void LoadSlot(AccessorySlot slot, AccessoryCSV csv)
    {
        // Init binds the clicks to one row's id, so it runs only when the slot changes rows. A
        // place that was freed has lost its row, and so is bound again.
        if (slot.csv != csv)
            slot.Init(csv, OnClickIcon, OnClickUpgrade);

        var carrier = container.furnitures.GetValueOrDefault(furndb.GetFurnitureIdWithAcc(csv.id));
        slot.SetEquipStr(carrier is null ? "" : string.Format(expressions.f_equiped_now, GetLocalizedText(carrier.name)));
        // With no carrier the left side is null, which equals no id, so the row is not chosen.
        slot.SetChosen(carrier?.id == furnitureId);

        var (level, own) = (accdb.GetLevel(csv.id), accdb.GetCount(csv.id));
        var need = accContainer.levels.GetValueOrDefault(csv.classId)?.GetNeedCardCount(level) ?? 0;
        slot.SetIcon(AssetManager.GetETCSprite(csv.iconName));
        slot.SetTitle(GetLocalizedText(csv.name));
        slot.SetLevel($"Lv.{level}");
        slot.SetEffect(csv.GetDescription(level));
        // The button hides at the top level. Below it, 3 cards of 5 needed give the grey plate,
        // and 5 of 5 the gold one.
        slot.SetUpgradeButton(level < csv.maxLevel, own < need ? notUpgradeBG : upgradeBG, own, need);
    }

    private void OnClickIcon(int accId)
    {
        // An accessory carried by another furniture also goes to the equip branch, since only this
        // furniture's own is taken off.
        if (furndb.GetFurnitureIdWithAcc(accId) == furnitureId)
            furndb.UnEquipAccessory(furnitureId, accId);
        else
            furndb.EquipAccessory(furnitureId, accId);

        UpdateSlot(accId);
        LoadFurnitureInfo();
    }

    private void OnClickUpgrade(int accId)
    {
        if (accdb.Upgrade(accId) != ResponseCode.Success)
            return;

        GetListSlot(accId)?.ShowUpgradeEffect();
        UpdateSlot(accId);
        LoadFurnitureInfo();
    }

    private AccessorySlot? GetListSlot(int accId) => listSlots.FirstOrDefault(slot => slot.accId == accId);
}

/*
 * Stands behind one type tab and does its work on the popup's shared grid and buttons. Open lists
 * the rows that IsListed accepts, and LoadSlot writes the saved state of each into its cell. A tap
 * runs OnClickSlot, which labels the buttons for that piece and moves them onto its cell; their
 * handlers change the database and then redraw. Subclasses supply the rows and the way a piece is
 * worn, put on and taken off.
 */
namespace Tuskleaf.Game;

/// <summary>Lists a panda's pieces of one type, and makes, upgrades and puts on the one that is tapped.</summary>
public abstract class Equipment_Panel<TData, TRow>(EquipmentPopup popup, PandaSupplyDB<TData, TRow> db, AssetEnum kind) : IEquipmentPanel
    where TData : EquipmentData, ISavedRecord<TData>
    where TRow : PandaSupplyCSV
{
    private const float ProducedToastSeconds = 5;

    private int focusSlotId;

    protected static PandaDB pandaDB => PlayerStorage.DB<PandaDB>();

    protected static PandaSupplyCSVContainer container => PandaSupplyCSVContainer.GetInstance();

    protected abstract OrderedDictionary<int, TRow> Rows { get; }

    public void Open()
    {
        RefreshList();
        popup.HideInteractionObj();
    }

    /// <summary>
    /// Uses the same filter as the grid, so the alarm speaks only for pieces that the tab would
    /// list.
    /// </summary>
    public bool IsAlarmOn() => db.ExistUpgradable(IsListed);

    public int GetFocusSlotId() => focusSlotId;

    protected virtual bool IsListed(TRow row) => row.pandaId == popup.PandaId;

    protected abstract bool IsWorn(TRow row);

    protected abstract void Equip(TRow row);

    protected abstract void UnEquip(TRow row);

    private void RefreshList() => popup.slots.Fill(Rows.Values.Where(IsListed), LoadSlot);

    private void LoadSlot(EquipmentSlot cell, TRow row)
    {
        var level = db.GetLevel(row.id);
        cell.Init(row.id, OnClickSlot);
        cell.SetIcon(AssetManager.GetAssetIcon((int)kind, row.id));
        cell.SetName(GetLocalizedText(row.name));
        cell.SetEffect(row.GetDescription(level));
        // Level 0 is treated as not made yet: the cell is locked and its level left blank, while
        // effect and price are still read for level 0.
        cell.SetLock(level == 0);
        cell.SetLevel(level > 0 ? $"Lv.{level}" : "");
        cell.SetSlider(db.GetCount(row.id), row.GetUpgradePrice(level));
        cell.SetEquippedMark(IsWorn(row));
    }

    private void OnClickSlot(EquipmentSlot cell)
    {
        var row = Rows[focusSlotId = cell.assetId];
        var isOwned = db.Exist(row.id);
        // Only the label and colour differ here. Both cases share one handler, which checks the
        // cards again when the button is pressed.
        if (db.HasCardsFor(row))
            popup.SetDownButton(isOwned ? expressions.w_upgrade : expressions.w_produce, Tone.Gold, () => OnClickDownBtn(cell));
        else
            popup.SetDownButton(expressions.w_info, Tone.Plain, () => OnClickDownBtn(cell));

        if (!isOwned)
            popup.HideUpButton();
        else if (IsWorn(row))
            popup.SetUpButton(expressions.w_unEquip, Tone.Coral, () => OnClickUpBtn(cell));
        else
            popup.SetUpButton(expressions.w_equip, Tone.Green, () => OnClickUpBtn(cell));

        popup.ShowInteractionObj(cell);
    }

    private void OnClickDownBtn(EquipmentSlot cell)
    {
        var row = Rows[cell.assetId];
        // Read before the upgrade, since afterwards the piece exists either way and a first making
        // could not be told from a higher level.
        var isNew = !db.Exist(row.id);
        if (!db.HasCardsFor(row))
        {
            OpenInfoPopup(row.id);
            return;
        }

        // Matches an answer whose code is anything but Success; its message is shown and the cell
        // stays as it was.
        if (db.Upgrade(row.id) is { code: not (int)ResponseCode.Success } refusal)
        {
            PostAlarmManager.Toast(refusal.message);
            return;
        }

        if (isNew)
            PostAlarmManager.Instance.CreatePretty(expressions.m_success_produce, ProducedToastSeconds);
        // The cell is loaded before it is selected again, because the room's line repeats the
        // cell's effect text. Selecting it then renews the buttons: with too few cards left, the
        // lower one turns from upgrade to info.
        LoadSlot(cell, row);
        OnClickSlot(cell);
        cell.ShowUpgradeEffect();
        popup.RefreshAlarm();
    }

    private void OnClickUpBtn(EquipmentSlot cell)
    {
        var row = Rows[cell.assetId];
        if (IsWorn(row))
            UnEquip(row);
        else
            Equip(row);

        // The whole list, since another piece may have come off to make room.
        RefreshList();
        // Relies on the refill giving this cell the same piece as before. That holds as long as
        // IsListed does not depend on what is worn.
        OnClickSlot(cell);
        popup.ShowOutfit();
    }

    private void OpenInfoPopup(int id) => EquipDetailPopup.Show(new Asset(kind, id, 0));
}

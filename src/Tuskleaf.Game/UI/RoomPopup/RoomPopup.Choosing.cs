/*
 * Handles a tap on the shelf and the purchase that may follow. OnClickSlot changes the saved room
 * or only the shown one, then LoadSlot redraws the slot's marks and Focus moves the selection, the
 * texts and the buy button to it. OnClickBuy works on focusSlot, so a thing must be tapped before
 * it can be bought, and it ends with the same two calls once paid.
 */
namespace Tuskleaf.Game;

public sealed partial class RoomPopup
{
    private readonly Box selectMark = new Picture(Plates.Glow).Filling(-9);
    private readonly PayButtonObject btnBuy;
    private readonly Label txtName, txtHint;
    private readonly Effecter buyEffect;

    /// <summary>The slot last tapped; none after the shelf has been filled again.</summary>
    public RoomSlot? focusSlot { get; private set; }

    private static void LoadSlot(RoomSlot slot)
    {
        slot.SetLock(!db.Exist(slot.csv.id));
        slot.SetEquippedIcon(db.IsEquipped(slot.csv.id));
    }

    private static string HintFor(RoomObjectCSV? row) =>
        row is null ? "t_room_choose"
        : !db.Exist(row.id) ? "t_room_trying"
        : !db.IsEquipped(row.id) ? "t_room_put_in"
        : row.IsPlaceable ? "t_room_move"
        : "t_room_take_out";

    /// <summary>A thing that is owned goes in or out for good; any other only for as long as the room is looked at.</summary>
    private void OnClickSlot(RoomSlot slot)
    {
        var row = slot.csv;
        if (db.IsEquipped(row.id))
        {
            // This has to come first: for a wall or floor ReturnRoomObject asks what is still
            // equipped, and would otherwise put the same surface back.
            db.UnEquip(row.id);
            ReturnRoomObject(row);
        }
        else if (db.Exist(row.id))
        {
            db.Equip(row.id);
            CreateRoomObject(row);
        }
        else if (!ReturnRoomObject(row))
        {
            // Had ReturnRoomObject answered true, the thing was on trial and is now put away, so a
            // second tap ends the trial and only false starts one.
            CreateRoomObject(row);
        }

        LoadSlot(slot);
        Focus(slot);
    }

    private void Focus(RoomSlot? slot)
    {
        (focusSlot, selectMark.IsOn) = (slot, slot is not null);
        slot?.Node.Add(selectMark).SendToBack();
        txtName.Text = LocalizationSystem.GetLocalizedText(slot?.csv.name ?? "t_room_decorate");
        txtHint.Text = LocalizationSystem.GetLocalizedText(HintFor(slot?.csv));
        LoadBuyBtn();
    }

    private void LoadBuyBtn()
    {
        btnBuy.Node.IsOn = focusSlot is not null && !db.Exist(focusSlot.csv.id);
        btnBuy.SetPrice(focusSlot?.csv.GetPrice() ?? default);
        btnBuy.ShowPayable();
    }

    private void OnClickBuy()
    {
        if (focusSlot is not { csv: var row } slot || db.Exist(row.id))
            return;

        if (!PlayerStorage.GetInstance().Use(row.GetPrice()))
        {
            ConfirmPopup.Ask(expressions.m_not_enough_paint, expressions.w_move, GoWinPaint);
            return;
        }

        db.Gain(new Asset(AssetEnum.Room, row.id, 1));
        // A placeable thing already on trial stays where it stands, and that place is saved;
        // anything else is created as if it had just been equipped.
        if (activeRoomObjects.TryGetValue(row.spriteName, out var tried))
            StorePosition(tried);
        else
            CreateRoomObject(row);

        LoadSlot(slot);
        Focus(slot);
        buyEffect.Show(force: true);
    }

    private void GoWinPaint(ConfirmPopup dialog)
    {
        PopupManager.Instance.OpenPopup(PopupEnum.ArrowMiniGamePopup);
        ClickXButton();
        dialog.ClickXButton();
    }
}

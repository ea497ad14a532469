namespace Tuskleaf.Game;

// The frame and the two buttons that go to whichever cell is tapped.
public sealed partial class EquipmentPopup
{
    private readonly Box focusObj;
    private readonly Picture downIcon;
    private readonly ButtonObject btnUp, btnDown;

    /// <summary>Covers the selected cell, and is on exactly while there is one.</summary>
    public Box interactionObj { get; }

    public Box GetInteractionObj() => interactionObj;

    public void ShowInteractionObj(EquipmentSlot cell)
    {
        cell.Holding(focusObj, interactionObj);
        focusObj.IsOn = interactionObj.IsOn = true;
        room.Say(cell.Effect);
    }

    public void HideInteractionObj()
    {
        focusObj.IsOn = interactionObj.IsOn = false;
        room.Say(GetLocalizedText(pandaDB.Exist(PandaId) ? "t_equipment_hint" : "t_equipment_not_adopted"));
    }

    public void SetDownButton(string title, Tone tone, Action handler)
    {
        btnDown.Offer(title, handler);
        btnDown.SetBackground(Plates.Button(tone));
        downIcon.Sprite = Sprites.Get("ui", tone == Tone.Plain ? "info" : "card");
    }

    public void SetUpButton(string title, Tone tone, Action handler)
    {
        btnUp.Offer(title, handler);
        btnUp.SetBackground(Plates.Button(tone));
        btnUp.SetEnable(pandaDB.Exist(PandaId));
        btnDown.Sized(EquipmentSlot.FootWidth, ButtonHeight);
        downIcon.IsOn = false;
    }

    /// <summary>The lower button takes its room as well, so that one spot first makes a piece and then puts it on.</summary>
    public void HideUpButton()
    {
        btnUp.Off();
        btnDown.Sized(EquipmentSlot.FootWidth, EquipmentSlot.FootHeight);
        downIcon.IsOn = true;
    }
}

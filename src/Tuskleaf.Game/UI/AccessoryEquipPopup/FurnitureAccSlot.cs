/*
 * Shows one of the furniture's accessory places, either as a compact accessory or as a message
 * that it is free. It arranges the shared parts of AccessorySlot and leaves the optional ones
 * null, so their setters have no effect here. For a taken place the screen calls SetActivation
 * first and then loads the row.
 */
namespace Tuskleaf.Game;

/// <summary>One place for an accessory on the furniture, taken or free.</summary>
public sealed class FurnitureAccSlot : AccessorySlot
{
    private readonly Box bodyObj, emptyMessage;

    public FurnitureAccSlot()
        : base(new Button().Sized(506, 140))
    {
        var ghost = Kit.Icon("accessory", 76);
        ghost.Opacity = 0.35f;
        Node.Holding(
            bodyObj = new Box().Filling().Holding(
                tile.Sized(112, 108).Pinned(Anchor.TopLeft, 14, -12).Holding(imgIcon.Sized(92, 92).Springing()),
                txtName.Sized(250, 46).Pinned(Anchor.TopLeft, 140, -10),
                Kit.Chip(txtLevel, 98, 40).Pinned(Anchor.TopRight, -14, -14),
                txtEffect.Sized(352, 72).Pinned(Anchor.TopLeft, 140, -54)),
            emptyMessage = Kit.Amount(ghost, Kit.Note("t_accessory_free", Kit.Body), 460));
        txtName.FontSize = 32;
        // Starts free, with no click callback until Init sets one.
        SetActivation(false);
    }

    public override void Init(AccessoryCSV csv, Action<int> onClick, Action<int> onUpgrade)
    {
        base.Init(csv, onClick, onUpgrade);
        bodyObj.IsOn = true;
    }

    public void SetActivation(bool isOn)
    {
        (bodyObj.IsOn, emptyMessage.IsOn, btn.btn.Moves) = (isOn, !isOn, isOn);
        if (isOn)
            return;

        // A free place must not go on answering for the accessory that has left it.
        csv = null;
        // The next load sees a different row, so it runs Init and restores the callback.
        btn.SetClickCallback(null);
        btn.SetBackground(Plates.Well);
    }
}

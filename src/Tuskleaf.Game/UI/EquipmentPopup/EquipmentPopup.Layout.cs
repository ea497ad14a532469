/*
 * Lays out the equipment sheet from top to bottom: panda tabs, dressing room, type tabs and the
 * scrolling grid of cells. The focus frame and the layer with the two buttons are made once here,
 * and ShowInteractionObj hands them to whichever cell is tapped. Both tab rows call back into the
 * popup when the choice changes.
 */
namespace Tuskleaf.Game;

public sealed partial class EquipmentPopup
{
    private const int Columns = 3;
    /// <summary>
    /// The offsets build on each other: with a room 500 high the type tabs start at 262 + 500 + 12
    /// = 774, and the grid follows below them.
    /// </summary>
    private const float ButtonHeight = 92, RoomTop = 262, TypesTop = RoomTop + DressingRoom.Height + 12;

    /// <summary>Short enough to buy level after level, and still a guard against a bouncing button.</summary>
    private const float UpgradeDelay = 0.15f;

    public EquipmentPopup()
    {
        var caption = Kit.Text(size: 40).Sized(EquipmentSlot.FootWidth - 32, 60);
        // The icon has room above the caption only while this button fills the whole foot;
        // SetUpButton turns it off when the height drops to 92.
        var face = Kit.Face(Tone.Gold, EquipmentSlot.FootWidth, ButtonHeight, Flow.Column(0, downIcon = Kit.Icon(84), caption));
        btnDown = new ButtonObject(face, caption);
        btnDown.SetDelay(UpgradeDelay);
        btnUp = Kit.TextButton(width: EquipmentSlot.FootWidth, height: ButtonHeight);
        Kit.Sheet(this, "t_menu_equipment", Kit.SheetHeight,
        [
            (pandaCategories = new PandaTabRow(OnChangePanda)).Pinned(Anchor.Top),
            (room = new DressingRoom()).Pinned(Anchor.Top, y: -RoomTop),
            (typeCategories = new TabRow(_ => OnChangeEquipmentType())).Pinned(Anchor.Top, y: -TypesTop),
            new Box().Inset(top: TypesTop + TabRow.Height + 2, bottom: -12).Holding(
                Kit.Scroll(slots = new RowList<EquipmentSlot>(Flow.Grid(Columns, 16), static () => new EquipmentSlot()))),
            focusObj = Kit.ClaimGlow(),
            // An empty well covers the cell's effect, which would show in the gap between the two buttons.
            interactionObj = new Box().Filling().Off().Holding(
                Kit.Well(EquipmentSlot.FootWidth, EquipmentSlot.FootHeight).Pinned(Anchor.Bottom, y: EquipmentSlot.FootY),
                Flow.Column(EquipmentSlot.FootHeight - 2 * ButtonHeight, btnUp, btnDown).Pinned(Anchor.Bottom, y: EquipmentSlot.FootY)),
        ]);
    }
}

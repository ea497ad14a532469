/*
 * Fills the sheet with a scrolling column of panda slots, 16 apart.
 */
namespace Tuskleaf.Game;

public sealed partial class PandaPopup
{
    public PandaPopup() => Kit.Sheet(this, "t_panda_list", Kit.SheetHeight,
        Kit.Scroll(slots = new RowList<PandaSlot>(Flow.Column(16), static () => new PandaSlot())));
}

/*
 * Builds the popup's sheet with the list and the detail page side by side, so that each can be
 * switched on without the other. The rows start at 124, which is 16 below the hint bar.
 */
namespace Tuskleaf.Game;

public sealed partial class VisitorPopup
{
    public VisitorPopup() => Kit.Sheet(this, "t_menu_visitors", Kit.SheetHeight,
    [
        listPage = new Box().Filling().Holding(
            new Picture(Plates.Tinted(Palette.Grass)).Sized(Kit.SheetWidth, 108).Pinned(Anchor.Top).Holding(
                Kit.Text("t_visitor_hint", Kit.Small).Aligned(Anchor.Left).Inset(30, 8, 340, 8),
                new Purse(ItemEnum.Cash, 270).Pinned(Anchor.Right, -18)),
            (slots = new RowList<VisitorSlot>(Flow.Column(14), static () => new VisitorSlot())).Pinned(Anchor.Top, y: -124)),
        detailPanel = new VisitorDetailPanel(),
    ]);
}

/*
 * Lays out the rates sheet from the top down: the tabs, a heading for the chosen kind, and a
 * scrolled grid of slots four to a row.
 */
namespace Tuskleaf.Game;

public sealed partial class GachaRatePopup
{
    /// <summary>
    /// The heading starts 16 below the tabs and is 130 high, so 24 leaves a gap of 8 above the
    /// list.
    /// </summary>
    private const float HeadingHeight = 130, ListTop = TabRow.Height + HeadingHeight + 24;

    public GachaRatePopup() => Kit.Sheet(this, "t_gacha_rates", Kit.SheetHeight,
    [
        (categories = new TabRow(OnClickCategory)).Pinned(Anchor.Top),
        new Picture(Plates.Tinted(Palette.Lilac)).Sized(Kit.SheetWidth, HeadingHeight).Pinned(Anchor.Top, y: -TabRow.Height - 16).Holding(
            Kit.Icon("gacha", 108).Pinned(Anchor.Left, 22).Wiggling(),
            txtTitle = Kit.Text(size: Kit.Large).Aligned(Anchor.Left).Inset(150, 10, 20, 62),
            Kit.Text("t_gacha_rates_hint", Kit.Small).Aligned(Anchor.Left).Inset(150, 68, 20, 14)),
        new Box().Inset(top: ListTop).Holding(
            list = Kit.Scroll(slots = new RowList<GachaRateSlot>(Flow.Grid(4, 12).Aligned(Anchor.Left), static () => new GachaRateSlot()))),
    ]);
}

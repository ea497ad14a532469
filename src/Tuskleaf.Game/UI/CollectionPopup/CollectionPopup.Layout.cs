/*
 * Stacks the tabs, a hint banner and the scrolling list of sets on one sheet.
 */
namespace Tuskleaf.Game;

public sealed partial class CollectionPopup
{
    /// <summary>
    /// The list starts at BannerTop + BannerHeight + 4, which is TabRow.Height + 138, so a change
    /// to either height moves it too.
    /// </summary>
    private const float BannerTop = TabRow.Height + 14, BannerHeight = 120;

    public CollectionPopup() => Kit.Sheet(this, "t_menu_collection", Kit.SheetHeight,
    [
        (categories = new TabRow(OnClickCategory)).Pinned(Anchor.Top),
        new Picture(Plates.Tinted(Palette.Gold)).Sized(Kit.SheetWidth, BannerHeight).Pinned(Anchor.Top, y: -BannerTop).Holding(
            Kit.Icon("trophy", 96).Pinned(Anchor.Left, 24).Wiggling(),
            Kit.Text("t_collection_hint", Kit.Small).Aligned(Anchor.Left).Inset(140, 6, 20, 6)),
        new Box().Inset(top: BannerTop + BannerHeight + 4).Holding(
            listParent = Kit.Scroll(list = new RowList<CollectionSlot>(Flow.Column(14), static () => new CollectionSlot()))),
    ]);
}

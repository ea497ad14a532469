/*
 * Lays out a row as two panels that fill the same box: the card of a visitor with their quest, and
 * the panel for the wait between quests. The constructor builds both and fills the fields, and
 * Load later turns one on and the other off. Portrait and Caption build the pictures and captions,
 * and RewardCell makes the cells of the reward list.
 */
namespace Tuskleaf.Game;

public sealed partial class VisitorSlot
{
    /// <summary>
    /// The portrait begins at 18 and is 224 wide, so it ends at 242, and TextLeft leaves 16 after
    /// it. The cells stand 28 above the bottom, so their tops are 308 - 28 - 136 = 144 below the
    /// row's top, clear of the name, which ends at 124.
    /// </summary>
    private const float Height = 308, TextLeft = 258, CellHeight = 136;

    public VisitorSlot()
    {
        // Each label is made apart from its panel because a countdown has to write to it as well.
        var (remain, cool) = (Kit.Text(size: Kit.Small), Kit.Text(size: Kit.Huge).Aligned(Anchor.Left));
        (txtRemainTs, txtCoolTs) = (new Countdown(remain), new Countdown(cool));
        // The whole card is the button, so btnDetail and visitorPanel stand for the same object.
        var card = new Button(Plates.Card).Filling().Holding(
        [
            portrait = Portrait(
                (imgVisitor = Kit.Icon(200)).Pinned(Anchor.Top, y: -8).Bobbing(4, 3),
                (sliderVisitorExp = Kit.Bar(196, 42, txtVisitorLevel = Kit.Text(size: Kit.Small))).Pinned(Anchor.Bottom, y: 14)),
            txtMissionName = Kit.Text(size: 40).Aligned(Anchor.Left).Sized(630, 56).Pinned(Anchor.TopLeft, TextLeft, -18),
            txtVisitorName = Kit.Note(size: 32).Aligned(Anchor.Left).Sized(390, 48).Pinned(Anchor.TopLeft, TextLeft, -76),
            Kit.TimeChip(remain, 200, 48).Pinned(Anchor.TopRight, -24, -76),
            Flow.Row(6,
                needSlots = new RowList<VisitorResourceSlot>(Flow.Row(8), static () => VisitorResourceSlot.Small(CellHeight)),
                Kit.Icon("arrowRight", 46),
                rewards = new RowList<ItemSlot>(Flow.Row(8), RewardCell)).Pinned(Anchor.BottomLeft, TextLeft, 28),
            checkObj = Kit.Icon("check", 88).CentredOn(Anchor.TopLeft, 34, -30).Pulsing(),
        ]);
        (btnDetail, visitorPanel, txtMissionName.Wraps) = (new ButtonObject(card), card, false);

        // The two captions lie in the same place, and ShowSkipPrice shows one of them at a time.
        skipPanel = new Picture(Plates.Well).Filling().Holding(
        [
            waitingObj = Caption("t_visitor_next", Kit.Icon("clock", 150).Bobbing(4, 3)),
            arrivedObj = Caption("t_visitor_arrived", Kit.Icon("visitors", 170).Wiggling()),
            cool.Sized(330, 80).Pinned(Anchor.Left, TextLeft, -48),
            btnSkip = Kit.PayButton("t_visitor_invite", 270, 140).Pinned(Anchor.Right, -24),
        ]);
        new Box().Sized(Kit.SheetWidth, Height).Holding(visitorPanel, skipPanel).Attach(this);
    }

    /// <summary>
    /// The halo is added before the contents so that it lies behind them.
    /// </summary>
    private static Picture Portrait(params ReadOnlySpan<IOnStage> contents) =>
        new Picture(Plates.Backdrop(Palette.Mint)).Sized(224, Height - 44).Pinned(Anchor.TopLeft, 18, -18)
            .Holding(Kit.Halo(216)).Holding(contents);

    private static Box Caption(string key, Box picture) => new Box().Filling()
        .Holding(Portrait(picture), Kit.Note(key, 34).Aligned(Anchor.BottomLeft).Sized(350, 96).Pinned(Anchor.Left, TextLeft, 46));

    /// <summary>Not a button, so that a tap on it goes to the row.</summary>
    private static ItemSlot RewardCell()
    {
        // Both parts are used twice: the cell holds them for display, and ItemSlot gets them to
        // fill in.
        var (icon, count) = (Kit.Icon(84), Kit.Outlined(size: Kit.Small));
        // The same height as the cells of the needs, so that both lists line up in their shared
        // row.
        var cell = new Picture(Plates.Tinted(Palette.Gold)).Sized(104, CellHeight);
        return new ItemSlot(cell.Holding(icon.Pinned(Anchor.Top, y: -10), count.Sized(96, 40).Pinned(Anchor.Bottom, y: 6)), icon, count);
    }
}

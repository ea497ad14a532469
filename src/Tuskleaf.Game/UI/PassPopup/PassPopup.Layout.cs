/*
 * Builds the pass popup's sheet and fits the list into it. The tabs, a banner with description and
 * progress, and the headings are stacked above a scrolling list, with a shop sign at the bottom.
 * The list has three columns, free rewards, milestones and bonus rewards, which share one row gap
 * so that their rows line up. LoadList calls ShowTicket before it fills the columns, and
 * ScrollToRow after.
 */
namespace Tuskleaf.Game;

public sealed partial class PassPopup
{
    /// <summary>
    /// Each top is the one above it plus that part's height and a gap, so a change to the tab or
    /// banner height moves the headings and the list too.
    /// </summary>
    private const float RowGap = 10, BannerTop = TabRow.Height + 14, BannerHeight = Kit.SheetWidth / 3;
    private const float HeadingsTop = BannerTop + BannerHeight + 14, HeadingsHeight = 68, ListTop = HeadingsTop + HeadingsHeight + 4;

    private static readonly Vector2 GuideOffset = new(30, 80);

    private readonly Picture imgTicket = Kit.Icon(84);

    public PassPopup()
    {
        var listParent = Flow.Row(0,
            freeSlots = new RowList<PassSlot>(Flow.Column(RowGap), static () => new PassSlot(Plates.Card)),
            milestones = new RowList<PassMilestone>(Flow.Column(RowGap), static () => new PassMilestone(RowGap)),
            bonusSlots = new RowList<PassSlot>(Flow.Column(RowGap), static () => new PassSlot(Plates.ChosenCard)));
        Kit.Sheet(this, "t_pass", Kit.SheetHeight,
        [
            (categories = new TabRow(_ => LoadList())).Pinned(Anchor.Top),
            passBackground = new Picture().Sized(Kit.SheetWidth, BannerHeight).Pinned(Anchor.Top, y: -BannerTop).Holding(
                txtPassDescription = Kit.Text(size: 40).Aligned(Anchor.Left).Sized(500, 170).Pinned(Anchor.TopLeft, 40, -24),
                (progress = new Tally(440, 52, "star")).Pinned(Anchor.BottomLeft, 66, 40)),
            Flow.Row(PassMilestone.Width, Heading("w_free", Palette.Grass, Kit.Icon("gift", 76)), Heading("t_pass_bonus", Palette.Gold, imgTicket))
                .Pinned(Anchor.Top, y: -HeadingsTop),
            viewport = Kit.Scroll(listParent),
            (sign = new ShopSign(Kit.SheetWidth)).Pinned(Anchor.Bottom),
        ]);
        canvas.Add(guide = new ItemGuide());
    }

    private static Picture Heading(string key, Colour colour, Picture icon) => new Picture(Plates.Backdrop(colour))
        .Sized(PassSlot.Width, HeadingsHeight).Holding(Kit.Text(key).Inset(left: 90, right: 90), icon.Pinned(Anchor.Left, 18, 4).Tilted(8));

    /// <summary>Until the ticket is held, the list makes room for a sign that says where to get it.</summary>
    private void ShowTicket(PassCSV pass)
    {
        imgTicket.Sprite = AssetManager.GetItemIcon(pass.ticketId);
        sign.Show(pass.shopId);
        // This can only turn the sign off: one that is off after Show stays off, even without the
        // ticket. It reads hasTicket, which must be up to date before ShowTicket is called.
        sign.Node.IsOn &= !hasTicket;
        viewport.Inset(top: ListTop, bottom: sign.Node.IsOn ? ShopSign.Height + 10 : 0);
    }

    /// <summary>Half of the row before it shows too, so that the list is seen to go back.</summary>
    private void ScrollToRow(int index)
    {
        viewport.ScrollToStart();
        viewport.Arrange();
        // A row takes 164 + 10 = 174, so index 3 scrolls to 2.5 * 174 = 435, about the middle of
        // row 2.
        viewport.Scroll = (index - 0.5f) * (PassSlot.Height + RowGap);
    }
}

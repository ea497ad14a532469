namespace Tuskleaf.Game;

public sealed partial class RoomPopup
{
    private const float WallHeight = 560, FloorHeight = 300, WallMargin = 60, PandaSize = 560, SlotGap = 10, Gap = 10;
    /// <summary>The selected panda tab is the tallest.</summary>
    private const float TabsHeight = 250, ShelfHeight = RoomSlot.Height + 28, CounterHeight = 130, FrameMargin = 20;
    private const int Columns = 7;

    /// <summary>
    /// The room takes what the other rows leave of a tall sheet, which begins where the others do and so leaves the
    /// currencies in sight. Four gaps part the five rows, and the first row starts a gap above the sheet.
    /// </summary>
    private const float ViewHeight = Kit.TallSheetHeight - TabsHeight - TabRow.Height - ShelfHeight - CounterHeight - FrameMargin - 3 * Gap;

    /// <summary>The room is drawn smaller rather than cut down, so that every thing stays where the player put it.</summary>
    private const float ViewScale = ViewHeight / (WallHeight + FloorHeight);

    /// <summary>The walls and floors are widened by a few hundredths to still reach from side to side.</summary>
    private const float SurfaceWidth = Kit.SheetWidth / ViewScale + 16;

    /// <summary>Where the panda sits, in the space of the things.</summary>
    private static readonly Vector2 PandaSeat = new(320, -70);

    public RoomPopup()
    {
        var sockets = Enumerable.Range(0, Columns).Select(static _ => RoomSlot.Socket());
        var shelf = new Box().Sized(Kit.SheetWidth + 16, ShelfHeight).Holding(
            Flow.Row(SlotGap, [.. sockets]).Pinned(Anchor.Top, y: -12),
            Kit.Scroll(slots = new RowList<RoomSlot>(Flow.Grid(Columns, SlotGap).Aligned(Anchor.Left), static () => new RoomSlot())));
        slots.Pinned(Anchor.TopLeft, 11, -12);

        var counter = Kit.Card(Kit.SheetWidth, CounterHeight).Holding(
            txtName = Kit.Text().Aligned(Anchor.Left).Sized(600, 50).Pinned(Anchor.TopLeft, 30, -12),
            txtHint = Kit.Note().Aligned(Anchor.TopLeft).Sized(600, 60).Pinned(Anchor.TopLeft, 30, -62),
            Kit.Icon("room", 100).Pinned(Anchor.Right, -88, 4),
            btnBuy = Kit.PayButton("t_room_buy", 256, 110).Pinned(Anchor.Right, -16, 2));

        var inside = new Box().Sized(Kit.SheetWidth / ViewScale, WallHeight + FloorHeight).Scaled(ViewScale).Holding(
            wallImage = new Picture { Stretches = true }.Sized(SurfaceWidth, WallHeight).Pinned(Anchor.Top),
            floorImage = new Picture { Stretches = true }.Sized(SurfaceWidth, FloorHeight + 1).Pinned(Anchor.Bottom),
            things = new Box().At(-280, -240).Holding(
                previewMgr = new PandaPreviewManager(PandaSize, PandaSize).At(PandaSeat.X, PandaSeat.Y + PandaSize * 3 / 8)),
            buyEffect = new Effecter(Sparkles.Confetti(700).At(0, 200), 2.2f));
        var room = new Box().Sized(Kit.SheetWidth, ViewHeight).Holding(
            view = new Box().Filling().Clipping(40).Holding(inside),
            new Picture(Sprites.Get("ui", "roomFrame")) { Stretches = true }.Filling(-8),
            Sparkles.Twinkles(800, 70).Pinned(Anchor.Top, y: -70),
            resource = new Purse(ItemEnum.Paint, 220).Pinned(Anchor.BottomRight, -10, -14));

        Kit.Sheet(this, "t_menu_room", Kit.TallSheetHeight, Flow.Column(Gap,
        [
            pandaCategories = new PandaTabRow(OnChangePanda),
            new Box().Sized(Kit.SheetWidth, room.Size.Y + FrameMargin).Holding(room.At(0, 4)),
            typeCategories = new TabRow(OnChangeCategory),
            shelf,
            counter,
        ]).Pinned(Anchor.Top, y: Gap));
    }
}

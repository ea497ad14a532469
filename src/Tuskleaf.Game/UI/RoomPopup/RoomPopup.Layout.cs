namespace Tuskleaf.Game;

public sealed partial class RoomPopup
{
    private const float WallHeight = 560, FloorHeight = 300, SurfaceWidth = 960, WallMargin = 60, PandaSize = 560, SlotGap = 10;
    private const int Columns = 7;

    /// <summary>Where the panda sits, in the space of the things.</summary>
    private static readonly Vector2 PandaSeat = new(320, -70);

    public RoomPopup()
    {
        var sockets = Enumerable.Range(0, Columns).Select(static _ => RoomSlot.Socket());
        var shelf = new Box().Sized(Kit.SheetWidth + 16, RoomSlot.Height + 28).Holding(
            Flow.Row(SlotGap, [.. sockets]).Pinned(Anchor.Top, y: -12),
            Kit.Scroll(slots = new RowList<RoomSlot>(Flow.Grid(Columns, SlotGap).Aligned(Anchor.Left), static () => new RoomSlot())));
        slots.Pinned(Anchor.TopLeft, 11, -12);

        var counter = Kit.Card(Kit.SheetWidth, 150).Holding(
            txtName = Kit.Text().Aligned(Anchor.Left).Sized(600, 50).Pinned(Anchor.TopLeft, 30, -16),
            txtHint = Kit.Note().Aligned(Anchor.TopLeft).Sized(600, 70).Pinned(Anchor.TopLeft, 30, -70),
            Kit.Icon("room", 110).Pinned(Anchor.Right, -88, 4),
            btnBuy = Kit.PayButton("t_room_buy", 256).Pinned(Anchor.Right, -16, 2));

        var room = new Box().Sized(Kit.SheetWidth, WallHeight + FloorHeight).Holding(
            new Box().Filling().Clipping(40).Holding(
                wallImage = new Picture().Sized(SurfaceWidth, WallHeight).Pinned(Anchor.Top),
                floorImage = new Picture().Sized(SurfaceWidth, FloorHeight + 1).Pinned(Anchor.Bottom),
                things = new Box().At(-280, -240).Holding(
                    previewMgr = new PandaPreviewManager(PandaSize, PandaSize).At(PandaSeat.X, PandaSeat.Y + PandaSize * 3 / 8)),
                buyEffect = new Effecter(Sparkles.Confetti(700).At(0, 200), 2.2f)),
            new Picture(Sprites.Get("ui", "roomFrame")) { Stretches = true }.Filling(-8),
            Sparkles.Twinkles(800, 70).Pinned(Anchor.Top, y: -70),
            resource = new Purse(ItemEnum.Paint, 220).Pinned(Anchor.BottomRight, -10, -14));

        Kit.Sheet(this, "t_menu_room", 1610, Flow.Column(10,
        [
            pandaCategories = new PandaTabRow(OnChangePanda),
            new Box().Sized(Kit.SheetWidth, room.Size.Y + 20).Holding(room.At(0, 4)),
            typeCategories = new TabRow(OnChangeCategory),
            shelf,
            counter,
        ]).Pinned(Anchor.Top, y: 10));
    }
}

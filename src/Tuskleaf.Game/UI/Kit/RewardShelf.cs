/*
 * Show fills a grid with one slot per reward, then picks the column count that allows the largest
 * zoom and scales the whole grid by it. Slots are built on demand by BuildSlot and reused by later
 * calls.
 */
namespace Tuskleaf.Game;

/// <summary>Rewards that spring up one after another, each with its name, as large as lets them all fit.</summary>
public sealed class RewardShelf : IOnStage
{
    private const float CellWidth = 230, CellHeight = 290, Gap = 16, MostZoom = 1.7f, SecondsApart = 0.09f;

    private readonly Box shelf;
    private readonly Flow grid = Flow.Grid(1, Gap);
    private readonly RowList<ItemSlot> slots;

    public RewardShelf(float width, float height)
    {
        shelf = new Box().Sized(width, height).Holding(grid);
        slots = new RowList<ItemSlot>(grid, BuildSlot);
    }

    public IReadOnlyList<ItemSlot> Slots => slots;

    public Node Node => shelf;

    public bool IsDestroyed => shelf.IsDestroyed;

    public void Show(IReadOnlyCollection<Asset> rewards)
    {
        // Switched off and on, so that slots which were showing spring up again.
        slots.Clear();
        slots.Fill(rewards, static (slot, reward) => slot.Show(reward));
        // Must follow Fill, because ZoomWith reads slots.Count. The lower bound of 1 keeps the
        // range from being empty when there are no rewards.
        grid.Columns = Enumerable.Range(1, Math.Max(1, rewards.Count)).MaxBy(ZoomWith);
        grid.Scaled(ZoomWith(grid.Columns));
    }

    /// <summary>
    /// Rows are rounded up, and one Gap is added to the shelf because the last column and row need
    /// none after them. On a 920 by 600 shelf, 5 rewards in 3 columns take 2 rows: min(936 / 738,
    /// 616 / 612) gives about 1.01, against 0.95 for 4 columns.
    /// </summary>
    private float ZoomWith(int columns)
    {
        var rows = (slots.Count + columns - 1) / columns;
        var zoom = (shelf.Size + new Vector2(Gap)) / new Vector2(columns * (CellWidth + Gap), rows * (CellHeight + Gap));
        return Math.Min(MostZoom, Math.Min(zoom.X, zoom.Y));
    }

    private ItemSlot BuildSlot()
    {
        var (icon, count, name) = (Kit.Icon(146), Kit.Text(), Kit.Text(size: Kit.Small));
        var cell = new Box().Sized(CellWidth, CellHeight).Holding(
            Kit.Card(204, 196).Pinned(Anchor.Top).Holding(icon.At(0, 10).Bobbing(4), Kit.Chip(count, 144, 48).CentredOn(Anchor.Bottom, y: 8)),
            name.Aligned(Anchor.Top).Sized(CellWidth, 72).Pinned(Anchor.Bottom));
        // RowList raises Count only after building, so Count is this slot's index: the first waits
        // 0.12, the second 0.21.
        return new ItemSlot_Detail(cell.Springing(0.12f + slots.Count * SecondsApart), icon, count, name);
    }
}

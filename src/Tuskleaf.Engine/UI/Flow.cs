/*
 * Box.Arrange calls ArrangeSelf after the children have arranged themselves, so a nested flow
 * already has its final Size when it is measured here. One pass finds the widest row, a second
 * places each row against that width, and the flow's own Size follows from both. The row helpers
 * take indexes into cells, which is refilled on each run.
 */
namespace Tuskleaf.Engine;

/// <summary>Lays its switched-on children out in rows, left to right and top to bottom, and takes their joint size.</summary>
public sealed class Flow : Box
{
    private readonly List<Box> cells = [];
    private readonly Vector2 gap;

    private Flow(int columns, float gap) => (Columns, this.gap) = (columns, new Vector2(gap));

    public int Columns { get; set; }

    /// <summary>Where a short row sits across the flow, and where a low child sits in its row.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    public static Flow Row(float gap, params ReadOnlySpan<IOnStage> children) => new Flow(int.MaxValue, gap).Holding(children);

    public static Flow Column(float gap, params ReadOnlySpan<IOnStage> children) => new Flow(1, gap).Holding(children);

    public static Flow Grid(int columns, float gap, params ReadOnlySpan<IOnStage> children) => new Flow(columns, gap).Holding(children);

    public Flow Aligned(Vector2 alignment)
    {
        Alignment = alignment;
        return this;
    }

    protected override void ArrangeSelf()
    {
        cells.Clear();
        foreach (var child in ChildSpan)
        {
            if (child is Box { IsOn: true, Floats: false } cell)
                cells.Add(cell);
        }

        var width = 0f;
        for (var first = 0; first < cells.Count; first = RowEnd(first))
            width = Math.Max(width, RowSize(first).X);

        var top = 0f;
        for (var first = 0; first < cells.Count; first = RowEnd(first))
        {
            var row = RowSize(first);
            PlaceRow(first, new Vector2((width - row.X) * Alignment.X, -top - row.Y), row.Y);
            top += row.Y + gap.Y;
        }

        // Takes off the gap after the last row: two rows of 40 with gap 10 give 100 - 10 = 90.
        // With no cells, Max keeps the height at 0.
        Size = new Vector2(width, Math.Max(0, top - gap.Y));
    }

    /// <summary>
    /// Limiting the step to the cells left avoids overflow when Columns is int.MaxValue. The row
    /// loops advance by this result, so Columns must be at least 1.
    /// </summary>
    private int RowEnd(int first) => first + Math.Min(Columns, cells.Count - first);

    private Vector2 RowSize(int first)
    {
        // Starting one gap short cancels the first cell's gap: widths 100 and 50 with gap 10 give
        // 160.
        var size = new Vector2(-gap.X, 0);
        for (var i = first; i < RowEnd(first); i++)
            size = new Vector2(size.X + gap.X + cells[i].Size.X, Math.Max(size.Y, cells[i].Size.Y));
        return size;
    }

    private void PlaceRow(int first, Vector2 corner, float height)
    {
        for (var i = first; i < RowEnd(first); i++)
        {
            var cell = cells[i];
            cell.AnchorMin = cell.AnchorMax = Anchor.TopLeft;
            // Offset runs to the pivot, hence the last term. A cell 20 high in a row of 40 rises
            // by 10 at alignment 0.5.
            cell.Offset = corner + new Vector2(0, (height - cell.Size.Y) * Alignment.Y) + cell.Size * cell.Pivot;
            corner.X += cell.Size.X + gap.X;
        }
    }
}

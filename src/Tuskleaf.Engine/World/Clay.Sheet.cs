namespace Tuskleaf.Engine;

public sealed partial class Clay
{
    /// <summary>
    /// A curved sheet, given by its point and colour at each (across, up) from 0 to 1. Its front is where the first runs
    /// to the right and the second runs up; it can be seen from behind only if it has a <paramref name="back"/>.
    /// </summary>
    public void Sheet(int columns, int rows, Func<float, float, Xyz> point, Func<float, float, Colour> colour, Colour? back = null)
    {
        Grid(columns, rows, (column, row) => Corner(column, row));
        if (back is { } lining)
        {
            Grid(columns, rows, (column, row) =>
            {
                var (position, normal, _) = Corner(columns - column, row);
                return (position, -normal, lining);
            });
        }

        (Vector3, Vector3, Colour) Corner(int column, int row)
        {
            // The slope is taken just inside the edge, where a sheet that ends in a point still has one.
            const float Step = 0.01f;
            var (across, up) = ((float)column / columns, (float)row / rows);
            var (u, v) = (Math.Clamp(across, 2 * Step, 1 - 2 * Step), Math.Clamp(up, 2 * Step, 1 - 2 * Step));
            var normal = Vector3.Cross((Vector3)point(u + Step, v) - point(u - Step, v), (Vector3)point(u, v + Step) - point(u, v - Step));
            return (point(across, up), normal, colour(across, up));
        }
    }
}

namespace Tuskleaf.Art;

/// <summary>A winding line over the ground, such as a path or a brook, with the corners between its points rounded off.</summary>
internal sealed class Trail(params (float X, float Z)[] corners)
{
    private readonly Vector3[] points = Rounded(Rounded([.. corners.Select(static corner => new Vector3(corner.X, 0, corner.Z))]));

    /// <summary>The place that far from its start, 0, to its end, 1, facing onwards.</summary>
    public Spot At(float along)
    {
        var position = PointAt(along);
        return new Spot(position, Angles.Facing(PointAt(along + 0.01f) - PointAt(along - 0.01f)));
    }

    public float DistanceTo(Vector3 place) => Enumerable.Range(1, points.Length - 1).Min(i =>
    {
        var (offset, step) = (place - points[i - 1], points[i] - points[i - 1]);
        return (offset - step * Math.Clamp(Vector3.Dot(offset, step) / step.LengthSquared(), 0, 1)).Length();
    });

    /// <summary>Places at even distances along it.</summary>
    public IEnumerable<Spot> Every(float distance)
    {
        const int Steps = 600;
        var walked = distance;
        for (var i = 0; i < Steps; i++)
        {
            walked += Vector3.Distance(PointAt((float)i / Steps), PointAt((i + 1f) / Steps));
            if (walked < distance)
                continue;

            walked -= distance;
            yield return At((float)i / Steps);
        }
    }

    /// <summary>Paints it as a band with gently uneven edges, blending to <paramref name="edge"/> if given.</summary>
    public void Paint(Clay clay, Colour colour, double height, double halfWidth, Colour? edge = null)
    {
        var course = Every(6).ToArray();
        var columns = edge is null ? 1 : 2;
        clay.Grid(columns, course.Length - 1, (column, row) =>
        {
            var side = 1 - 2 * column / columns;
            var reach = halfWidth + 0.5 * Math.Sin(row * 1.1 + side) + 0.4 * Math.Sin(row * 0.47);
            return (course[row].Moved(side * reach, height).Position, Vector3.UnitY, side == 0 ? colour : edge ?? colour);
        });
    }

    private static Vector3[] Rounded(Vector3[] line) =>
    [
        line[0],
        .. line.Zip(line.Skip(1))
            .SelectMany(static leg => new[] { Vector3.Lerp(leg.First, leg.Second, 0.25f), Vector3.Lerp(leg.First, leg.Second, 0.75f) }),
        line[^1],
    ];

    private Vector3 PointAt(float along)
    {
        var index = Math.Clamp(along, 0, 1) * (points.Length - 1);
        var from = Math.Min((int)index, points.Length - 2);
        return Vector3.Lerp(points[from], points[from + 1], index - from);
    }
}

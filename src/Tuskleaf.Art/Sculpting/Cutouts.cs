namespace Tuskleaf.Art;

/// <summary>Outlines about the origin, running anticlockwise, to paint or to cut slabs from.</summary>
internal static class Cutouts
{
    public static (double X, double Y)[] Star(double radius, int points = 5, double waist = 0.5) =>
    [
        .. Traced(2 * points, static (sin, cos) => (-sin, cos)).Select((point, i) =>
        {
            var reach = i % 2 == 0 ? radius : radius * waist;
            return (point.X * reach, point.Y * reach);
        }),
    ];

    public static (double X, double Y)[] Heart(double radius) => Traced(20, (sin, cos) =>
        (radius * cos * (0.45 + 0.55 * Math.Abs(cos)), radius * (0.72 * sin + 0.62 * Math.Abs(cos) * (1 + 0.35 * sin) - 0.25)));

    /// <summary>A patch pocket: straight across the top and round below.</summary>
    public static (double X, double Y)[] Pocket(double width, double height) => Traced(16, (sin, cos) =>
        (width / 2 * (sin > 0 ? Math.Clamp(cos * 1.42, -1, 1) : cos), height / 2 * Math.Min(1, sin > 0 ? sin * 1.42 : sin)));

    /// <summary>An outline with a point for the sine and cosine of each of so many angles.</summary>
    public static (double X, double Y)[] Traced(int count, Func<double, double, (double X, double Y)> point) =>
        [.. Enumerable.Range(0, count).Select(i => point(double.SinPi(2.0 * i / count), double.CosPi(2.0 * i / count)))];
}

namespace Tuskleaf.Art;

/// <summary>Free surfaces, for what no primitive can be: capes, leaves, paper and tails.</summary>
internal static class Drapes
{
    extension(Clay clay)
    {
        /// <summary>
        /// A sheet with a point for every u and v from 0 to 1. Its front is where u runs to the right and v runs up, and it
        /// has a back only if it has a lining.
        /// </summary>
        public void Drape(Colour colour, int columns, int rows, Func<double, double, Xyz> point, Colour? lining = null)
        {
            clay.Grid(columns, rows, (column, row) =>
            {
                // The slope is taken a little inside the edge, which may be drawn together into a point.
                const double Step = 0.004;
                var (u, v) = ((double)column / columns, (double)row / rows);
                var (x, y) = (Math.Clamp(u, Step, 1 - Step), Math.Clamp(v, Step, 1 - Step));
                var (across, up) = ((Vector3)point(x + Step, y) - point(x - Step, y), (Vector3)point(x, y + Step) - point(x, y - Step));
                return (point(u, v), Vector3.Cross(Vector3.Normalize(across), Vector3.Normalize(up)), colour);
            });
            if (lining is { } back)
                clay.Drape(back, columns, rows, (u, v) => point(1 - u, v));
        }

        /// <summary>A bent, round shape in bands of colour, with a radius for every part of the way from 0 to 1.</summary>
        /// <param name="towards">Where it heads at first; not in line with its ends.</param>
        public void Sock(ReadOnlySpan<Colour> bands, Xyz from, Xyz towards, Xyz to, Func<double, double> radius, int sides = 12, int rows = 1)
        {
            var across = Vector3.Normalize(Vector3.Cross((Vector3)towards - from, (Vector3)to - towards));
            var count = bands.Length;
            for (var band = 0; band < count; band++)
            {
                clay.Drape(bands[band], sides, rows, (u, v) =>
                {
                    var t = (float)(band + v) / count;
                    var (before, after) = (Vector3.Lerp(from, towards, t), Vector3.Lerp(towards, to, t));
                    var (sin, cos) = float.SinCosPi(2 * (float)u);
                    var outward = across * cos + Vector3.Cross(Vector3.Normalize(after - before), across) * sin;
                    return Vector3.Lerp(before, after, t) + outward * (float)radius(t);
                });
            }
        }
    }

    /// <summary>The point at that radius and height, a fraction of a turn from +z towards +x.</summary>
    public static Xyz Round(double turn, double radius, double y) => (radius * double.SinPi(2 * turn), y, radius * double.CosPi(2 * turn));
}

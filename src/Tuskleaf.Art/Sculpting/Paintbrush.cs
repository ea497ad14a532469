using Point = (double X, double Y);

namespace Tuskleaf.Art;

/// <summary>Paints flat marks that hug a form, each over the one before. Places and sizes are in units from where it starts.</summary>
internal sealed class Paintbrush(Clay clay, Plump form, double around, double up, int coats)
{
    private const double CoatThickness = 0.035;

    /// <param name="tilt">Degrees anticlockwise.</param>
    /// <param name="drop">Above 0 it is a teardrop, wider at the bottom.</param>
    public Paintbrush Oval(Colour colour, Point at, Point radii, double tilt = 0, double drop = 0)
    {
        var sides = (int)Math.Clamp(Math.Sqrt(Math.Max(radii.X, radii.Y)) * 16, 6, 20);
        var outline = Cutouts.Traced(sides, (sin, cos) => (cos * radii.X * (1 - drop * sin), sin * radii.Y));
        return Shape(colour, at, outline, tilt);
    }

    public Paintbrush Dot(Colour colour, Point at, double radius) => Oval(colour, at, (radius, radius));

    /// <summary>Its outline runs anticlockwise, and all of it must be in sight of <paramref name="at"/>.</summary>
    public Paintbrush Shape(Colour colour, Point at, Point[] outline, double tilt = 0)
    {
        var (sin, cos) = double.SinCosPi(tilt / 180);
        var rings = (int)Math.Ceiling(outline.Max(static point => double.Hypot(point.X, point.Y)) / 1.05);
        return Coat(colour, outline.Length, rings, (column, ring) =>
        {
            var ((x, y), reach) = (outline[column % outline.Length], 1 - (double)ring / rings);
            return (at.X + (x * cos - y * sin) * reach, at.Y + (x * sin + y * cos) * reach);
        });
    }

    /// <summary>A line with blunt ends that curves through three points.</summary>
    public Paintbrush Line(Colour colour, double width, Point from, Point through, Point to)
    {
        const int Steps = 5;
        var (start, end) = (Flat(from), Flat(to));
        var pull = 2 * Flat(through) - (start + end) / 2;
        return Coat(colour, Steps + 2, 1, (column, row) =>
        {
            var t = Math.Clamp((column - 1f) / Steps, 0, 1);
            var (before, after) = (Vector2.Lerp(start, pull, t), Vector2.Lerp(pull, end, t));
            var along = Vector2.Normalize(after - before) * (float)width;
            var cap = column == 0 ? -1 : column == Steps + 2 ? 1 : 0;
            var point = Vector2.Lerp(before, after, t) + along * cap * 0.4f + new Vector2(-along.Y, along.X) * (row - 0.5f) * (cap == 0 ? 1 : 0.45f);
            return (point.X, point.Y);
        });
    }

    private static Vector2 Flat(Point point) => new((float)point.X, (float)point.Y);

    private Paintbrush Coat(Colour colour, int columns, int rows, Func<int, int, Point> point)
    {
        var lift = ++coats * CoatThickness + 0.02;
        var (across, upwards) = (Vector3.Distance(form.Point(around, up), form.Point(around + 1, up)), double.DegreesToRadians(form.Radii.Y));
        clay.Grid(columns, rows, (column, row) =>
        {
            var (x, y) = point(column, row);
            return (form.Point(around + x / across, up + y / upwards, lift), form.Normal(around + x / across, up + y / upwards), colour);
        });
        return this;
    }
}

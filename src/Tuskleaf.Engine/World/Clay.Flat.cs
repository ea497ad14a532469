namespace Tuskleaf.Engine;

public sealed partial class Clay
{
    private static readonly Colour Shade = new(0.2f, 0.16f, 0.28f);

    /// <summary>A block with softened edges, centred on <paramref name="at"/>.</summary>
    public void Block(Colour colour, Xyz at, Xyz size, Xyz turn = default, double rounding = 0.4)
    {
        var half = (Vector3)size / 2;
        var radius = (float)Math.Min(rounding, Math.Min(half.X, Math.Min(half.Y, half.Z)));
        var core = half - new Vector3(radius);

        // A ball cut into eighths, with the eighths drawn apart to the corners; two more rows close the top and bottom.
        var points = radius > 0.9f ? 4 : 2;
        using var _ = At(at, turn);
        Grid(4 * points, 2 * points + 1, (column, row) =>
        {
            var (quarter, step) = Math.DivRem(column % (4 * points), points);
            var (sin, cos) = float.SinCosPi((quarter + step / (points - 1f)) / 2);
            var isUpper = row > points;
            var (up, outward) = float.SinCosPi(Math.Clamp((row - points - (isUpper ? 1 : 0)) / (points - 1f), -1, 1) / 2);
            var normal = new Vector3(sin * outward, up, cos * outward);
            var corner = core * new Vector3(quarter < 2 ? 1 : -1, isUpper ? 1 : -1, quarter is 0 or 3 ? 1 : -1);
            return ((row == 0 || row > 2 * points ? corner * Vector3.UnitY : corner) + normal * radius, normal, colour);
        });
    }

    /// <summary>
    /// A plump cut-out facing +z: a sail, a star, a sign. Its outline runs anticlockwise, and all of it must be in
    /// sight of <paramref name="at"/>.
    /// </summary>
    public void Slab(Colour colour, Xyz at, ReadOnlySpan<(double X, double Y)> outline, double thickness, Xyz turn = default)
    {
        var points = Array.ConvertAll(outline.ToArray(), static point => new Vector2((float)point.X, (float)point.Y));
        var (count, half) = (points.Length, (float)thickness / 2);
        using var _ = At(at, turn);
        Grid(count, 4, (column, row) =>
        {
            var point = points[column % count];
            var along = (points[(column + 1) % count] - points[(column + count - 1) % count]).Direction;
            var side = Math.Sign(row - 2);
            var place = row is 0 or 4 ? Vector2.Zero : point - point.Direction * Math.Abs(side) * Math.Min(half, point.Length() / 3);
            return (new Vector3(place, side * half), side == 0 ? new Vector3(along.Y, -along.X, 0) : Vector3.UnitZ * side, colour);
        });
    }

    /// <summary>A flat oval facing up, blending to <paramref name="rim"/> if given; <paramref name="wobble"/> makes it a puddle.</summary>
    public void Patch(Colour colour, Xyz at, double radiusX, double radiusZ, Colour? rim = null, double wobble = 0, Xyz turn = default)
    {
        var sides = Sides(Math.Max(radiusX, radiusZ) * (wobble > 0 ? 2 : 1));
        var phase = at.X * 0.7f + at.Z * 1.3f;
        using var _ = At(at, turn);
        Grid(sides, rim is null ? 1 : 2, (side, row) =>
        {
            var angle = MathF.Tau * side / sides;
            var reach = 1 + wobble * (0.6 * Math.Sin(3 * angle + phase) + 0.4 * Math.Sin(5 * angle + 2 * phase));
            reach *= row == 0 ? 1 : row == 1 && rim is not null ? 0.6 : 0;
            Xyz place = (Math.Sin(angle) * radiusX * reach, 0, Math.Cos(angle) * radiusZ * reach);
            return (place, Vector3.UnitY, row == 0 ? rim ?? colour : colour);
        });
    }

    /// <summary>A soft shadow, lying just above <paramref name="at"/> and above any patch up to 0.3 high.</summary>
    public void Shadow(Xyz at, double radiusX, double radiusZ, double darkness = 0.2)
    {
        using (Glowing())
            Patch(Shade.Faded((float)darkness), at with { Y = at.Y + 0.35f }, radiusX, radiusZ, Shade.Faded(0));
    }
}

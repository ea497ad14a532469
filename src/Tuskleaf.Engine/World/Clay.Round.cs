namespace Tuskleaf.Engine;

public sealed partial class Clay
{
    /// <summary>A ball, or with three radii an egg, lens or leaf.</summary>
    public void Ball(Colour colour, Xyz at, Xyz radii, Xyz turn = default) => Dome(colour, at, radii, turn, down: 180);

    /// <summary>The top of a ball, reaching <paramref name="down"/> degrees from its pole, and open below.</summary>
    public void Dome(Colour colour, Xyz at, Xyz radii, Xyz turn = default, double down = 90)
    {
        var sides = Sides(Math.Max(radii.X, Math.Max(radii.Y, radii.Z)) * 0.6 + Math.Min(radii.X, radii.Z) * 0.4);
        using (At(at, turn, radii))
            Revolve(colour, sides, Arc(default, 1, 90 - down, 90, Math.Max(2, (int)Math.Round(sides * down / 320))));
    }

    /// <summary>A stick with round ends, tapering when it is given a second radius.</summary>
    public void Rod(Colour colour, Xyz from, Xyz to, double radius, double? endRadius = null)
    {
        var (along, tip) = ((Vector3)to - from, endRadius ?? radius);
        var sides = Sides(Math.Max(radius, tip));
        var steps = Math.Max(1, sides / 4);
        var slope = double.RadiansToDegrees(Math.Asin(Math.Clamp((radius - tip) / Math.Max(along.Length(), 1e-4), -1, 1)));
        using (Along(from, to))
            Revolve(colour, sides, [.. Arc(default, radius, -90, slope, steps), .. Arc(new Vector2(0, along.Length()), tip, slope, 90, steps)]);
    }

    /// <summary>A cylinder with softened rims, standing on <paramref name="at"/>; a second radius makes its top wider or narrower.</summary>
    public void Drum(Colour colour, Xyz at, double radius, double height, double? topRadius = null, Xyz turn = default, double rounding = 0.5)
    {
        var top = topRadius ?? radius;
        var r = (float)Math.Min(rounding, Math.Min(height / 2, Math.Min(radius, top)));
        var slope = double.RadiansToDegrees(Math.Atan2(radius - top, height));
        var steps = r > 0.9f ? 3 : 1;
        using (At(at, turn))
        {
            Revolve(colour, Sides(Math.Max(radius, top)),
            [
                (Vector2.Zero, -Vector2.UnitY),
                .. Arc(new Vector2((float)radius - r, r), r, -90, slope, steps),
                .. Arc(new Vector2((float)top - r, (float)height - r), r, slope, 90, steps),
                (new Vector2(0, (float)height), Vector2.UnitY),
            ]);
        }
    }

    /// <summary>A cone with a soft tip, standing on <paramref name="at"/>.</summary>
    public void Cone(Colour colour, Xyz at, double radius, double height, Xyz turn = default) =>
        Drum(colour, at, radius, height, radius * 0.08, turn);

    /// <summary>A flat-lying hoop. Less than a full <paramref name="sweep"/> is a bow centred on +z.</summary>
    public void Ring(Colour colour, Xyz at, double radius, double thickness, Xyz turn = default, double sweep = 360)
    {
        using (At(at, turn))
            Revolve(colour, Sides(radius + thickness), Arc(new Vector2((float)radius, 0), thickness, -180, 180, Sides(thickness)), sweep);
    }

    /// <summary>
    /// A pot turned from its outline, given as (radius, height) from the bottom outwards and up, and on round to the
    /// inside if it has one. A point given twice is a crease. Less than a full <paramref name="sweep"/> is centred on +z.
    /// </summary>
    public void Lathe(Colour colour, Xyz at, ReadOnlySpan<(double Radius, double Y)> outline, Xyz turn = default, double sweep = 360)
    {
        var points = Array.ConvertAll(outline.ToArray(), static point => new Vector2((float)point.Radius, (float)point.Y));
        var profile = points.Select((point, i) =>
        {
            var along = (point - points[Math.Max(i - 1, 0)]).Direction + (points[Math.Min(i + 1, points.Length - 1)] - point).Direction;
            return (point, new Vector2(along.Y, -along.X));
        });
        using (At(at, turn))
            Revolve(colour, Sides(points.Max(static point => point.X)), [.. profile], sweep);
    }

    /// <summary>A rope, rail or branch through the points, smoothed, and closed at both ends.</summary>
    public void Tube(Colour colour, double radius, ReadOnlySpan<Xyz> through, double? endRadius = null)
    {
        var path = Smoothed(through);
        var (last, sides) = (path.Count - 1, Sides(radius));
        var frames = new (Vector3 Across, Vector3 Over)[path.Count];
        var across = Upright(path[1] - path[0]).X.AsVector3();
        for (var i = 0; i <= last; i++)
        {
            var along = Vector3.Normalize(path[Math.Min(i + 1, last)] - path[Math.Max(i - 1, 0)]);
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            frames[i] = (across, Vector3.Cross(along, across));
        }

        Grid(sides, last, (side, i) =>
        {
            var (sin, cos) = float.SinCosPi(2f * side / sides);
            var normal = frames[i].Across * cos + frames[i].Over * sin;
            return (path[i] + normal * (float)double.Lerp(radius, endRadius ?? radius, (double)i / last), normal, colour);
        });
        Ball(colour, path[0], radius);
        Ball(colour, path[last], endRadius ?? radius);
    }

    /// <summary>The turn that takes y to a direction.</summary>
    private static Matrix4x4 Upright(Vector3 direction)
    {
        var y = direction == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(direction);
        var x = Vector3.Normalize(Vector3.Cross(y, MathF.Abs(y.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX));
        return Matrix4x4.Identity with { X = new Vector4(x, 0), Y = new Vector4(y, 0), Z = new Vector4(Vector3.Cross(x, y), 0) };
    }

    private static List<Vector3> Smoothed(ReadOnlySpan<Xyz> points)
    {
        var (last, steps) = (points.Length - 1, points.Length is > 2 and < 12 ? 3 : 1);
        List<Vector3> path = [points[0]];
        for (var i = 0; i < last; i++)
        {
            Vector3 a = points[Math.Max(i - 1, 0)], b = points[i], c = points[i + 1], d = points[Math.Min(i + 2, last)];
            for (var step = 1; step <= steps; step++)
            {
                var t = (float)step / steps;
                path.Add(b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))));
            }
        }

        return path;
    }

    private static (Vector2 Point, Vector2 Normal)[] Arc(Vector2 centre, double radius, double from, double to, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1).Select(step =>
        {
            var (sin, cos) = float.SinCosPi((float)double.Lerp(from, to, (double)step / steps) / 180);
            return (centre + new Vector2(cos, sin) * (float)radius, new Vector2(cos, sin));
        }),
    ];

    private void Revolve(Colour colour, int sides, (Vector2 Point, Vector2 Normal)[] profile, double sweep = 360)
    {
        sides = Math.Max(sweep < 360 ? 2 : sides, (int)Math.Ceiling(sides * sweep / 360));
        Grid(sides, profile.Length - 1, (side, row) =>
        {
            var (sin, cos) = float.SinCosPi((float)(sweep * ((double)side / sides - 0.5) / 180));
            var (point, normal) = profile[row];
            return (new Vector3(point.X * sin, point.Y, point.X * cos), new Vector3(normal.X * sin, normal.Y, normal.X * cos), colour);
        });
    }
}

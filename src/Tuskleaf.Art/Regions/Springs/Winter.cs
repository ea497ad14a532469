namespace Tuskleaf.Art;

/// <summary>Snow, and what it settles on.</summary>
internal static class Winter
{
    /// <summary>Open snow is blue, so that white fur and fresh snow stand out on it.</summary>
    public static readonly Colour Snowfield = Colour.Hex(0xC6DAF4);

    public static readonly Colour SnowShade = Colour.Hex(0xA3BCE8);
    public static readonly Colour Ice = Colour.Hex(0x9FE0F2);
    public static readonly Colour SpringWater = Colour.Hex(0x5FCFCB);
    public static readonly Colour Fir = Pine.Mixed(Teal, 0.35f);
    public static readonly Colour Basalt = Slate.Mixed(Lilac, 0.18f);

    extension(Clay clay)
    {
        /// <summary>A surface of snow, painted white towards the sun and blue away from it, where the usual shade would look grey.</summary>
        public void SnowSheet(int columns, int rows, Func<float, float, Vector3> point, Func<float, float, double>? depth = null)
        {
            const float Step = 0.01f;
            using var _ = clay.Glowing(0.85);
            clay.Grid(columns, rows, (column, row) =>
            {
                var (u, v) = ((float)column / columns, (float)row / rows);
                var near = Math.Clamp(v, 2 * Step, 1 - 2 * Step);
                var normal = Vector3.Normalize(Vector3.Cross(point(u + Step, near) - point(u - Step, near), point(u, near + Step) - point(u, near - Step)));
                var lit = SnowShade.Mixed(White, Between(Vector3.Dot(normal, new Vector3(-0.42f, 0.76f, 0.5f)), -0.15f, 0.85f));
                return (point(u, v), normal, Snowfield.Mixed(lit, (float)(depth?.Invoke(u, v) ?? 1)));
            });
        }

        /// <summary>A mound that melts into the ground at its foot.</summary>
        public void Snowdrift(Xyz at, Xyz radii)
        {
            using var _ = clay.At(at);
            clay.SnowSheet(radii.X > 9 ? 16 : 10, 3, (u, v) => Round(u, 1 - v * v * 0.5 - v * 0.5, Smooth(v)) * radii, static (_, v) => Math.Min(1, v * 2.4));
        }

        /// <summary>A cushion of snow with a lobed edge, lying on something round.</summary>
        public void SnowCap(Xyz at, Xyz radii)
        {
            using var _ = clay.At(at);
            clay.SnowSheet(radii.X > 2.2 ? 12 : 6, 3, (u, v) =>
                Round(u, float.CosPi(v * 0.65f - 0.15f), float.SinPi(v * 0.65f - 0.15f) + 0.22 * (1 - v) * Wave(u, 4, at.X)) * radii);
        }

        public void Snowball(Xyz at, double radius)
        {
            var rows = 4 + (int)radius;
            using var _ = clay.At(at, scale: radius);
            clay.SnowSheet(2 * rows, rows, static (u, v) => Round(u, float.SinPi(v), -float.CosPi(v)));
        }

        public void SnowyRock(Xyz at, Xyz radii, float paler = 0)
        {
            using (clay.Fine(0.8))
                clay.Dome(Basalt.Lighter(paler), at, radii, down: 120);
            clay.SnowCap(at with { Y = at.Y + radii.Y * 0.72f }, (Vector3)radii * new Vector3(0.84f, 0.45f, 0.84f));
        }

        /// <summary>Three tiers of boughs, each under a scalloped coat of snow.</summary>
        public void SnowyPine(Xyz at, double height, float paler = 0)
        {
            using var place = clay.At(at, scale: height / 30);
            using var wind = clay.Swaying(0.5, 30);
            using var coarse = clay.Fine(0.5);
            clay.Lathe(Bark, 0, [(1.7, 0), (1.3, 6)]);
            foreach (var (y, radius, rise) in (ReadOnlySpan<(double, double, double)>)[(4, 9.5, 13), (11.5, 7.4, 11.5), (18.5, 5.2, 11.5)])
            {
                clay.Lathe(Fir.Mixed(SnowShade, paler), (0, y, 0), [(radius * 0.9, -0.6), (radius, 0.6), (radius * 0.5, rise * 0.5)]);
                clay.SnowSheet(12, 2, (u, v) =>
                {
                    var up = double.Lerp(0.27 + 0.08 * float.CosPi(12 * u), 1, v);
                    return Round(u + at.X, (radius * (1 - up) + 1.1) * Math.Min(1, 2 - 2 * v), y + rise * up);
                });
            }
        }

        /// <summary>A blue shadow, thrown a little away from the sun.</summary>
        public void SnowShadow(Xyz at, double radiusX, double radiusZ)
        {
            using var coarse = clay.Fine(0.55);
            using var unlit = clay.Glowing();
            var shade = Blue.Mixed(Night, 0.3f);
            clay.Patch(shade.Faded(0.3f), (at.X + radiusX * 0.12, at.Y + 0.35, at.Z), radiusX, radiusZ, shade.Faded(0));
        }

        /// <summary>Tiles that curl up at the corners, under a thick blanket. The eaves are level with <paramref name="at"/>.</summary>
        public void SnowyRoof(Colour colour, Xyz at, Xyz size)
        {
            const int Tiles = 32;
            using var _ = clay.At(at);
            clay.Grid(Tiles, 2, (column, row) =>
            {
                var place = OnRoof((float)column / Tiles, row == 2 ? 0.35f : 0) - Vector3.UnitY * (row == 0 ? 1.2f : 0);
                return (place, Round((float)column / Tiles, 0.5, row), row == 0 ? colour.Darker(0.3f) : colour.Lighter(column % 2 * 0.18f));
            });
            clay.SnowSheet(Tiles, 4, (u, v) =>
                OnRoof(u, float.Lerp(0.2f + 0.035f * float.CosPi(Tiles * u), 1, Between(v, 0.2f, 1))) + Vector3.UnitY * Math.Min(1.3f, v * 6));

            Vector3 OnRoof(float turn, float up)
            {
                var outward = Round(turn, 1, 0);
                var square = outward / Math.Max(Math.Abs(outward.X), Math.Abs(outward.Z));
                var curl = MathF.Pow(Math.Abs(square.X * square.Z), 3) * (1 - up) * (1 - up) * size.X * 0.07f;
                return new Vector3(square.X * (size.X - size.Z * up) / 2, (size.Y - 1.3f) * MathF.Pow(up, 1.25f) + curl, square.Z * size.Z * (1 - up) / 2);
            }
        }

        /// <summary>A pad and three toes, which point along +z.</summary>
        public void PawMark(Colour colour)
        {
            clay.Patch(colour, 0, 1.1, 0.9);
            for (var toe = -1; toe <= 1; toe++)
                clay.Patch(colour, (toe * 1.05, 0, 1.55 - toe * toe * 0.4), 0.44, 0.48);
        }

        /// <summary>A rabbit patted out of snow, with leaves for ears and berries for eyes.</summary>
        public void SnowRabbit(Xyz at, double heading)
        {
            using var _ = clay.At(at, (0, heading, 0));
            clay.SnowCap((0, 0.5, 0), (2.1, 2, 2.7));
            clay.Mirrored(() =>
            {
                clay.Ball(Pine, (0.8, 2.9, 0.1), (0.5, 0.2, 1.4), (35, -18, 0));
                clay.Ball(Cherry, (0.8, 1.5, 2.1), 0.36);
            });
        }

        public void Camellia(Xyz at, double radius)
        {
            using var _ = clay.At(at, scale: radius / 4);
            using var coarse = clay.Fine(0.75);
            clay.Dome(Fir, (0, 1.5, 0), 4, down: 115);
            clay.SnowCap((0, 4.6, -0.3), (3.1, 1.6, 3.1));
            foreach (var (x, y, z) in (ReadOnlySpan<(double, double, double)>)[(-2.5, 2.6, 3.1), (0.4, 1.7, 4.1), (2.6, 3, 2.9)])
            {
                clay.Dome(Cherry.Mixed(Coral, 0.5f), (x, y, z), (1.1, 0.4, 1.1), (65, x * 12, 0));
                clay.Patch(Gold, (x * 1.07, y + 0.2, z + 0.42), 0.4, 0.4, turn: (65, 0, 0));
            }
        }
    }

    /// <summary>A point on a level circle, a fraction of the way round from +z.</summary>
    public static Vector3 Round(float turn, double radius, double y) => (Xyz)(float.SinPi(2 * turn) * radius, y, float.CosPi(2 * turn) * radius);
}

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
            var (columns, rows) = radii.X > 10 ? (16, 4) : (9, 2);
            clay.SnowSheet(columns, rows, (u, v) => Round(u, 1 - v * (v + 1) / 2, Smooth(v)) * radii, static (_, v) => Math.Min(1, v * 2.4));
        }

        /// <summary>A cushion of snow with a lobed edge, lying on something round.</summary>
        public void SnowCap(Xyz at, Xyz radii)
        {
            using var _ = clay.At(at);
            clay.SnowSheet(radii.X > 3.5 ? 12 : radii.X > 1.6 ? 8 : 5, radii.X > 1.6 ? 3 : 2, (u, v) =>
                Round(u, float.CosPi(v * 0.62f - 0.12f), float.SinPi(v * 0.62f - 0.12f) + 0.2 * (1 - v) * Wave(u, 3, at.X)) * radii);
        }

        public void Snowball(Xyz at, Xyz radii)
        {
            var rows = 3 + (int)radii.X;
            using var _ = clay.At(at, scale: radii);
            clay.SnowSheet(2 * rows, rows, static (u, v) => Round(u, float.SinPi(v), -float.CosPi(v)));
        }

        public void SnowyRock(Xyz at, Xyz radii, float paler = 0)
        {
            using (clay.Fine(0.62))
                clay.Dome(Basalt.Lighter(paler), at, radii, down: at.Y > 0 ? 120 : 90);
            clay.SnowCap(at with { Y = at.Y + radii.Y * 0.72f }, (Vector3)radii * new Vector3(0.84f, 0.45f, 0.84f));
        }

        /// <summary>Three tiers of boughs, each under a scalloped coat of snow. The back, which is never seen, is left open.</summary>
        public void SnowyPine(Xyz at, double height, float paler = 0)
        {
            using var place = clay.At(at, scale: height / 30);
            using var wind = clay.Swaying(0.5, 30);
            using var coarse = clay.Fine(0.5);
            clay.Lathe(Bark, 0, [(1.7, 0), (1.3, 6)], sweep: 200);
            foreach (var (y, radius, rise) in (ReadOnlySpan<(double, double, double)>)[(5, 9, 13), (12, 7.1, 11.5), (19, 5, 11)])
            {
                clay.Lathe(Fir.Mixed(SnowShade, paler), (0, y, 0), [(radius, 0), (radius * 0.55, rise * 0.5)], sweep: 260);
                clay.SnowSheet(8, y > 15 ? 2 : 1, (u, v) =>
                {
                    var up = double.Lerp(0.3 + 0.08 * float.CosPi(8 * u + (int)(at.X + y)), y > 15 ? 1 : 0.85, v);
                    return Round(0.74f * (u - 0.5f), up < 1 ? radius * (1 - up) + 1.2 : 0, y + rise * up);
                });
            }
        }

        /// <summary>A blue shadow, thrown a little away from the sun.</summary>
        public void SnowShadow(Xyz at, double radiusX, double radiusZ)
        {
            using var _ = clay.At((at.X + radiusX * 0.12, 0.35, at.Z), scale: (radiusX, 1, radiusZ));
            clay.Haze(Blue.Mixed(Night, 0.3f).Faded(0.42f), 0, 1, isFlat: true);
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
            clay.Snowball((0, 0.7, 0), (2.1, 1.9, 2.7));
            clay.Mirrored(() =>
            {
                clay.Ball(Pine, (0.8, 2.9, 0.1), (0.5, 0.2, 1.4), (35, -18, 0));
                clay.Ball(Cherry, (0.8, 1.5, 2.1), 0.36);
            });
        }

        public void Camellia(Xyz at, double radius)
        {
            using var _ = clay.At(at, scale: radius / 4);
            using var coarse = clay.Fine(0.65);
            clay.Dome(Fir, (0, 1.5, 0), 4, down: 115);
            clay.SnowCap((0, 4.6, -0.3), (3.1, 1.6, 3.1));
            foreach (var (x, y, z) in (ReadOnlySpan<(double, double, double)>)[(-2.5, 2.6, 3.1), (0.4, 1.7, 4.1), (2.6, 3, 2.9)])
            {
                clay.Patch(Cherry.Mixed(Coral, 0.5f), (x, y, z + 0.2), 1.15, 1.15, turn: (65, x * 12, 0));
                clay.Patch(Gold, (x * 1.07, y + 0.2, z + 0.42), 0.4, 0.4, turn: (65, 0, 0));
            }
        }
    }

    /// <summary>A point on a level circle, a fraction of the way round from +z.</summary>
    public static Vector3 Round(float turn, double radius, double y) => (Xyz)(float.SinPi(2 * turn) * radius, y, float.CosPi(2 * turn) * radius);
}

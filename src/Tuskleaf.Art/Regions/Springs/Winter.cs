namespace Tuskleaf.Art;

/// <summary>Snow, and what it settles on.</summary>
internal static partial class Winter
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
                var (across, up) = (point(u + Step, near) - point(u - Step, near), point(u, near + Step) - point(u, near - Step));
                var normal = Vector3.Normalize(Vector3.Cross(across, up));
                var lit = SnowShade.Mixed(White, Between(Vector3.Dot(normal, new Vector3(-0.42f, 0.76f, 0.5f)), -0.15f, 0.85f));
                return (point(u, v), normal, Snowfield.Mixed(lit, (float)(depth?.Invoke(u, v) ?? 1)));
            });
        }

        /// <summary>A mound that melts into the ground at its foot.</summary>
        public void Snowdrift(Xyz at, Xyz radii)
        {
            using var _ = clay.At(at);
            var (columns, rows) = radii.X > 10 ? (16, 4) : (9, 2);
            clay.SnowSheet(columns, rows, (u, v) => Circle.At(u, 1 - v * (v + 1) / 2, Smooth(v)) * radii, static (_, v) => Math.Min(1, v * 2.4));
        }

        /// <summary>A cushion of snow with a lobed edge, lying on something round.</summary>
        public void SnowCap(Xyz at, Xyz radii)
        {
            using var _ = clay.At(at);
            clay.SnowSheet(radii.X > 3.5 ? 12 : radii.X > 1.6 ? 8 : 5, radii.X > 1.6 ? 3 : 2, (u, v) =>
                Circle.At(u, float.CosPi(v * 0.62f - 0.12f), float.SinPi(v * 0.62f - 0.12f) + 0.2 * (1 - v) * Wave(u, 3, at.X)) * radii);
        }

        public void Snowball(Xyz at, Xyz radii)
        {
            var rows = 3 + (int)radii.X;
            using var _ = clay.At(at, scale: radii);
            clay.SnowSheet(2 * rows, rows, static (u, v) => Circle.At(u, float.SinPi(v), -float.CosPi(v)));
        }

        /// <summary>A blue shadow, thrown a little away from the sun.</summary>
        public void SnowShadow(Xyz at, double radiusX, double radiusZ)
        {
            using var _ = clay.At((at.X + radiusX * 0.12, 0.35, at.Z), scale: (radiusX, 1, radiusZ));
            clay.Haze(Blue.Mixed(Night, 0.3f).Faded(0.42f), 0, 1, isFlat: true);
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
    }
}

/*
 * Builds winter scenery by modelling a bare shape first and then laying a separate surface of snow
 * over it. The snow comes from SnowCap and SnowSheet in the same partial class, which work out its
 * shading from the points they are given. The rock is placed directly, while the others open a
 * scope at their place and use local numbers. The pine and the camellia are drawn at a fixed size,
 * which that scope scales to the one asked for.
 */
namespace Tuskleaf.Art;

internal static partial class Winter
{
    extension(Clay clay)
    {
        public void SnowyRock(Xyz at, Xyz radii, float paler = 0)
        {
            using (clay.Fine(0.62))
                clay.Dome(Basalt.Lighter(paler), at, radii, down: at.Y > 0 ? 120 : 90);
            // The cap's top lands at 0.72 + 0.45 = 1.17 of radii.Y above the rock's centre.
            clay.SnowCap(at with { Y = at.Y + radii.Y * 0.72f }, (Vector3)radii * new Vector3(0.84f, 0.45f, 0.84f));
        }

        /// <summary>Three tiers of boughs, each under a scalloped coat of snow. The back, which is never seen, is left open.</summary>
        public void SnowyPine(Xyz at, double height, float paler = 0)
        {
            // The top tier starts at 19 and rises 11, so the tree is 30 high before scaling.
            using var place = clay.At(at, scale: height / 30);
            using var wind = clay.Swaying(0.5, 30);
            using var coarse = clay.Fine(0.5);
            clay.Lathe(Bark, 0, [(1.7, 0), (1.3, 6)], sweep: 200);
            foreach (var (y, radius, rise) in (ReadOnlySpan<(double, double, double)>)[(5, 9, 13), (12, 7.1, 11.5), (19, 5, 11)])
            {
                clay.Lathe(Fir.Mixed(SnowShade, paler), (0, y, 0), [(radius, 0), (radius * 0.55, rise * 0.5)], sweep: 260);
                clay.SnowSheet(8, y > 15 ? 2 : 1, (u, v) =>
                {
                    // The lower edge alternates between 0.22 and 0.38 of the rise from column to
                    // column. The whole number swaps high and low, so at X = 0 neighbouring tiers
                    // are out of step.
                    var up = double.Lerp(0.3 + 0.08 * float.CosPi(8 * u + (int)(at.X + y)), y > 15 ? 1 : 0.85, v);
                    return Circle.At(0.74f * (u - 0.5f), up < 1 ? radius * (1 - up) + 1.2 : 0, y + rise * up);
                });
            }
        }

        /// <summary>Tiles that curl up at the corners, under a thick blanket. The eaves are level with <paramref name="at"/>.</summary>
        public void SnowyRoof(Colour colour, Xyz at, Xyz size)
        {
            // A multiple of 8 puts a column exactly on each corner, at turns 0.125, 0.375 and so
            // on.
            const int Tiles = 32;
            using var _ = clay.At(at);
            clay.Grid(Tiles, 2, (column, row) =>
            {
                var place = OnRoof((float)column / Tiles, row == 2 ? 0.35f : 0) - Vector3.UnitY * (row == 0 ? 1.2f : 0);
                return (place, Circle.At((float)column / Tiles, 0.5, row), row == 0 ? colour.Darker(0.3f) : colour.Lighter(column % 2 * 0.18f));
            });
            // The lowest edge, at 0.165 to 0.235, stays below the tiles' end at 0.35, so no gap
            // shows.
            clay.SnowSheet(Tiles, 4, (u, v) =>
                OnRoof(u, float.Lerp(0.2f + 0.035f * float.CosPi(Tiles * u), 1, Between(v, 0.2f, 1))) + Vector3.UnitY * Math.Min(1.3f, v * 6));

            Vector3 OnRoof(float turn, float up)
            {
                var outward = Circle.At(turn, 1, 0);
                var square = outward / Math.Max(Math.Abs(outward.X), Math.Abs(outward.Z));
                var curl = MathF.Pow(Math.Abs(square.X * square.Z), 3) * (1 - up) * (1 - up) * size.X * 0.07f;
                // Leaves 1.3 for the blanket, whose ridge then reaches size.Y.
                var height = (size.Y - 1.3f) * MathF.Pow(up, 1.25f) + curl;
                // Depth shrinks to 0 and width to size.X - size.Z: 30 by 18 ends in a ridge 12
                // long. The width must not be less than the depth.
                return new Vector3(square.X * (size.X - size.Z * up) / 2, height, square.Z * size.Z * (1 - up) / 2);
            }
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
}

/*
 * Builds the market's glowing shapes and holds the lamp colours that its scenery, weather and
 * stalls share. The shapes are extension methods on Clay, so a sculpting method calls them inside
 * whatever frame or sway it has already opened. LanternString hangs PaperLanterns along a cord,
 * and PaperLantern and SkyLantern both finish with a Halo. The shapes open their own scopes with
 * using, which close in reverse order on return and give the caller its settings back.
 */
namespace Tuskleaf.Art;

/// <summary>Everything that shines in the night market.</summary>
internal static class Lanterns
{
    public static readonly Colour Lamplight = Colour.Hex(0xFFE2A0);

    /// <summary>
    /// Paper wraps round with %, so index 5 gives Coral again; an index must not be negative, since
    /// the remainder would be negative too.
    /// </summary>
    private static readonly Colour[] Papers = [Coral, Gold, Cherry, Pink, Orange];
    /// <summary>
    /// Rings run from the clear rim to the solid centre. Halo's grid has two rows of cells and so
    /// asks for rows 0 to 2, which needs exactly three entries.
    /// </summary>
    private static readonly (float Reach, float Opacity)[] HaloRings = [(1, 0), (0.55f, 0.28f), (0, 1)];

    /// <summary>The colours of lantern paper, over and over.</summary>
    public static Colour Paper(int index) => Papers[index % Papers.Length];

    extension(Clay clay)
    {
        /// <summary>A paper lantern centred on <paramref name="at"/>, brightest where the flame shows through.</summary>
        public void PaperLantern(Colour paper, Xyz at, double radius, double tallness = 0.9)
        {
            const int Rows = 4;
            var sides = radius < 2.6 ? 8 : 12;
            // From here on, sizes are fractions of the radius: the halo's 2.3 reaches 2.3 radii.
            using var place = clay.At(at, scale: (radius, radius * tallness, radius));
            using var lit = clay.Glowing();
            clay.Grid(sides, Rows, (side, row) =>
            {
                var (sin, cos) = float.SinCosPi(2f * side / sides);
                // Latitude runs from -0.37π to 0.37π, not pole to pole, which leaves openings
                // about 0.4 wide; the amber cap below covers the upper one.
                var (up, outward) = float.SinCosPi(0.74f * row / Rows - 0.37f);
                var point = new Vector3(sin * outward, up, cos * outward);
                // Clamping at 0 keeps the back of the lantern plain paper, and cubing narrows the
                // glow to a spot at the front, slightly above the middle.
                var flame = MathF.Pow(Math.Max(0, 0.92f * point.Z + 0.38f * point.Y), 3);
                return (point, point, paper.Mixed(Lamplight.Lighter(0.3f), flame * (side % 2 == 0 ? 0.85f : 0.5f)));
            });
            using var coarse = clay.Fine(0.7);
            clay.Lathe(Amber.Darker(0.2f), 0, [(0.52, 0.86), (0, 1.15)]);
            clay.Lathe(Gold, 0, [(0.22, -1.75), (0, -0.7)]);
            clay.Halo(paper.Mixed(Lamplight, 0.55f), 0, 2.3);
        }

        /// <summary>A soft disc of light that faces the viewer.</summary>
        public void Halo(Colour colour, Xyz at, double radius, float strength = 0.85f)
        {
            const int Sides = 8;
            using var place = clay.At(at, (55, 0, 0), radius);
            using var lit = clay.Glowing();
            clay.Grid(Sides, 2, (side, row) =>
            {
                var (sin, cos) = float.SinCosPi(2f * side / Sides);
                var (reach, opacity) = HaloRings[row];
                return (new Vector3(sin, 0, cos) * reach, Vector3.UnitY, colour.Faded(strength * opacity));
            });
        }

        public void Bulb(Xyz at, double radius = 0.65, Colour? colour = null)
        {
            using var lit = clay.Glowing();
            using var coarse = clay.Fine(0.9);
            clay.Ball(colour ?? Lamplight.Lighter(0.4f), at, radius);
        }

        /// <summary>A sagging cord hung with lanterns, which the wind stirs.</summary>
        public void LanternString(Xyz from, Xyz to, int count, double sag = 4, double radius = 2.2)
        {
            using var wind = clay.Swaying(0.45, from.Y);
            for (var i = 0; i <= count; i++)
            {
                // A count of 4 makes five spans with knots at fifths of the way; knot 0 is the
                // fastening and gets no lantern.
                Vector3 near = Hung(i), far = Hung(i + 1);
                // The tilted frame ends with the cord, so that the lantern below it hangs upright.
                using (clay.Along(near, far))
                    clay.Lathe(Night, 0, [(0.2, 0), (0.2, Vector3.Distance(near, far))]);
                if (i > 0)
                    clay.PaperLantern(Paper(i + count), near - Vector3.UnitY * (float)radius, radius, i % 2 == 0 ? 0.85 : 1.05);
            }

            Vector3 Hung(int knot) => Vector3.Lerp(from, to, knot / (count + 1f)) - Vector3.UnitY * (float)sag * Hop(knot / (count + 1f));
        }

        /// <summary>A lantern that flies: a paper bell, golden above its flame, standing on <paramref name="at"/>.</summary>
        public void SkyLantern(Xyz at, double size)
        {
            using var place = clay.At(at, scale: size);
            using var lit = clay.Glowing();
            // Neighbouring bands repeat each other's end points, such as (0.78, 0.55), so that no
            // gap opens between colours; change them in pairs.
            clay.Lathe(Coral, 0, [(0.62, -0.2), (0.62, 0.05)]);
            clay.Lathe(Cream, 0, [(0.6, 0), (0.78, 0.55)]);
            clay.Lathe(Lamplight, 0, [(0.78, 0.55), (0.95, 1.2)]);
            clay.Lathe(Gold, 0, [(0.95, 1.2), (0.95, 1.7), (0.6, 2.15), (0, 2.3)]);
            clay.Halo(Gold.Lighter(0.3f), (0, 1, 0), 2.7);
        }
    }
}

/*
 * Adds methods to Clay that draw small props, so a design can call clay.Citrus or clay.GardenLamp
 * as if it were a basic shape. Larger props are built from smaller ones: LampOnPost ends by
 * calling PaperLamp, and Woodpile lays five Firewood logs. Where a method opens a clay.At or
 * clay.Along scope, its later coordinates are relative to that frame until the scope is disposed
 * at the end of the method.
 */
namespace Tuskleaf.Art;

/// <summary>The warm things of the springs: lamps, firewood, tea and fruit.</summary>
internal static class Comforts
{
    public static readonly Colour Lamplight = Gold.Lighter(0.45f);

    /// <summary>Lamplight where it falls. Yellow would turn green on blue snow.</summary>
    public static readonly Colour Afterglow = Orange.Mixed(Gold, 0.35f).Lighter(0.62f);

    extension(Clay clay)
    {
        /// <summary>A paper lamp that hangs from <paramref name="at"/>.</summary>
        public void PaperLamp(Colour colour, Xyz at, double radius = 1.8)
        {
            // Scaling by radius lets the profiles below be written for a lamp of radius 1. At the
            // default 1.8 the lowest point, -2.6, ends up 4.68 under the hanging point.
            using var _ = clay.At(at, scale: radius);
            clay.Lathe(Ink, 0, [(0.45, -2.6), (0.45, -0.35), (0.45, -0.35), (0.08, -0.3), (0.08, 0)]);
            // The paper spans -2.45 to -0.55, inside the ink core's -2.6 to -0.35, so the ink
            // shows as a cap at both ends.
            using (clay.Glowing(0.8))
                clay.Lathe(colour, (0, -1.5, 0), [(0.45, -0.95), (0.9, -0.55), (1, 0), (0.9, 0.55), (0.45, 0.95)]);
            clay.Haze(Afterglow.Faded(0.8f), (0, -0.9, 0.9), 2.1);
        }

        /// <summary>A post with an arm to the right, from which a paper lamp hangs.</summary>
        public void LampOnPost(Colour colour, Xyz at, double height)
        {
            using var _ = clay.At(at);
            clay.Rod(Bark, 0, (0, height, 0), 0.65);
            // The lamp is hung 0.2 below this arm's axis, within its 0.45 thickness, so the cord
            // meets the wood. Move both together.
            clay.Rod(Bark, (-1, height - 1.4, 0), (4, height - 1.4, 0), 0.45);
            clay.SnowCap((0, height + 0.3, 0), (1.2, 0.9, 1.2));
            clay.Haze(Afterglow.Faded(0.8f), (3, 0.4, 1), 8, isFlat: true);
            clay.PaperLamp(colour, (3.3, height - 1.6, 0));
        }

        /// <summary>A stone lamp, 13 high under its hat of snow.</summary>
        public void GardenLamp(Xyz at, double scale = 1)
        {
            using var _ = clay.At(at, scale: scale);
            using var coarse = clay.Fine(0.7);
            clay.Lathe(Stone, 0, [(2.6, 0), (2.3, 1.2), (1.2, 1.6), (1.1, 4), (2.7, 5), (2.7, 5.7), (0, 5.7)]);
            using (clay.Glowing())
                clay.Lathe(Lamplight, 0, [(1.7, 5.7), (1.7, 10.4)]);
            // The posts stand about 1.84 from the axis and are 0.4 thick, so they straddle the
            // light's surface at 1.7 and show as bars in front of it.
            clay.Around(4, _ => clay.Lathe(Slate, (1.3, 0, 1.3), [(0.4, 5.7), (0.4, 10.4)]));
            clay.Lathe(Slate, 0, [(3.4, 10.2), (3.5, 10.9), (0, 12)]);
            clay.SnowCap((0, 11.4, 0), (3, 1.7, 3));
            clay.Haze(Afterglow, (0, 0.5, 1), 10, isFlat: true);
            clay.Haze(Lamplight.Faded(0.5f), (0, 9, 2.6), 5);
        }

        /// <summary>A sawn log with pale ends.</summary>
        public void Firewood(Xyz from, Xyz to, double radius)
        {
            double length = Vector3.Distance(from, to);
            using var _ = clay.Along(from, to);
            clay.Lathe(Bark, 0, [(0, 0), (radius, 0), (radius, 0), (radius, length), (radius, length), (0, length)]);
            // The pale ends sit 0.05 beyond the bark so that the surfaces don't coincide, and 0.8
            // of the radius leaves a rim of bark.
            clay.Patch(Sand, (0, length + 0.05, 0), radius * 0.8, radius * 0.8);
            clay.Patch(Sand, (0, -0.05, 0), radius * 0.8, radius * 0.8, turn: (180, 0, 0));
        }

        public void Woodpile(Xyz at, double heading)
        {
            using var _ = clay.At(at, (0, heading, 0));
            // Logs of radius 1.3 touch at a spacing of 2.6. The upper two lie over the gaps, at
            // 3.5 rather than 3.9, so that they nest.
            foreach (var (x, y) in (ReadOnlySpan<(double, double)>)[(-2.6, 1.3), (0, 1.3), (2.6, 1.3), (-1.3, 3.5), (1.3, 3.5)])
                clay.Firewood((x, y, -3), (x, y, 3), 1.3);
            clay.SnowCap((0, 4.9, -0.3), (2.9, 1.3, 3));
        }

        /// <summary>A cup that is full of something hot.</summary>
        public void HotDrink(Colour cup, Colour drink, Xyz at)
        {
            clay.Drum(cup, at, 1, 2, 1.15, rounding: 0.2);
            // The cup is 2 tall, so the drink lies 0.05 above its top face and isn't hidden by it.
            clay.Patch(drink, at with { Y = at.Y + 2.05f }, 0.85, 0.85);
        }

        public void Citrus(Colour colour, Xyz at, double radius = 1.3)
        {
            clay.Ball(colour, at, (radius, radius * 0.85, radius));
            clay.Patch(Pine, (at.X + radius * 0.25, at.Y + radius * 0.9, at.Z), radius * 0.45, radius * 0.25);
        }
    }
}

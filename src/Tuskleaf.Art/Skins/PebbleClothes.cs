/*
 * Sculpts the garments for one panda shape, mostly as bands around the belly that Garment
 * supplies. Where an edge is curved, a local function gives its height at each angle, and cloth
 * and trim both call it so that they stay together. The cape hangs apart from its mantle as a
 * loose piece, with its own surface function in place of the belly.
 */
using static Tuskleaf.Art.SkinDesign;

namespace Tuskleaf.Art;

internal static class PebbleClothes
{
    private static readonly Colour Midnight = Night.Mixed(Plum, 0.25f), Navy = Night.Mixed(Blue, 0.25f);

    public static SkinDesign[] For(PandaShape pebble) =>
    [
        Garment("starCape", pebble, Mantle, static clay => clay.Sleeve(Midnight, Gold, 1.7, flare: 0.35))
            .With(new LoosePiece((0, 5.6, 0), (3, 4, 2), 2.4f, Cape)).BestSeenFromBehind(),
        Garment("sailorShirt", pebble, SailorShirt, static clay => clay.Sleeve(White, Navy, 2.4), static clay => clay.TrouserLeg(Navy, White, 1.9)),
        Garment("pufferJacket", pebble, Puffer, PufferSleeve),
    ];

    private static void Mantle(Clay clay, Plump belly)
    {
        clay.Cover(Gold, belly, static around => Edge(around) - 4, Edge);
        clay.Cover(Midnight, belly, Edge, static _ => 75);
        using var shine = clay.Glowing(0.6);
        using (clay.On(belly, 0, 31))
            clay.Slab(Gold, (0, 0, 0.45), Cutouts.Star(1.3), 0.6);
        clay.Mirrored(() => clay.Paint(belly, 32, 27).Shape(Cream, default, Cutouts.Star(0.45, points: 4)));

        // The edge peaks at 32 in front, falls to 22 at 18 degrees and stays at 12 from 36 degrees
        // round the back. Without Max it would go on falling.
        static double Edge(double around) => 12 + 20 * Math.Max(0, 1 - Math.Abs(around) / 36);
    }

    private static void Cape(Clay clay)
    {
        // Cloth and gold border are two stretches of one surface that meet at v = 0.08, so
        // changing that number in one call alone would open a gap or an overlap.
        clay.Drape(Midnight, 20, 3, static (u, v) => Cloth(u, 0.08 + 0.92 * v), lining: Plum);
        clay.Drape(Gold, 20, 1, static (u, v) => Cloth(u, 0.08 * v), lining: Gold);
        using var shine = clay.Glowing(0.8);
        for (var i = 0; i < 9; i++)
        {
            // The product is taken before the remainder, which scatters v between 0.22 and 0.72: i
            // = 2 gives 0.76 % 0.5 = 0.26, and so 0.48. The stars' turn, 68 + 224 * u, repeats the
            // angle used in Cloth, and the two must change together for the stars to follow its
            // curve.
            var (u, v) = ((i + 0.5) / 9, 0.22 + i * 0.38 % 0.5);
            clay.Slab(i % 3 == 0 ? Cream : Gold, Cloth(u, v), Cutouts.Star(i % 2 == 0 ? 0.85 : 0.55), 0.7, (-24, 68 + 224 * u, i * 20));
        }

        // Round the back, from the hem up to the neck.
        static Xyz Cloth(double u, double v)
        {
            // At the hem the radius is about 8, with ripples of 0.35; at the neck both flare and
            // ripples are gone and it is 3. Max keeps a base just below zero out of Pow, where the
            // fractional exponent would give NaN.
            var flare = 5 * Math.Pow(Math.Max(0, 1 - v), 0.6) + 0.35 * (1 - v) * double.CosPi(10 * u);
            var point = Drapes.Round((68 + 224 * u) / 360, 3 + flare, 0.6 - 7.4 * (1 - v));
            return point with { Z = point.Z * 0.82f };
        }
    }

    private static void SailorShirt(Clay clay, Plump belly)
    {
        clay.Cover(Navy, belly, to: -26);
        // Each stripe is 7 high, but the last, from 2, runs on to 70 to cover the shoulders.
        for (var stripe = 0; stripe < 5; stripe++)
            clay.Cover(stripe % 2 == 0 ? White : Blue, belly, -26 + 7 * stripe, stripe == 4 ? 70 : -19 + 7 * stripe);
        var collar = belly.Grown(0.18);
        clay.Cover(Navy, collar, Vee, static around => Vee(around) + 20, -72, 72);
        clay.Cover(White, collar.Grown(0.05), static around => Vee(around) + 3, static around => Vee(around) + 6, -72, 72);
        clay.Cover(Navy, collar, 10, 70, 126, 234);
        clay.Cover(White, collar.Grown(0.05), 14, 18, 126, 234);
        using (clay.On(collar, 0, 15))
            clay.Bow(Coral, 1.8);

        // The collar's lower edge rises from 12 in front to about 42 at 72 degrees, where the
        // front flaps end.
        static double Vee(double around) => 12 + Math.Abs(around) * 0.42;
    }

    private static void Puffer(Clay clay, Plump belly)
    {
        foreach (var (up, colour) in (ReadOnlySpan<(double, Colour)>)[(-24, Orange), (-2, Orange), (20, Gold)])
        {
            // Drawing the belly in by 0.55 sinks part of each thick roll into the body, so that it
            // bulges and does not stand off like a hoop.
            var roll = belly.Grown(-0.55);
            clay.Hem(colour, roll, up, 1.2);
            clay.Rod(Cream, roll.Point(0, up + 9, 1.08), roll.Point(0, up - 9, 1.08), 0.2);
        }

        using (clay.Glowing(0.25))
            clay.Hem(Cream, belly, 44, 1);
        using (clay.On(belly, 0, 14))
            clay.Slab(Teal, (0, 0, 0.9), Cutouts.Star(0.65), 0.3);
    }

    /// <summary>
    /// Build hangs the same sleeve mesh on both arms, so it has to suit either side. The two balls
    /// overlap between -2.3 and -0.9, leaving no gap.
    /// </summary>
    private static void PufferSleeve(Clay clay)
    {
        clay.Ball(Gold, (0, -0.2, 0), (2.2, 2.1, 2.2));
        clay.Ball(Orange, (0, -2.4, 0), (2.2, 1.5, 2.2));
    }
}

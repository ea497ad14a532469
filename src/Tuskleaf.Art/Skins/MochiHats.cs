/*
 * Sculpts the hats for one panda shape, along with the parts of them that swing. A fixed part is
 * drawn on the head from the skull, while each loose part is drawn about its own pivot and hung on
 * the head when the skin is built. The pivots are given in the head's space, so they must be kept
 * in step by hand with the fixed parts they seem to grow from.
 */
using static Tuskleaf.Art.SkinDesign;

namespace Tuskleaf.Art;

internal static class MochiHats
{
    /// <summary>
    /// With replaces the loose pieces it held before, so both ears go into a single call.
    /// </summary>
    public static SkinDesign[] For(PandaShape mochi) =>
    [
        Hat("nightcap", mochi, Nightcap).With(new LoosePiece((7.4, 9.9, 1.8), (8, 0, 14), 2.6f, Tassel)),
        Hat("flowerWreath", mochi, Wreath),
        Hat("bunnyEars", mochi, Headband).With(
            new LoosePiece((-1.9, 8.1, 0.9), (4, 0, 4), 2.2f, UprightEar),
            new LoosePiece((1.9, 8.1, 0.9), (6, 0, -6), 1.7f, FloppyEar)),
    ];

    private static void Nightcap(Clay clay, Plump skull)
    {
        var (dark, pale) = (Blue.Mixed(Lilac, 0.5f), Snow);
        // The cap tapers from a radius of 4.15 to 0.25 and ends at (7.4, 10, 1.8). The tassel's
        // pivot lies 0.1 below that point, so moving one means moving the other.
        clay.Sock([dark, pale, dark, pale, dark, pale, dark], (0, 7, 0.3), (0.6, 16, -0.6), (7.4, 10, 1.8),
            static t => 0.25 + 3.9 * Math.Pow(1 - t, 1.25), sides: 14, rows: 2);
        using (clay.Atop(skull, back: 2, aside: 2))
        using (clay.Fine(1.2))
            clay.Ring(White, (0, -1, 0), 3.95, 0.85);
    }

    private static void Tassel(Clay clay)
    {
        clay.Rod(White, 0, (0, -1, 0), 0.16);
        using (clay.Glowing(0.5))
            clay.Slab(Gold, (0, -2, 0.3), Cutouts.Star(1.6, waist: 0.56), 0.9);
    }

    private static void Wreath(Clay clay, Plump skull)
    {
        Colour[] petals = [Coral, White, Lilac, Water];
        using var _ = clay.Atop(skull, back: -7, aside: -3);
        using var oval = clay.At((0, -0.8, 0), scale: (1.04, 1, 0.92));
        clay.Ring(Leaf, 0, 4.1, 0.45);
        clay.Around(8, i =>
        {
            using (clay.At((0, 0.5, 4.7), (58, 0, 0), i % 2 == 0 ? 2.1 : 1.65))
            {
                // Four colours over eight flowers of alternating size tie colour to size: Coral
                // and Lilac are always large, White and Water always small.
                var colour = petals[i % petals.Length];
                clay.Drape(colour, 25, 1, static (u, v) => Drapes.Round(u, (1 - v) * Petal(u), 0.15 * v), lining: colour);
                clay.Dome(Gold, (0, 0.1, 0), 0.32);
            }

            // Flowers stand an eighth of a turn apart, so a sixteenth puts the leaf midway between
            // two.
            using (clay.At(Drapes.Round(1 / 16.0, 4.7, 0.7), (20, 22, i % 2 == 0 ? 25 : -25)))
                clay.Slab(Grass, 0, Cutouts.Star(1.4, points: 2, waist: 0.45), 0.3);
        });

        // The absolute sine gives five petals to a turn and keeps Sqrt from a negative number. The
        // radius runs from 0.55 at turn 0 to 1 at turn 0.1.
        static double Petal(double turn) => 0.55 + 0.45 * Math.Sqrt(Math.Abs(double.SinPi(5 * turn)));
    }

    private static void Headband(Clay clay, Plump skull)
    {
        var satin = Mint.Mixed(Teal, 0.4f);
        // The 13 points climb from 15 degrees on one side, pass the crown at 90 (i = 6) and come
        // down to 165, which is 15 on the other side.
        clay.Tube(satin, 0.48, [.. Enumerable.Range(0, 13).Select(i => (Xyz)(skull.Point(90, 15 + 12.5 * i, 0.05) + Vector3.UnitZ * 1.2f))]);
        using (clay.On(skull, -34, 52, roll: 10))
        using (clay.At((0, 0, 0.4)))
            clay.Bow(satin, 1.9);
    }

    private static void UprightEar(Clay clay)
    {
        using var _ = clay.At(0, (6, 0, 9));
        Ear(clay, 4.1);
    }

    /// <summary>
    /// A shorter ear than the upright one, with a tilted ball at its top for the tip that folds
    /// over.
    /// </summary>
    private static void FloppyEar(Clay clay)
    {
        using var _ = clay.At(0, (6, 0, -10));
        Ear(clay, 2.9);
        clay.Ball(White, (1.3, 4.8, 0.9), (1.3, 2.3, 0.65), (-14, 0, 58));
    }

    /// <summary>
    /// The ear's foot lies 0.2 below the pivot, whatever its length, so it stays sunk in the head
    /// as it swings.
    /// </summary>
    private static void Ear(Clay clay, double half)
    {
        var ear = new Plump((0, half - 0.2, 0), (1.5, half, 0.75), Pear: -0.2, Facet: 30);
        clay.Cover(White, ear);
        clay.Ball(Pink, (0, half, 0.5), (0.82, half * 0.7, 0.4));
    }
}

/*
 * Sculpts the hats for one panda shape, each from the skull that Hat passes in. Pieces are set
 * either in a frame atop the skull or straight on its surface, and what is drawn on one side
 * inside Mirrored appears on the other too. Glow and fineness are scopes as well: they touch only
 * what is drawn after they open and before they end, so the order of lines matters. The plume is
 * sculpted apart, as a loose piece that swings about its own pivot.
 */
using static Tuskleaf.Art.SkinDesign;

namespace Tuskleaf.Art;

internal static class MapleHats
{
    public static SkinDesign[] For(PandaShape maple) =>
    [
        Hat("pirateHat", maple, PirateHat).With(new LoosePiece((2.6, 10.4, 0.6), (0, 0, 7), 1.8f, Plume)),
        Hat("aviatorCap", maple, AviatorCap),
        Hat("festivalMask", maple, FoxMask),
    ];

    private static void PirateHat(Clay clay, Plump skull)
    {
        using var _ = clay.Atop(skull, back: 2, aside: -5);
        clay.Dome(Charcoal, (0, -1.2, 0), (3.9, 3.6, 3.2));
        // Half of the brim is drawn twice, half a turn apart. The gold edge takes up at 0.88, just
        // where the dark cloth stops.
        clay.Around(2, _ =>
        {
            clay.Drape(Charcoal, 16, 1, static (u, v) => Brim(u, 0.88 * v), lining: Cherry.Darker(0.3f));
            clay.Drape(Gold, 16, 1, static (u, v) => Brim(u, 0.88 + 0.12 * v), lining: Gold);
        });

        // A paw print over crossed bones.
        using var badge = clay.At((0, 1.15, 4.15));
        using var chalk = clay.Glowing(0.5);
        // One slanting bone and its mirror image make the cross, and one toe makes two. The middle
        // toe lies on the mirror plane, so it is drawn once, outside.
        clay.Mirrored(() =>
        {
            clay.Rod(Cream, (-1.7, -1.3, -0.1), (1.7, 0.1, -0.1), 0.22);
            clay.Ball(Cream, (0.85, 1.05, 0), (0.36, 0.42, 0.2));
        });
        clay.Ball(Cream, (0, 1.45, 0), (0.36, 0.42, 0.2));
        using (clay.Fine(1.6))
            clay.Ball(Cream, (0, 0, 0.1), (0.95, 0.8, 0.3));

        // Across runs from -1 to 1. In the middle the brim stands at z 3.9 and rises from -1.5 to
        // 3.9; at both ends z is 0 and the heights are equal, so the two halves join at x = 7.4
        // and -7.4.
        static Xyz Brim(double u, double v)
        {
            var across = 2 * u - 1;
            var foot = -1.5 + 1.4 * Math.Pow(across, 4);
            return (7.4 * across, foot + v * (1.1 + 4.3 * Math.Exp(-3.6 * across * across)), 3.9 * (1 - Math.Pow(Math.Abs(across), 2.4)));
        }
    }

    /// <summary>
    /// The radius is 0.05 at both ends and widest, 1.05, near t = 0.71, where t * t is a half. Max
    /// keeps a sine just below zero out of Sqrt, which would return NaN.
    /// </summary>
    private static void Plume(Clay clay) =>
        clay.Sock([Water, Water, White], 0, (0.6, 4.6, 0), (4, 4, 0),
            static t => Math.Sqrt(Math.Max(0, double.SinPi(t * t))) + 0.05, sides: 6, rows: 2);

    private static void AviatorCap(Clay clay, Plump skull)
    {
        var cap = skull.Grown(0.35) with { Facet = 18 };
        clay.Cover(Bark, cap, Edge, static _ => 90);
        // The trim follows Edge from 4 below to 5 above, and is grown further than the cap so that
        // it lies on top.
        clay.Cover(Cream, cap.Grown(0.15), static around => Edge(around) - 4, static around => Edge(around) + 5);
        clay.Cover(Bark.Darker(0.45f), cap.Grown(0.1), 44, 54);
        clay.Mirrored(() =>
        {
            // The goggles sit at 49, midway up the strap that runs from 44 to 54. The glow opens
            // after the drum, so the rims stay plain.
            using var _ = clay.On(cap, 26, 49);
            using var round = clay.Fine(1.3);
            clay.Drum(Gold, (0, 0, -0.2), 1.75, 1.1, 1.6, (90, 0, 0), rounding: 0.25);
            using var glass = clay.Glowing(0.6);
            clay.Dome(Water, (0, 0, 0.85), (1.25, 0.4, 1.25), (90, 0, 0));
            clay.Ball(White, (-0.35, 0.4, 1.2), (0.42, 0.22, 0.1), (0, 0, 35));
        });

        // High over the brow, and down over the sides and the nape.
        static double Edge(double around) => 34 - 40 * Smooth(Between((float)Math.Abs(around), 34, 72));
    }

    private static void FoxMask(Clay clay, Plump skull)
    {
        // The frame already stands at the skull's centre, so the copy's own centre is cleared;
        // otherwise the offset would count twice and the cord would not tilt about the head.
        using (clay.At(skull.Centre, (-10, 0, 14)))
            clay.Hem(Cherry, skull.Grown(0.2) with { Centre = default }, 33, 0.28);

        var face = new Plump(default, (3.1, 2.7, 1.4), Pear: -0.1, Facet: 24);
        using var _ = clay.On(skull, -36, 46, roll: 4);
        using var worn = clay.At((0, 0.3, 0.9), (20, 0, 0));
        using var lacquer = clay.Glowing(0.3);
        clay.Cover(White, face, left: -110, right: 110);
        clay.Cone(White, (0, -0.8, 0.9), 1.1, 1.5, (104, 0, 0));
        clay.Ball(Charcoal, (0, -1.12, 2.3), 0.36);
        clay.Paint(face, 0, 36).Oval(Cherry, default, (0.36, 0.7), drop: 0.5);
        clay.Mirrored(() =>
        {
            clay.Slab(White, (1.9, 2.5, 0), [(1.15, -0.9), (0.5, 1.9), (-1.3, -0.4)], 0.7);
            clay.Slab(Cherry, (1.95, 2.65, 0.35), [(0.6, -0.5), (0.3, 1.1), (-0.65, -0.25)], 0.2);
            clay.Paint(face, 27, 6).Line(Charcoal, 0.26, (-0.6, -0.2), (0, 0.2), (0.7, 0.15))
                .Line(Cherry, 0.22, (-0.3, 0.6), (0.3, 0.75), (0.9, 0.7));
            clay.Paint(face, 42, -20).Line(Cherry, 0.2, (-0.4, 0), (0, 0.1), (0.55, 0.3)).Line(Cherry, 0.2, (-0.4, -0.45), (0, -0.42), (0.5, -0.3));
        });
        // The bead and tassel hang on one side only, and so stay out of Mirrored.
        clay.Ball(Gold, (-3.2, -1, 0.2), 0.55);
        clay.Cone(Cherry, (-3.6, -3.4, 0.2), 0.55, 2.2, (0, 0, -10));
    }
}

/*
 * Sculpts the garments for one panda shape and pairs each with its key. For hands the sculpting
 * methods to Garment, which passes them the belly already grown by the thickness of cloth. Angles
 * run around the belly from 0 at the front to 180 at the back. A using scope shifts the clay's
 * frame until it ends, so pieces drawn inside it are placed from that spot.
 */
using static Tuskleaf.Art.SkinDesign;

namespace Tuskleaf.Art;

internal static class CocoaClothes
{
    public static SkinDesign[] For(PandaShape cocoa) =>
    [
        Garment("apron", cocoa, Apron),
        Garment("knitJumper", cocoa, Jumper, static clay => clay.Sleeve(Teal, Cream, 3.9, flare: 0.1)),
        Garment("bowTie", cocoa, BowTie),
    ];

    private static void Apron(Clay clay, Plump belly)
    {
        const int Check = 12;
        var green = Leaf.Mixed(Teal, 0.3f);
        // The columns span -60 to 60 degrees. The six middle ones climb to 36 as a bib, while the
        // outer two on each side stop at 0.
        for (var column = -5; column < 5; column++)
        {
            for (var row = -4; row < (column is >= -3 and < 3 ? 3 : 0); row++)
            {
                // The low bit is 1 for negative odd numbers too, where % would give -1, so the
                // green share is 0, 0.42 or 0.84.
                var gingham = White.Mixed(green, ((column & 1) + (row & 1)) * 0.42f);
                clay.Cover(gingham, belly, row * Check, (row + 1) * Check, column * Check, (column + 1) * Check);
            }
        }

        clay.Braces(green, belly, front: 32, back: 0);
        clay.Cover(green, belly.Grown(0.14), -2, 5);
        clay.Paint(belly, 0, -18).Shape(Cream, default, Cutouts.Pocket(3.4, 2)).Shape(Coral, default, Cutouts.Heart(0.6));
        clay.Paint(belly, -14, 19).Oval(Cherry, default, (0.5, 0.72), tilt: 70, drop: 0.4).Dot(Cherry, (0.9, -0.5), 0.2);
        clay.Paint(belly, -36, -14).Dot(Amber, default, 0.42);
        using (clay.On(belly, 16, -6, roll: -14))
        {
            clay.Rod(Wood, (0, -0.3, 0.3), (0, 1.3, 0.3), 0.2);
            clay.Ball(Wood, (0, 1.8, 0.25), (0.55, 0.75, 0.25));
        }

        using (clay.On(belly, 180, 2))
            clay.Bow(green, 2.6);
    }

    private static void Jumper(Clay clay, Plump belly)
    {
        var knit = belly with { Facet = 15 };
        // Neighbouring bands share an edge formula and so meet without a gap. At 0 degrees Zigzag
        // is -4 and the Cream runs from -8 to 26; at 15 it is 4 and the Cream runs from 0 to 18.
        clay.Cover(Teal, knit, static _ => -30, static around => Zigzag(around) - 4);
        clay.Cover(Cream, knit, static around => Zigzag(around) - 4, static around => 22 - Zigzag(around));
        clay.Cover(Teal, knit, static around => 22 - Zigzag(around), static _ => 66);
        // At each multiple of 30 the Cream is at its widest, and 9 is its middle there.
        for (var around = 0; around < 360; around += 30)
            clay.Paint(belly, around, 9).Shape(around % 60 == 0 ? Coral : Amber, default, Cutouts.Star(0.85, points: 2, waist: 0.75));
        clay.Hem(Cream, belly, -30, 0.5);
        clay.Hem(Cream, belly, 42, 0.85);

        static double Zigzag(double around) => -4 * double.CosPi(around / 15);
    }

    private static void BowTie(Clay clay, Plump belly)
    {
        var shirt = belly.Grown(-0.08);
        // The lower edge is a parabola, at -14 in front and 28 at 36 degrees to either side.
        clay.Cover(White, shirt, static around => -14 + 42 * Math.Pow(around / 36, 2), static _ => 50, -36, 36);
        clay.Cover(White, belly, 34, 56);
        clay.Lining(Stone, belly, 34, 56);
        clay.Button(Charcoal, shirt, 0, 8, 0.32);
        clay.Button(Charcoal, shirt, 0, -4, 0.32);

        using var _ = clay.At(belly.Point(0, 27, 0.8), (-20, 0, 0), 1.2);
        clay.Ball(Cherry.Darker(0.15f), (0, 0, 0.3), (0.8, 0.9, 0.7));
        clay.Mirrored(() =>
        {
            var wing = new Plump(default, (1.35, 1.7, 0.65), Pear: 0.7, Facet: 24);
            using var place = clay.At((1.8, 0, 0), (0, 0, 90));
            clay.Cover(Cherry, wing);
            foreach (var (around, up) in (ReadOnlySpan<(double, double)>)[(-30, -28), (30, -28), (0, 2)])
                clay.Paint(wing, around, up).Dot(Cream, default, 0.26);
        });
    }
}

/*
 * Makes three hats for a panda, each sculpted by its own method and wrapped as a named design by
 * For. Each method first calls Atop, which moves the origin to the top of the skull and tilts it,
 * so heights below 0 reach down around the head. The curved sheets come from small local
 * functions, which are reused wherever another part must meet the same surface.
 */
using static Tuskleaf.Art.Drapes;
using static Tuskleaf.Art.SkinDesign;

namespace Tuskleaf.Art;

internal static class BaoHats
{
    public static SkinDesign[] For(PandaShape bao) =>
        [Hat("strawHat", bao, StrawHat), Hat("leafCap", bao, LeafCap), Hat("paperCrown", bao, PaperCrown)];

    private static void StrawHat(Clay clay, Plump skull)
    {
        var straw = Gold.Lighter(0.45f);
        using var _ = clay.Atop(skull, back: 3, aside: 3);
        for (var ring = 0; ring < 4; ring++)
        {
            var colour = ring % 2 == 0 ? straw.Mixed(Amber, 0.22f) : straw;
            clay.Drape(colour, 40, 1, (u, v) => Brim(u, (ring + v) / 4));
        }

        // Running the turn backwards makes the sheet face down, which gives the brim its
        // underside.
        clay.Drape(Amber, 40, 1, static (u, v) => Brim(1 - u, v));
        // The crown's foot is wider than the brim's inner edge, 3.2, and hides it.
        clay.Lathe(straw, 0, [(3.4, -1.2), (3.2, 0.9), (2.6, 1.9), (1.4, 2.4), (0, 2.5)]);
        clay.Lathe(Coral, 0, [(3.6, -1.1), (3.42, 0.3), (3.1, 0.35)]);
        clay.Blossom(White, (-1.9, 0, 3.2), 1.3);

        // From the rim inwards, with a bite out of the front.
        static Xyz Brim(double turn, double inward)
        {
            // The bite is centred an eighth of a turn towards +x and 1.5 deep, which cuts the rim
            // to 6.1. Max keeps the root from going negative elsewhere. With 40 columns only three
            // fall inside it, so fewer could lose its shape.
            var bite = 1.5 * Math.Sqrt(Math.Max(0, 1 - Math.Pow((turn - 0.125) / 0.04, 2)));
            return Round(turn, double.Lerp(7.6 - bite, 3.2, inward), -1.9 + 1.1 * inward);
        }
    }

    private static void LeafCap(Clay clay, Plump skull)
    {
        using var _ = clay.Atop(skull, back: -12, aside: 0);
        using var turned = clay.At((0, 1.35, 0), (0, -52, 0), 1.12);
        // The halves share the midrib, where across is 0, but differ in shade.
        clay.Drape(Leaf, 4, 12, static (u, v) => Blade(u - 1, v), lining: Pine);
        clay.Drape(Leaf.Lighter(0.14f), 4, 12, Blade, lining: Pine);
        clay.Tube(Grass.Lighter(0.3f), 0.14, [Blade(0, 0.04), Blade(0, 0.3), Blade(0, 0.6), Blade(0, 0.85)], 0.24);
        foreach (var along in (ReadOnlySpan<double>)[0.3, 0.48, 0.66])
            clay.Mirrored(() => clay.Rod(Grass.Lighter(0.3f), Blade(0, along), Blade(0.5, along - 0.08), 0.18));
        clay.Tube(Pine, 0.45, [(0, 0, -1), (0.1, 1.8, -1.1), (1.2, 2.9, -0.8)], 0.32);

        using var ladybird = clay.At(Blade(0.5, 0.36), (22, 30, -24));
        clay.Dome(Cherry, 0, (0.85, 0.75, 1));
        clay.Ball(Charcoal, (0, 0.15, 0.9), 0.42);
        clay.Mirrored(() => clay.Ball(Charcoal, (0.38, 0.55, 0), 0.2));

        // Across from −1 to 1, and along from the tip, which curls up over the brow.
        static Xyz Blade(double across, double along)
        {
            // The width is 0 at both ends and greatest near 0.55. Max matters because a negative
            // number to the power 0.8 is not a number.
            var (x, z) = (across * 4.3 * Math.Pow(Math.Max(0, double.SinPi(Math.Pow(along, 1.15))), 0.8), 6.6 - 11.6 * along);
            // The last term lifts the tip by 1.5 and is gone a quarter of the way along.
            return (x, -0.085 * x * x - 0.07 * z * z + 1.5 * Math.Pow(Math.Max(0, 1 - 4 * along), 2), z);
        }
    }

    private static void PaperCrown(Clay clay, Plump skull)
    {
        const int Points = 6;
        Colour[] crayons = [Coral, Blue, Leaf];
        using var _ = clay.Atop(skull, back: 2, aside: -8);
        // Four columns to a point put one on each tip and one in each dip.
        clay.Drape(Gold, 4 * Points, 1, static (u, v) => Round(u, 3 + 0.7 * v * Peak(u), -1.2 + 4.9 * v * Peak(u)), lining: Amber);
        clay.Lathe(Coral, 0, [(3.15, -1.2), (3.25, 0), (3, 0.05)]);
        clay.Around(Points, i =>
        {
            clay.Slab(crayons[i % crayons.Length], (0, 1.25, 3.4), Cutouts.Star(0.8, points: 2, waist: 0.75), 0.2, (8, 0, 0));
            // The next crayon along, so a ball never matches the diamond below it. It sits on the
            // tip, at height 3.7 and radius 3.7.
            clay.Ball(crayons[(i + 1) % crayons.Length], (0, 3.8, 3.7), 0.5);
        });

        // Gives 1 at a tip and 0.58 midway between two.
        static double Peak(double turn) => 0.58 + 0.84 * Math.Abs(Math.Abs(turn * Points % 1) - 0.5);
    }
}

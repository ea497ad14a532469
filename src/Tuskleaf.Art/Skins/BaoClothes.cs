/*
 * Dresses a panda in one of three outfits, each a design that pairs a name with methods that
 * sculpt onto its belly. For hands those methods over, some with extra pieces for the limbs.
 * Fitted parts take their places from the belly's angles through Cover, On and Paint, so they
 * follow its form, while neckwear and the scarf's loose end use plain coordinates.
 */
using static Tuskleaf.Art.Drapes;
using static Tuskleaf.Art.SkinDesign;

namespace Tuskleaf.Art;

internal static class BaoClothes
{
    public static SkinDesign[] For(PandaShape bao) =>
    [
        Garment("redScarf", bao, Scarf).With(new LoosePiece((2.6, 5.5, -2.4), (0, 14, 11), 0.9f, ScarfEnd)),
        Garment("overalls", bao, Overalls, leg: static clay => clay.TrouserLeg(Blue, Sky, 2.4)),
        Garment("raincoat", bao, Raincoat, static clay => clay.Sleeve(Gold, Amber, 3.5, flare: 0.15), static clay => clay.Shoe(Coral, Cherry, 0.9)),
    ];

    private static void Scarf(Clay clay, Plump belly)
    {
        using (clay.At((0, 5.3, 0.2), (9, 0, 0), (1, 1, 0.95)))
        using (clay.Fine(1.15))
            clay.Ring(Cherry, 0, 3.6, 1.25);
        // From here to the end of the method the origin lies on the belly, with z pointing out of
        // it.
        using var _ = clay.On(belly, -20, 26, roll: -8);
        clay.Ball(Cherry.Darker(0.1f), (0, 0, 0.9), (1.25, 1.1, 0.9));
        clay.Block(Cherry, (0, -2, 0.45), (2.2, 3.6, 0.6), rounding: 0.3);
        // The stripes are 0.1 wider and thicker than the scarf, so they stand out from its faces
        // instead of coinciding with them.
        foreach (var y in (ReadOnlySpan<double>)[-2.2, -3])
            clay.Block(Cream, (0, y, 0.45), (2.3, 0.4, 0.7), rounding: 0.15);
        foreach (var x in (ReadOnlySpan<double>)[-0.75, 0, 0.75])
            clay.Rod(Cherry, (x, -3.7, 0.45), (x * 1.15, -4.4, 0.45), 0.26);
    }

    private static void ScarfEnd(Clay clay)
    {
        clay.Drape(Cherry, 8, 1, static (u, v) => Cloth(0.72 * u, v), lining: Cherry);
        // Four stripes of 0.07 carry on from 0.72 and finish exactly at 1.
        foreach (var (stripe, colour) in new[] { Cream, Cherry, Cream, Cherry }.Index())
            clay.Drape(colour, 1, 1, (u, v) => Cloth(0.72 + 0.07 * (stripe + u), v), lining: colour);
        // The fringe runs the same formula on to 1.1, past the hem, so it continues the cloth's
        // slope.
        foreach (var across in (ReadOnlySpan<double>)[0.12, 0.5, 0.88])
            clay.Rod(Cherry, Cloth(1, across), Cloth(1.1, across), 0.26);

        // One formula places cloth, stripes and fringe, which keeps their seams together. The
        // width grows from 1.6 to 2.6 along the way, over one full wave.
        static Xyz Cloth(double along, double across) =>
            (7.5 * along, (across - 0.5) * (1.6 + along) + 0.6 * double.SinPi(2 * along) + along, -1.5 * along - 0.6 * across);
    }

    private static void Overalls(Clay clay, Plump belly)
    {
        clay.Cover(Blue, belly, to: 0);
        clay.Lining(Blue.Darker(0.3f), belly, -50, 0);
        clay.Cover(Blue, belly, 0, 28, -36, 36);
        clay.Braces(Blue.Darker(0.12f), belly, front: 20, back: -2);
        clay.Mirrored(() =>
        {
            clay.Button(Gold, belly, 26, 22, 0.55);
            // The stitching must follow the pocket on the same brush: each coat lies 0.035 higher,
            // here 0.055 and then 0.09, so the line stays on top.
            clay.Paint(belly, 15, 0).Shape(Blue.Lighter(0.4f), default, Cutouts.Pocket(2, 2)).Line(White, 0.14, (-0.75, 0.6), (0, 0.6), (0.75, 0.6));
            clay.Paint(belly, 148, -18).Shape(Blue.Lighter(0.4f), default, Cutouts.Pocket(1.8, 1.7));
        });
        // Kept out of the mirrored part, so the stone is on one side only and the leaves on the
        // other.
        using (clay.On(belly, 15, 13))
            clay.Ball(Stone, (0, 0, 0.1), (0.62, 0.5, 0.35));
        using (clay.On(belly, -15, 12))
            clay.Mirrored(() => clay.Ball(Grass, (0.45, 0.5, 0.3), (0.62, 0.3, 0.15), (0, 0, 45)));
    }

    private static void Raincoat(Clay clay, Plump belly)
    {
        var waist = belly.Point(90, -8);
        clay.Cover(Gold, belly, -8, 80);
        // Squeezes the circles below into the belly's oval, so that the skirt meets the coat all
        // round.
        using (clay.At(0, scale: (1, 1, belly.Radii.Z / belly.Radii.X)))
        {
            clay.Drape(Gold, 20, 1, (u, v) => Round(u, waist.X + 0.8 * (1 - v), waist.Y - 2.3 * (1 - v)), lining: Amber);
            // Lies about 0.05 outside the flaring skirt at both of its edges, and so is not buried
            // in it.
            clay.Drape(White, 20, 1, (u, v) => Round(u, waist.X + 0.7 - 0.2 * v, waist.Y - 1.85 + 0.55 * v));
        }

        clay.Paint(belly, 0, 18).Line(Amber, 0.2, (0, -2.1), (0, 0), (0, 2.2));
        foreach (var up in (ReadOnlySpan<double>)[2, 20])
        {
            using (clay.On(belly, 0, up))
                clay.Rod(Bark, (-0.6, 0, 0.25), (0.6, 0, 0.25), 0.27);
        }

        clay.Paint(belly, 30, 4).Oval(Water, default, (0.5, 0.7), drop: 0.6);
        clay.Ring(Gold.Lighter(0.2f), (0, 5.8, 0), 3.7, 0.8, (14, 0, 0));
        clay.Ball(Gold.Darker(0.06f), (0, 5, -4.3), (3.1, 2.3, 1.5), (20, 0, 0));
    }
}

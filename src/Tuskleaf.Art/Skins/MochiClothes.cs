/*
 * Sculpts the garments for one panda shape on the belly that Garment supplies, with sleeves, legs
 * or shoes given as separate sculptors. Patterns are built by layering: later paint hides part of
 * earlier paint, and a slightly more grown belly lies over a less grown one. The bell is a loose
 * piece, sculpted about its pivot so that it can swing.
 */
using static Tuskleaf.Art.Drapes;
using static Tuskleaf.Art.SkinDesign;

namespace Tuskleaf.Art;

internal static class MochiClothes
{
    private static readonly Colour Flannel = Blue.Lighter(0.4f);

    public static SkinDesign[] For(PandaShape mochi) =>
    [
        Garment("pyjamas", mochi, Pyjamas, static clay => clay.Sleeve(Flannel, White, 3.8), static clay => clay.TrouserLeg(Flannel, White, 2.8)),
        Garment("tutu", mochi, Tutu, static clay => clay.Sleeve(Lilac.Lighter(0.5f), White, 1.1, flare: 0.3),
            static clay => clay.Shoe(Lilac, Lilac.Darker(0.12f), -0.2)),
        Garment("bellCollar", mochi, Collar).With(new LoosePiece((0, 4.5, 5), (5, 0, 14), 1.5f, Bell)),
    ];

    private static void Pyjamas(Clay clay, Plump belly)
    {
        const int Stripes = 22;
        // The half steps centre stripe 0 on the front, from about -8.2 to 8.2 degrees, under the
        // buttons. An even count keeps the colours alternating where stripe 21 meets stripe 0.
        for (var i = 0; i < Stripes; i++)
            clay.Cover(i % 2 == 0 ? Flannel : Snow, belly, -90, 72, 360.0 * (i - 0.5) / Stripes, 360.0 * (i + 0.5) / Stripes);
        clay.Mirrored(() => clay.Paint(belly, 20, 33, over: 2)
            .Oval(Blue, default, (1.65, 1.05), tilt: 18).Oval(White, (0, 0.1), (1.45, 0.9), tilt: 18));
        foreach (var up in (ReadOnlySpan<double>)[-16, 0, 16])
            clay.Button(Gold, belly, 0, up);
        // The smaller Blue dot is set off-centre over the Gold one, leaving a crescent.
        clay.Paint(belly, 28, 2).Shape(Blue, default, Cutouts.Pocket(1.8, 1.8)).Dot(Gold, default, 0.6).Dot(Blue, (0.28, 0.18), 0.48);
    }

    private static void Tutu(Clay clay, Plump belly)
    {
        // The neckline dips from 32 to 25 at the front. Without Max the even power would make the
        // same dip at the back, where the cosine is -1.
        clay.Cover(Lilac, belly, static _ => -75, static around => 32 - 7 * Math.Pow(Math.Max(0, double.CosPi(around / 180)), 12));
        clay.Cover(Plum, belly.Grown(0.1), 3, 10);
        Ruffle(Lilac.Lighter(0.3f), 0, 8.6, 0);
        Ruffle(White, 1.1, 7.4, 1);
        using (clay.On(belly, 0, 15))
            clay.Bow(Gold, 1.7);

        // Both layers end at radius 4.6 and height 2.2, where the wave has faded to nothing. A
        // shift of 1 flips the sign of the cosine, so the crests of one layer meet the troughs of
        // the other.
        void Ruffle(Colour colour, double y, double reach, int shift) => clay.Drape(colour, 40, 1, (u, v) =>
        {
            var wave = double.CosPi(20 * u + shift) * (1 - v);
            var point = Round(u, double.Lerp(reach, 4.6, v) + 0.28 * wave, double.Lerp(y, 2.2, v) + 0.2 * wave);
            return point with { Z = point.Z * 0.9f };
        }, lining: colour);
    }

    private static void Collar(Clay clay, Plump belly)
    {
        clay.Cover(Mint, belly.Grown(0.1), 28, 60);
        // The dots straddle the collar's lower edge at 28 and lie just beneath its surface, so
        // only their lower parts show as scallops.
        for (var around = 0; around < 360; around += 24)
            clay.Paint(belly.Grown(0.05), around, 27).Dot(Mint, default, 0.98);
        clay.Hem(Cherry, belly, 38, 0.68);
        using (clay.On(belly, 180, 36))
        using (clay.At((0, 0, 0.6)))
            clay.Bow(Cherry, 3.2);
    }

    private static void Bell(Clay clay)
    {
        // With a radius of 1.55 about y = -1.5, the top of the bell just reaches the pivot it
        // hangs from.
        var bell = new Plump((0, -1.5, 0.8), 1.55, Facet: 26);
        clay.Cover(Gold, bell);
        clay.Hem(Amber, bell, 14, 0.17);
        clay.Paint(bell, 0, -14).Dot(Ink, default, 0.32).Line(Ink, 0.2, (0, 0), (0, -0.5), (0, -1));
        clay.Paint(bell, -35, 42).Oval(Cream, default, (0.36, 0.22));
    }
}

/*
 * Sculpts the garments for one panda shape, working on the belly that Garment has grown by the
 * thickness of cloth. Coats are laid on as angular patches of that belly, while bulkier things are
 * built from solids in a frame of their own. In those frames positive z is the front and negative
 * z the back. Frames nest, so a piece opened inside another follows its tilt.
 */
using static Tuskleaf.Art.SkinDesign;

namespace Tuskleaf.Art;

internal static class MapleClothes
{
    private static readonly Colour Indigo = Blue.Mixed(Night, 0.3f);

    /// <summary>
    /// The mark on the backpack only changes how far BuildDisplay turns the figure; Build takes no
    /// notice of it.
    /// </summary>
    public static SkinDesign[] For(PandaShape maple) =>
    [
        Garment("festivalCoat", maple, FestivalCoat, static clay => clay.Sleeve(Indigo, White, 3, flare: 0.55)),
        Garment("backpack", maple, Backpack).BestSeenFromBehind(),
        Garment("swimRing", maple, SwimRing),
    ];

    private static void FestivalCoat(Clay clay, Plump belly)
    {
        // Running from 10 to 350 degrees leaves the coat open by 20 degrees at the front.
        clay.Cover(Indigo, belly, -22, 75, 10, 350);
        clay.Lining(Night, belly, -44, 75);
        for (var i = 0; i < 40; i++)
        {
            // DivRem gives 20 columns of two rows. They fill the same 340 degrees as the coat (20
            // * 17) and end at -22, where it begins: i = 39 gives column 19, row 1, which spans
            // 333 to 350 and -33 to -22.
            var (column, row) = Math.DivRem(i, 2);
            clay.Cover((column + row) % 2 == 0 ? White : Indigo, belly, -44 + 11 * row, -33 + 11 * row, 10 + 17 * column, 27 + 17 * column);
        }

        clay.Mirrored(() =>
        {
            clay.Paint(belly, 0, 12, over: 2).Line(White, 0.95, (0.5, -1.8), (1.15, 0.6), (2.9, 3.2));
            clay.Paint(belly, 36, 16).Dot(Gold, default, 0.5);
        });
        // The sash goes all the way round and so bridges the front opening. The bow is set on the
        // same grown belly, to rest on the sash and not inside it.
        clay.Cover(Cherry, belly.Grown(0.25), -18, -4);
        using (clay.On(belly.Grown(0.25), 0, -10))
            clay.Bow(Gold, 1.6);
        clay.Paint(belly, 180, 20).Dot(White, default, 1.75).Shape(Cherry, default, Cutouts.Star(1.45, points: 7, waist: 0.55));
    }

    private static void Backpack(Clay clay, Plump belly)
    {
        clay.Braces(Teal, belly, front: -14, back: 20);
        clay.Cover(Teal, belly.Grown(0.1), -20, -10);
        clay.Cover(Gold, belly.Grown(0.05), 14, 20, -20, 20);
        clay.Button(Cream, belly, 0, 17, 0.55);

        using var _ = clay.At((0, 3.4, -6));
        clay.Block(Teal, 0, (8, 6.6, 4), rounding: 1.4);
        clay.Block(Gold, (0, 2, -0.3), (8.3, 3, 4.2), rounding: 0.9);
        clay.Block(Teal.Lighter(0.3f), (0, -1.6, -2.1), (4.6, 2.4, 1.2), rounding: 0.5);
        clay.Mirrored(() =>
        {
            clay.Block(Bark, (2, 0.9, -2.4), (0.8, 2.2, 0.4), rounding: 0.15);
            clay.Drum(Teal.Lighter(0.3f), (4.6, -2.2, 0.4), 1.3, 3.2);
        });
        foreach (var (x, lean, colour) in (ReadOnlySpan<(double, double, Colour)>)[(-4.6, 40, Snow), (-4.4, 20, Gold), (4.5, -26, Snow)])
        {
            // The frame is released at the end of each pass, so one spoon's lean doesn't carry
            // over to the next.
            using var spoon = clay.At((x, 0.6, 0.6), (0, 0, lean));
            clay.Rod(colour, 0, (0, 5.2, 0), 0.27);
            clay.Ball(colour, (0, 6, 0), (0.95, 1.3, 0.35));
        }
    }

    private static void SwimRing(Clay clay, Plump belly)
    {
        using var _ = clay.At(belly.Centre, (5, 0, 0));
        using var round = clay.Fine(1.15);
        // Eight arcs of 45 degrees close the circle. The count must stay even for the two colours
        // to alternate across the join.
        clay.Around(8, i => clay.Ring(i % 2 == 0 ? Water : White, 0, 5.3, 1.55, sweep: 45));

        using var duck = clay.At((-2.6, 2.2, 6), (0, -18, 0));
        clay.Rod(Gold, (0, -1.6, -0.5), 0, 1.1);
        clay.Ball(Gold, (0, 0.3, 0), 1.6);
        clay.Ball(Orange, (0, 0, 1.6), (0.95, 0.38, 0.85));
        clay.Mirrored(() => clay.Ball(Charcoal, (0.72, 0.85, 1.25), 0.25));
    }
}

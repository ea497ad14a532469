/*
 * Sculpts three gift boxes, each as a body mesh and a lid mesh that share one set of coordinates,
 * so the lid already sits in place and can be moved by itself. Crate and Lid build the square
 * parcel and chest from the same width, height and band, while the hatbox is turned on a lathe. A
 * glowing patch lies inside each body, just below the underside of its lid.
 */
namespace Tuskleaf.Art;

/// <summary>The two halves of a gift box, both sculpted where they are while it is shut.</summary>
public sealed record BoxSprite(Mesh top, Mesh bottom);

/// <summary>The three gift boxes, smallest first: a parcel, a hatbox and a royal chest, as on their icons.</summary>
public static class GiftBoxes
{
    public static IReadOnlyList<BoxSprite> All { get; } =
    [
        new(new Mesh(ParcelLid), new Mesh(Parcel)), new(new Mesh(HatboxLid), new Mesh(Hatbox)), new(new Mesh(ChestLid), new Mesh(Chest)),
    ];

    /// <summary>
    /// Width 19, height 14 and band 1.6 must match those in ParcelLid, or the lid no longer fits.
    /// </summary>
    private static void Parcel(Clay clay) => Crate(clay, Wood.Lighter(0.15f), Cream, 19, 14, band: 1.6);

    private static void ParcelLid(Clay clay)
    {
        Lid(clay, Tan, Cream, 19, 14, band: 1.6);
        clay.Ball(Cream, (0, 17.6, 0), 1.8);
        clay.Ball(Leaf, (-4.2, 20.8, 0), (5.2, 2.5, 0.8), (0, 0, -38));
        clay.Ball(Grass, (4.2, 20.8, 0), (5.2, 2.5, 0.8), (0, 0, 38));
    }

    private static void Hatbox(Clay clay)
    {
        using var fine = clay.Fine(1.5);
        // The outline climbs the outside at radius 12, crosses the rim at 17 and goes down the
        // inside at radius 11, which gives a wall 1 thick with an open top.
        clay.Lathe(Water, 0, [(0, 0), (11, 0), (12, 1), (12, 17), (12, 17), (11, 17), (11, 17), (11, 10)]);
        Gleam(clay, 11, 15);
        clay.Around(4, _ =>
        {
            clay.Lathe(Pink, 0, [(12.25, 0.6), (12.25, 17)], sweep: 20);
            // The dots sit at 27, 45 and 63 degrees, evenly about the middle of the quarter
            // between two ribbons.
            foreach (var (turn, y) in (ReadOnlySpan<(double, double)>)[(27, 11), (45, 4.5), (63, 11)])
            {
                using var side = clay.At(0, (0, turn, 0));
                clay.Ball(White, (0, y, 11.9), (1.5, 1.5, 0.4));
            }
        });
    }

    private static void HatboxLid(Clay clay)
    {
        using var fine = clay.Fine(1.5);
        // The lid starts at 15.5, just over the gleam at 15, and its radius of 13 overhangs the
        // wall by 1.
        clay.Drum(Water.Lighter(0.35f), (0, 15.5, 0), 13, 4.5, rounding: 1);
        clay.Block(Pink, (0, 17.8, 0), (4.4, 5, 26.5), rounding: 1);
        clay.Block(Pink, (0, 17.8, 0), (26.5, 5, 4.4), rounding: 1);
        clay.Mirrored(() =>
        {
            using var loop = clay.At((4.8, 24, 0), (0, 0, 30), (1.25, 0.85, 1.7));
            clay.Ring(Pink, 0, 3.1, 1.3, (90, 0, 0));
        });
        clay.Ball(Coral, (0, 21.8, 0.6), 2.3);
    }

    private static void Chest(Clay clay)
    {
        Crate(clay, Plum, Gold, 26, 18, band: 5);
        clay.Around(4, _ => clay.Mirrored(() =>
        {
            // Four sides with two mirrored halves make eight stars, one on either side of each
            // band.
            clay.Slab(Gold, (7.6, 8, 13.1), Cutouts.Star(3), 0.8);
            clay.Ball(Gold, (12.2, 1.2, 12.2), 1.9);
        }));
    }

    private static void ChestLid(Clay clay)
    {
        Lid(clay, Lilac, Gold, 26, 18, band: 5);
        clay.Slab(Coral, (0, 17.6, 14.6), Cutouts.Star(4, points: 4, waist: 0.62), 1.8);
        // The crown stands on the lid, whose top is at 18 + 0.6 + 2.3 = 20.9.
        clay.Drum(Gold, (0, 21, 0), 5.4, 3.6, 6.2);
        clay.Ball(Cherry, (0, 24.5, 0), (4.6, 3, 4.6));
        clay.Around(6, i =>
        {
            clay.Cone(Gold, (0, 24, 4.7), 2, 4.6, (12, 0, 0));
            clay.Ball(i % 2 == 0 ? Coral : White, (0, 28.8, 5.7), 1.05);
            clay.Ball(Water, (0, 22.9, 5.7), (1, 1, 0.5));
        });
    }

    /// <summary>Four walls with a band up each, open at the top.</summary>
    private static void Crate(Clay clay, Colour paper, Colour ribbon, double width, double height, double band)
    {
        clay.Around(4, _ =>
        {
            // The centre lies 1 inside the edge because the wall is 2 thick, so the outer face
            // falls exactly at half the width.
            clay.Block(paper, (0, height / 2, width / 2 - 1), (width, height, 2), rounding: 1);
            // The ribbon stands 0.3 out from the wall and 0.1 above and below it, so the two
            // surfaces don't coincide.
            clay.Block(ribbon, (0, height / 2, width / 2 - 0.8), (band, height + 0.2, 2.2));
        });
        Gleam(clay, width / 2 - 1.2, height - 2.5);
        // This glowing floor ends at height - 3, half a unit under the gleam, and its edges run
        // into the walls so that no gap shows.
        using (clay.Glowing())
            clay.Block(Gold, (0, height - 3.5, 0), (width - 3, 1, width - 3));
    }

    private static void Lid(Clay clay, Colour paper, Colour ribbon, double width, double height, double band)
    {
        // For a height of 14 the lid reaches from 12.3 to 16.9, which covers the rim and clears
        // the gleam at 11.5.
        clay.Block(paper, (0, height + 0.6, 0), (width + 2, 4.6, width + 2), rounding: 1.2);
        clay.Block(ribbon, (0, height + 0.6, 0), (band, 5.1, width + 2.5), rounding: 0.7);
        clay.Block(ribbon, (0, height + 0.6, 0), (width + 2.5, 5.1, band), rounding: 0.7);
    }

    /// <summary>The light that lies inside until the lid comes off.</summary>
    private static void Gleam(Clay clay, double radius, double y)
    {
        using (clay.Glowing())
            clay.Patch(White, (0, y, 0), radius, radius, Gold);
    }
}

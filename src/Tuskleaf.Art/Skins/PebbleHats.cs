/*
 * Sculpts the hats for one panda shape and the loose pieces that swing from them. Fixed parts are
 * placed from the skull, mostly in a frame atop it, and wavy cloth is drawn by functions that turn
 * u and v into points. Loose pieces are drawn about their own pivots, given in the head's space,
 * so tilting a hat's frame does not carry them along.
 */
using static Tuskleaf.Art.SkinDesign;

namespace Tuskleaf.Art;

internal static class PebbleHats
{
    public static SkinDesign[] For(PandaShape pebble) =>
    [
        Hat("wizardHat", pebble, WizardHat).With(new LoosePiece((-4.9, 16.4, 0.2), (0, 35, 12), 3, EveningStar)),
        Hat("sailorCap", pebble, SailorCap).With(new LoosePiece((2.4, 8, -3.2), (8, 8, 12), 1.4f, Ribbons)),
        Hat("earmuffs", pebble, Earmuffs),
    ];

    private static void WizardHat(Clay clay, Plump skull)
    {
        using var _ = clay.Atop(skull, back: 1);
        // The brim narrows from a radius of 7 to 3.2 while its three waves die away. The cone
        // starts at 3.52, wide enough to hide the inner edge.
        clay.Drape(Plum, 24, 2, static (u, v) => Drapes.Round(u, 7 - 3.8 * v, -1.3 + 0.4 * v + 0.5 * (1 - v) * double.SinPi(6 * u)), lining: Night);
        clay.Sock([Plum], (0, -1.1, 0), (0.6, 8.2, 0), (-4, 6.9, 0), static t => 0.12 + 3.4 * Math.Pow(1 - t, 1.2), sides: 14, rows: 9);
        clay.Lathe(Gold, 0, [(3.65, -1), (3.35, 0.3), (3, 0.35)]);
        using var shine = clay.Glowing(0.6);
        clay.Slab(Cream, (0.2, 2.2, 2.85), Cutouts.Star(1.15), 0.3, (-14, 0, 10));
        // The radius shrinks as y grows, to follow the taper of the cone. Turn is a share of a
        // full circle, hence 360 * turn to make each star face outwards: 0.45 is 162 degrees,
        // nearly at the back.
        foreach (var (turn, y, radius) in new[] { (-0.13, 4, 2.35), (0.19, 1.6, 3.05), (-0.2, 1.3, 3.05), (0.45, 2.4, 2.8) })
            clay.Slab(Gold, Drapes.Round(turn, radius, y), Cutouts.Star(0.6, points: 4), 0.25, (-14, 360 * turn, 0));
    }

    /// <summary>
    /// The star is centred on its pivot, so the wide swing about y turns it on the spot.
    /// </summary>
    private static void EveningStar(Clay clay)
    {
        using (clay.Glowing(0.8))
            clay.Slab(Gold, 0, Cutouts.Star(1.4), 0.7);
    }

    private static void SailorCap(Clay clay, Plump skull)
    {
        var top = new Plump((0, 1.5, 0), (4.7, 1.45, 4.5), Pear: -0.1);
        using var _ = clay.Atop(skull, back: 2, aside: 9);
        clay.Drum(Night, (0, -1.3, 0), 3.6, 2.2, rounding: 0.25);
        clay.Lathe(White, 0, [(3.66, -0.9), (3.66, -0.65)]);
        using (clay.Glowing(0.25))
            clay.Cover(White, top);
        clay.Hem(Blue, top, 0, 0.2);
        clay.Ball(Coral, (0, 3.4, 0), 1);

        // The anchor stands just in front of the cap, whose front reaches z 4.5. Its curved foot
        // is a ring turned upright and cut to 170 degrees.
        using var anchor = clay.At((0, 1.1, 4.85), (-12, 0, 0));
        clay.Rod(Gold, (0, -0.95, 0), (0, 0.8, 0), 0.2);
        clay.Rod(Gold, (-0.5, 0.35, 0), (0.5, 0.35, 0), 0.17);
        clay.Ring(Gold, (0, -0.15, 0), 0.9, 0.2, (90, 0, 0), sweep: 170);
        clay.Ball(Gold, (0, 1, 0), 0.34);
    }

    private static void Ribbons(Clay clay)
    {
        // Here u runs along the ribbon and v across it. Both ribbons start together at the pivot,
        // and at u = 1 they have dropped by 1.2 and 3.4. The sine is zero at both ends, so it
        // bends only the stretch between.
        foreach (var droop in (ReadOnlySpan<double>)[1.2, 3.4])
            clay.Drape(Night, 5, 1, (u, v) => (5.4 * u, v - droop * u + 0.35 * double.SinPi(2 * u), -u), lining: Night);
    }

    private static void Earmuffs(Clay clay, Plump skull)
    {
        clay.Ring(Coral, skull.Centre + new Vector3(0, 1.4f, 0.3f), 5.4, 0.55, (-90, 0, 0), sweep: 110);
        clay.Mirrored(() =>
        {
            using var _ = clay.At(skull.Point(90, 48, 0.8), (82, 14, 0));
            using var fluff = clay.Glowing(0.25);
            clay.Drape(Cream, 24, 6, static (u, v) =>
            {
                // As v goes from 0 to 1 the angle goes from -90 to 90 degrees, so level is 0 at
                // both ends and the drape closes into a flattened ball. Its radius ripples 12
                // times in a turn, by 0.14 at the widest.
                var (rise, level) = double.SinCosPi(v - 0.5);
                return Drapes.Round(u, level * (2.75 + 0.14 * double.CosPi(24 * u)), 2 * rise);
            });
            clay.Dome(Coral, (0, 1.55, 0), (1.6, 0.7, 1.6));
            clay.Slab(White, (0, 2.25, 0), Cutouts.Star(0.95, points: 6, waist: 0.4), 0.2, (-90, 0, 0));
        });
    }
}

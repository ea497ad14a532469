/*
 * Sculpts the hats for one panda shape. For gives each sculpting method to Hat, which calls it
 * with the wearer's skull. The methods first enter a frame atop that skull, tipped back and aside,
 * and then place their pieces from there, so a change to the opening line moves the whole hat.
 */
using static Tuskleaf.Art.SkinDesign;

namespace Tuskleaf.Art;

internal static class CocoaHats
{
    public static SkinDesign[] For(PandaShape cocoa) =>
        [Hat("chefHat", cocoa, ChefHat), Hat("acornCap", cocoa, AcornCap), Hat("beret", cocoa, Beret)];

    private static void ChefHat(Clay clay, Plump skull)
    {
        using var _ = clay.Atop(skull, back: -4, aside: 4);
        using var starch = clay.Glowing(0.25);
        // The radius makes 16 pleats to a turn, with a crest at u = 0 and a trough at u = 1/32.
        // They grow with v, so the foot stays a plain circle of 2.9.
        clay.Drape(White, 32, 1, static (u, v) => Drapes.Round(u, 2.9 + v * (0.3 + 0.12 * double.CosPi(32 * u)), 0.2 + 3.4 * v));
        clay.Drum(Snow, (0, -1.3, 0), 3.2, 1.9, rounding: 0.3);
        clay.Lathe(Coral, 0, [(3.26, -0.3), (3.26, 0.15)]);
        clay.Around(5, _ => clay.Ball(White, (0, 4.3, 2.3), (2.2, 1.9, 2)));
        clay.Dome(White, (0, 5, 0), (2.6, 1.9, 2.6));
    }

    private static void AcornCap(Clay clay, Plump skull)
    {
        var cup = new Plump((0, -1.6, 0), (4.7, 3.6, 4.6), Facet: 22);
        (double, double)[] scale = [(0.7, 0.75), (-0.7, 0.75), (-0.88, 0), (-0.55, -0.55), (0, -0.8), (0.55, -0.55), (0.88, 0)];
        using var _ = clay.Atop(skull, back: 0, aside: -4);
        clay.Cover(Bark.Darker(0.25f), cup, from: 0);
        foreach (var (row, (up, count)) in new[] { (17, 14), (37, 12), (58, 8) }.Index())
        {
            // Adding half the row number staggers the rows: the middle one starts 360 * 0.5 / 12 =
            // 15 degrees round. Its scales also take the Amber tint, as row % 2 is 1 only there.
            for (var i = 0; i < count; i++)
                clay.Paint(cup, 360.0 * (i + row * 0.5) / count, up, over: row).Shape(Wood.Mixed(Amber, row % 2 * 0.6f), default, scale);
        }

        clay.Hem(Bark, cup, 0, 0.55);
        clay.Tube(Bark, 0.65, [(0, 1.7, 0), (0.1, 3.2, 0), (0.9, 4.3, 0)], 0.45);
        // The outline ripples 14 times in a turn, its half-width factor swinging between 0.85 and
        // 1.45.
        using (clay.At((-2.2, 3.4, 0.5), (-25, 0, -28)))
            clay.Slab(Leaf, 0, Cutouts.Traced(28, static (sin, cos) => (2.3 * cos, sin * (1.15 + 0.3 * Math.Cos(7 * Math.Acos(cos) * 2)))), 0.3);
    }

    private static void Beret(Clay clay, Plump skull)
    {
        var felt = new Plump((0.9, 0.8, 0.3), (5.3, 2.1, 4.7), Pear: 0.1);
        using var _ = clay.Atop(skull, back: -6, aside: 20);
        clay.Cover(Cherry, felt);
        clay.Ring(Cherry.Darker(0.35f), (0, -0.9, 0), 3.5, 0.45);
        clay.Rod(Cherry.Darker(0.35f), (0.9, 2.7, 0.3), (1.2, 3.9, 0.3), 0.36);

        var berry = new Plump((0, 0, 0.3), (0.95, 1.1, 0.6), Pear: -0.4, Facet: 36);
        // This frame lies on the felt, which is itself placed in the frame atop the skull, so it
        // has to be opened after that one.
        using var pin = clay.On(felt, -28, 14, roll: 14);
        clay.Cover(Pink, berry);
        foreach (var (around, up) in (ReadOnlySpan<(double, double)>)[(-28, 8), (28, 8), (0, -20)])
            clay.Paint(berry, around, up).Dot(White, default, 0.14);
        clay.Slab(Leaf, (0, 1, 0.5), Cutouts.Star(0.85), 0.3, (-45, 0, 0));
    }
}

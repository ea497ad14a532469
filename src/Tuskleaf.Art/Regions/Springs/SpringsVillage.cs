/*
 * Models the inn, the cabins, a footbridge and lamps, and runs one loop that lifts smoke from the
 * cabins. Each building method opens a frame at a place from SpringsMap, so its numbers are
 * relative to that building and follow it when the map changes. Window serves both inn and cabins
 * and adds its own frame inside theirs. The lamps have map positions of their own and don't follow
 * the paths.
 */
using static Tuskleaf.Art.Comforts;
using static Tuskleaf.Art.SpringsMap;
using static Tuskleaf.Art.Winter;

namespace Tuskleaf.Art;

/// <summary>What has been built round the springs: the inn, the cabins, the bridge and the lamps along the way.</summary>
internal static class SpringsVillage
{
    public static Node Build()
    {
        // The offset is taken in the cabin's own turned frame, where the chimney is centred at
        // height 23 and is 9 high: its top is at 27.5, so the smoke starts half a unit above.
        Vapour[] smoke = [.. Cabins.Select(static cabin => new Vapour(4) { Position = cabin.Moved(7, 28, -2).Position, Height = 18 })];
        return new Node().Holding(new Model(Bathhouse), new Model(LogCabins), new Model(Footbridge), new Model(Lamps)).Holding(smoke)
            .Carrying(Animator.Playing(Clip.Loop("smoke", 5, t =>
            {
                foreach (var plume in smoke)
                    plume.Rise(t);
            })));
    }

    private static void Bathhouse(Clay clay)
    {
        using var _ = clay.At(Inn);
        clay.SnowShadow(0, 40, 20);
        clay.Block(Stone, (0, 1, 1), (60, 2, 27));
        clay.Block(Cream, (0, 11, 0), (54, 18, 20));
        clay.SnowyRoof(Night.Mixed(Blue, 0.45f), (0, 20, 0), (64, 9, 27));
        clay.Block(Cream, (0, 31, 0), (34, 14, 12));
        clay.SnowyRoof(Night.Mixed(Blue, 0.45f), (0, 38, 0), (44, 11, 18));
        // The middle window stays outside Mirrored, which would build it twice in one place. Its z
        // of 6 is the front of the upper storey, which is 12 deep.
        Window(clay, (0, 31, 6));
        clay.Haze(Afterglow, (0, 0.5, 18), 17, isFlat: true);
        // This using covers only the one block, so the strips hung in front of it don't glow.
        using (clay.Glowing())
            clay.Block(Lamplight, (0, 8, 10), (11, 12, 0.5));
        for (var strip = -1; strip <= 1; strip++)
            clay.Block(Cherry, (strip * 3.8, 13, 10.6), (3.5, 7, 0.3));
        clay.Mirrored(() =>
        {
            Window(clay, (10.5, 31, 6));
            Window(clay, (12.5, 9, 10));
            Window(clay, (21.5, 9, 10));
            clay.Block(Bark, (6.6, 11, 10.2), (1.6, 18, 1.6));
            clay.Block(Bark, (26.6, 11, 10), (1.8, 18, 1.8));
            clay.Block(Wood, (16.8, 3.5, 10.2), (19, 3, 0.8));
            clay.PaperLamp(Coral, (7.5, 19, 14), 2.3);
            clay.PaperLamp(Coral, (28, 19, 14), 2.3);
        });
    }

    private static void Window(Clay clay, Xyz at)
    {
        using var _ = clay.At(at);
        clay.Block(Bark, 0, (7.4, 7.4, 0.8));
        using var lit = clay.Glowing();
        for (var pane = 0; pane < 4; pane++)
        {
            // The remainder picks the column and whole division the row: pane 2 gives (-2.95,
            // 0.25). Each pane is 2.7 wide, which leaves a bar of 0.5 between them, and sits at
            // 0.45, just in front of the frame's face at 0.4.
            var corner = new Vector3(pane % 2 * 3.2f - 2.95f, pane / 2 * 3.2f - 2.95f, 0.45f);
            clay.Grid(1, 1, (x, y) => (corner + new Vector3(x, y, 0) * 2.7f, Vector3.UnitZ, y == 0 ? Gold : Lamplight));
        }
    }

    private static void LogCabins(Clay clay)
    {
        foreach (var (index, cabin) in Cabins.Index())
        {
            using var _ = clay.At(cabin.Position, Angles.Of(cabin.Rotation));
            clay.SnowShadow(0, 21, 15);
            for (var log = 0; log < 6; log++)
                clay.Block(Wood.Darker(log % 2 * 0.12f), (0, 1.3 + log * 2.6, 0), (24, 2.6, 16), rounding: 0.8);
            clay.Mirrored(() => clay.Block(Bark, (11.6, 8, 7.6), (2, 16, 2)));
            clay.SnowyRoof(index == 1 ? Fir : Cherry, (0, 16, 0), (31, 10, 22));
            clay.Block(Stone, (7, 23, -2), (4, 9, 4));
            clay.Block(index == 1 ? Cherry : Teal, (-4.6, 5.5, 8.1), (6.4, 11, 0.8));
            clay.Ball(Gold, (-2.6, 5, 8.6), 0.5);
            Window(clay, (4.6, 7.5, 8.1));
            clay.Haze(Afterglow, (4, 0.5, 14), 10, isFlat: true);
            clay.Woodpile((-16.5, 0, 5), 0);
        }
    }

    private static void Footbridge(Clay clay)
    {
        using var _ = clay.At(Bridge, (0, -14, 0));
        // The 6 degrees for each plank follow the curve in Arch: at plank 4 its slope is 0.34 * 4
        // / 3, about 24 degrees, and 4 * 6 = 24. Change one with the other.
        for (var plank = -4; plank <= 4; plank++)
            clay.Block(Wood.Darker(plank % 2 == 0 ? 0 : 0.1f), Arch(0, plank, 0), (13, 1, 3), (plank * 6, 0, 0));
        clay.Mirrored(() =>
        {
            clay.Tube(Cherry, 0.6, [Arch(6.5, -4, 4.5), Arch(6.5, -2, 4.5), Arch(6.5, 0, 4.5), Arch(6.5, 2, 4.5), Arch(6.5, 4, 4.5)]);
            for (var post = -4; post <= 4; post += 2)
            {
                clay.Rod(Cherry, Arch(6.5, post, -1), Arch(6.5, post, 5.6), 0.7);
                clay.SnowCap(Arch(6.5, post, 6), (1.2, 1, 1.2));
            }
        });

        static Xyz Arch(double x, int plank, double above) => (x, 3.4 - plank * plank * 0.17 + above, plank * 3);
    }

    private static void Lamps(Clay clay)
    {
        foreach (var (x, z) in (ReadOnlySpan<(double, double)>)[(-10, 139), (17, 141), (-44, 57), (52, 56), (-38, -58), (47, -58), (3, 190)])
            clay.GardenLamp((x, 0, z), 0.9);
        foreach (var (x, z) in (ReadOnlySpan<(double, double)>)[(-70, -92), (-76, 24), (-14, 244), (62, -88)])
            clay.LampOnPost(Coral.Lighter(0.15f), (x, 0, z), 17);
    }
}

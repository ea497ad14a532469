/*
 * Makes one sprite of an island for each of four regions. Each entry pairs a name with a function
 * that builds a ground model and sets a few scaled-down pieces of furniture on it. The ground
 * methods first call Island for the shared land and surf, then add plants, peaks or lamps of their
 * own. Of gives all four the same picture size and camera, so they appear at one scale.
 */
namespace Tuskleaf.Art;

/// <summary>Each region as an island of the map: a few of its furniture on a little of its ground.</summary>
public static class MapIslands
{
    /// <summary>
    /// Depth of the island's foot below its ground, which lies near 0. The surf and the reef rock
    /// are placed by it too.
    /// </summary>
    private const double Cliff = 7;

    /// <summary>In the order of the regions.</summary>
    public static IReadOnlyList<Sprite> All { get; } =
    [
        Of("grove", static () => new Model(Wooded)
            .Holding(Piece("treehouse", 4, -6, 0.92f), Piece("swing", -25, 7, 0.7f), Piece("koiPond", 23, 13, 0.7f))),
        Of("cove", static () => new Model(Sandy)
            .Holding(Piece("lighthouse", 13, -9, 1.2f), Piece("deckchair", -17, 6, 0.7f), Piece("sandcastle", 20, 14, 0.6f))),
        Of("springs", static () => new Model(Snowy)
            .Holding(Piece("igloo", -23, 6, 0.7f), Piece("hotSpring", 8, 11, 0.85f), Piece("snowman", 31, 5, 0.6f))),
        Of("market", static () => new Model(Paved)
            .Holding(Piece("ferrisWheel", 2, -12, 1.15f), Piece("lanternTree", -28, 3, 0.75f), Piece("carousel", 26, 9, 0.68f))),
    ];

    private static ModelSprite Of(string name, Func<Node> build) => new(name, build)
    {
        Pixels = new(750, 630),
        Pitch = 28,
        Aim = static camera => (camera.Position, camera.Size) = (new Vector3(0, 14, 0), 46),
    };

    /// <summary>
    /// Place and scale go on a wrapper node, which leaves the furniture's own root alone.
    /// </summary>
    private static Node Piece(string key, float x, float z, float scale)
    {
        // First throws if no design has this key, so renaming a piece of furniture breaks its
        // island.
        var furniture = Regions.Furniture.First(design => design.Key == key).Build();
        furniture.Pose();
        return new Node().Placed(x, 0.3f, z).Scaled(scale).Holding(furniture);
    }

    /// <summary>Three lobes of land, each a cliff under a cushion of ground, in a ring of surf.</summary>
    private static void Island(Clay clay, Colour ground, Colour cliff)
    {
        // The wider, fainter ring lies 0.2 below the narrower one, so the surf thins out towards
        // the sea.
        clay.Patch(White.Faded(0.3f), (0, -Cliff - 0.4, 3), 52, 36, wobble: 0.04);
        clay.Patch(White.Faded(0.75f), (0, -Cliff - 0.2, 3), 47.5, 31, wobble: 0.05);
        foreach (var (x, z, radius) in (ReadOnlySpan<(double, double, double)>)[(0, 0, 30), (-22, 4, 22), (22, 6, 22)])
        {
            // The big lobe sinks by 0.3 and the small ones by 0.22, so that their tops don't share
            // one plane where they overlap.
            using var lobe = clay.At((x, -0.01 * radius, z), scale: (1, 1, 0.92));
            // The cliff ends at -1 and the ground starts at -2.8, so they overlap and leave no
            // seam.
            clay.Drum(cliff, (0, -Cliff, 0), radius, Cliff - 1, radius - 1.5, rounding: 1.5);
            clay.Drum(ground, (0, -2.8, 0), radius, 3, rounding: 1.4);
        }
    }

    private static void Wooded(Clay clay)
    {
        Island(clay, Grass, Wood);
        (double, double, double)[] canes = [(-37, -4, 27), (-29, -11, 35), (-20, -15, 31), (26, -9, 33), (34, -4, 27), (39, 3, 20)];
        // The top is 6% further from the middle than the foot, so canes lean outwards: one at -37
        // ends at -39.2.
        foreach (var (x, z, height) in canes)
            clay.LeafyCane(Leaf, Pine.Mixed(Leaf, 0.4f), (x, 0, z), (x * 1.06, height, z), 1.2);
        // Stepping stones wander towards the front, with x at 2, 2.9, -1.2 and -0.3.
        for (var i = 0; i < 4; i++)
            clay.Patch(Sand, (2 - i * 1.6 + i % 2 * 2.5, 0.4, 8 + i * 5), 3, 2);
        clay.Toadstool(Coral, (-13, 0, 19), 2.4);
        clay.BambooShoot((-37, 0, 13), 6);
        clay.Blossom(White, (-24, 1, 19), 1.8);
        clay.Blossom(Pink, (8, 1, 22), 1.8);
    }

    private static void Sandy(Clay clay)
    {
        Island(clay, Sand, Cove.WetSand);
        clay.Palm((-22, 0, -10), 32, 5);
        clay.Palm((-34, 0, 0), 24, -4);
        clay.Palm((36, 0, 2), 21, 3);
        clay.Starfish(Coral, (0, 0.4, 19), 3.6);
        clay.Scallop(Pink, (-30, 0.4, 17), 3);
        // Its foot is at the bottom of the cliff and outside the lobes, so it rises from the surf.
        clay.ReefRock((-43, -Cliff, 19), (4.5, 4, 4));
    }

    private static void Snowy(Clay clay)
    {
        Island(clay, Snow, Winter.SnowShade);
        foreach (var (x, z, radius, height) in (ReadOnlySpan<(double, double, double, double)>)[(-4, -11, 19, 44), (16, -9, 14, 30)])
        {
            clay.Lathe(Slate.Mixed(Blue, 0.5f), (x, 0, z), [(radius, 0), (radius * 0.62, height * 0.38), (radius * 0.36, height * 0.7)]);
            // The snow starts below the top of the rock and a little outside it: at 0.6 of the
            // height its radius is 0.47 against about 0.44, so the slate doesn't poke through.
            clay.Lathe(White, (x, 0, z), [(radius * 0.47, height * 0.6), (radius * 0.16, height * 0.95), (0, height)]);
            using var summit = clay.At((x, height * 0.62, z));
            // Lumps of two heights, 0.07 and 0.1 of the peak's, make the snow's lower edge uneven.
            clay.Around(7, i => clay.Ball(White, (radius * 0.36, 0, 0), (radius * 0.13, height * (0.07 + i % 2 * 0.03), radius * 0.2), (0, 0, 22)));
        }

        foreach (var (x, z, height) in (ReadOnlySpan<(double, double, double)>)[(-25, -9, 27), (-36, -2, 21), (31, -6, 24)])
            clay.SnowyPine((x, 0, z), height);
    }

    private static void Paved(Clay clay)
    {
        Island(clay, MarketPaving.Dusk.Mixed(Lilac, 0.5f), Plum);
        // The outer colour repeats the island's ground, so the pool of lamplight melts into the
        // paving.
        clay.Patch(Lanterns.Lamplight, (-2, 0.3, 11), 17, 12, MarketPaving.Dusk.Mixed(Lilac, 0.5f));
        foreach (var x in (ReadOnlySpan<double>)[-19, 11])
            clay.Rod(Cherry, (x, 0, 19), (x, 16, 19), 0.7);
        // The string hangs between the two poles above, half a unit below their tops, so its ends
        // must move with them.
        clay.LanternString((-19, 15.5, 19), (11, 15.5, 19), 4, sag: 3);
        clay.SkyLantern((-30, 37, -8), 2.6);
        clay.SkyLantern((33, 40, -8), 2.2);
    }
}

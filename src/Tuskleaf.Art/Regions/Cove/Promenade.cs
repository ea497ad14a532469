/*
 * Lays out the land behind the beach in rows of growing z: planks, a rope fence, bushes, huts,
 * then more bushes and palms. The boardwalk is the root model, with the dunes and huts as its
 * children. Rows are measured from Edge, so changing it moves them together, though the far side
 * of the grass stays at z = 250. Variety comes from sines, parity and a fixed random seed, so the
 * layout is the same on each build.
 */
namespace Tuskleaf.Art;

/// <summary>The landward side of the cove: a boardwalk, a row of beach huts, and the green dunes behind them.</summary>
internal static class Promenade
{
    /// <summary>The z at which the sand ends.</summary>
    public const float Edge = 100;

    public static Node Build() => new Model(Boardwalk).Holding(new Model(Dunes), new Model(Huts));

    private static void Boardwalk(Clay clay)
    {
        // Planks stand 5 apart and are 4.6 wide, which leaves gaps of 0.4 before the slight turns.
        for (var plank = -29; plank <= 29; plank++)
        {
            var colour = Wood.Lighter(0.22f + 0.12f * MathF.Sin(plank * 4.1f));
            using var place = clay.At((plank * 5, 0, Edge + 7 + 0.6 * Math.Sin(plank * 2.3)), (0, 2 * Math.Sin(plank * 1.7), 0));
            clay.Sheet(1, 1, static (u, v) => (4.6 * u - 2.3, 1.2, 7 - 14 * v), (_, _) => colour);
            clay.Sheet(1, 1, static (u, v) => (4.6 * u - 2.3, 1.2 * v, 7), (_, _) => colour.Darker(0.2f));
        }

        for (var x = -140; x < 140; x += 18)
        {
            clay.Lathe(Bark.Lighter(0.25f), (x, 0, Edge + 16), [(1.2, 0), (1.2, 6.6), (0, 7)]);
            clay.Tube(Cream, 0.4, [(x, 5.6, Edge + 16), (x + 9, 3.4, Edge + 16), (x + 18, 5.6, Edge + 16)]);
        }

        // The fence posts stand at -140 + 18k, so x = -14 is the post for k = 7 and x = 40 the one
        // for k = 10. The lifebuoy hangs on the first and the gull stands on the second, at its
        // top of 7; a new spacing must move them as well.
        clay.Lifebuoy((-14, 4, Edge + 18), 2.6, (-15, 0, 0));
        using (clay.At((40, 7, Edge + 16), (0, -40, 0)))
            clay.Gull();
    }

    private static void Dunes(Clay clay)
    {
        var green = Grass.Mixed(Sand, 0.25f);
        // Here v = 0 is the straight far side and v = 1 the wavy edge by the boardwalk. The
        // sandier green comes in with v squared, so halfway it has only a quarter of its strength.
        clay.Sheet(75, 4, static (u, v) => (300 * u - 150, 0.15, double.Lerp(250, Edge + 24 + 3 * Wave(u, 11) + 2 * Wave(u, 4), v)),
            (_, v) => Grass.Mixed(green, v * v));
        var dice = new Random(3);
        for (var i = 0; i < 90; i++)
        {
            Xyz at = (dice.Next(-140, 140), 0.2, Edge + dice.Next(22, 140));
            if (i % 5 == 0)
                clay.Blossom(i % 2 == 0 ? White : Pink, at with { Y = 1.2f }, 1.8);
            else
                clay.Tuft(Leaf, at, 3 + i % 3);
        }

        for (var i = 0; i < 9; i++)
        {
            // Bushes and huts share a pitch of 36 but start at -140 and -122, which puts the
            // bushes in line with the gaps between the huts.
            Hibiscus(clay, (i * 36 - 140, 0, Edge + 38 + 4 * Math.Sin(i * 2)), i % 2 == 0 ? Coral : Pink);
            if (i % 2 == 1)
                clay.Palm((i * 36 - 140, 0, Edge + 122), 30, 5 * Math.Sin(i));
            else
                Hibiscus(clay, (i * 33 - 130, 0, Edge + 108), Gold);
        }
    }

    private static void Hibiscus(Clay clay, Xyz at, Colour colour)
    {
        using var place = clay.At(at);
        // The shadow is laid before the sway begins, so it stays still on the ground while the
        // leaves move.
        clay.Shadow(0, 10, 8);
        using var wind = clay.Swaying(0.4, 6);
        clay.Around(7, _ => clay.Frond(Leaf.Mixed(Pine, 0.5f), 9.5, rise: 5, droop: 3.5));
        clay.Dome(Leaf, 0, (5, 7, 4.5));
        clay.Blossom(colour, (-2.4, 5.8, 3), 2.3);
        clay.Blossom(colour, (2.8, 5, 3.4), 1.9);
    }

    private static void Huts(Clay clay)
    {
        foreach (var (i, colour) in new[] { Coral, Blue, Gold, Teal, Pink, Lilac, Orange, Blue }.Index())
        {
            using var place = clay.At((i * 36 - 122, 0, Edge + 68), (0, i % 2 == 0 ? 10 : -8, 0));
            clay.Shadow((1, 0, 1), 14, 12);
            clay.Block(colour, (0, 6.5, -0.3), (16.4, 13, 13));
            clay.Slab(White, (0, 15, 6), [(-8, -2.2), (8, -2.2), (0, 4.2)], 0.8);
            clay.Patch(Blue, (0, 14.8, 6.5), 1.3, 1.3, turn: (90, 0, 0));
            clay.Block(colour.Darker(0.25f), (0, 5.4, 6.3), (5.6, 10.4, 0.8));
            clay.Ball(Gold, (1.7, 5, 6.9), 0.5);
            clay.Block(Wood, (0, 0.6, 8.4), (9, 1.2, 4));
            clay.Mirrored(() =>
            {
                // The white strip stands at z = 6.3, just clear of the wall face at -0.3 + 6.5 =
                // 6.2, so the two surfaces do not flicker through each other.
                clay.Sheet(1, 1, static (u, v) => (4.6 + 2 * u, 12.8 * v, 6.3), static (_, _) => White);
                // The gable rises 6.4 over a half width of 8, a slope of about 38.7 degrees, which
                // the roof's 38 follows.
                clay.Block(colour.Lighter(0.4f), (4.8, 16.2, -0.4), (13, 1.3, 15), (0, 0, -38));
            });
        }
    }
}

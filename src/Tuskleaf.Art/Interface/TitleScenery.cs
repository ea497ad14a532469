/*
 * Composes the title picture from a 3D view with petals drifting over it. Two still models give
 * the far sky and the near hilltop, and the moving figures are nodes beside them: a waving panda,
 * a flying one and two butterflies. Depth comes from real distance along z, helped by paler
 * colours further back. Each flyer has an outer node that fixes its place and an inner one that
 * its looping clip moves.
 */
namespace Tuskleaf.Art;

/// <summary>Morning on a hilltop between bamboo, where a panda waves the player in and a friend flies by.</summary>
public static class TitleScenery
{
    private const float CrossingSeconds = 14;

    /// <summary>The whole screen's picture, with clear sky at the top for the logo.</summary>
    public static Box Build()
    {
        var view = new ModelView((0, 17, 0), 40,
            new Model(Distance),
            new Model(Hilltop),
            new Node().Turned(y: -6).Scaled(1.12f).Holding(Pandas.Build("bao", "wave")),
            Passing(),
            Fluttering(Gold, -13, 13),
            Fluttering(Blue.Lighter(0.3f), 14, 6));
        // The copy made by with changes only these settings and leaves the shared petals as they
        // are.
        var petals = new Particles(GroveAir.Petals with { PerSecond = 5, Spread = Screen.Area.Size, Size = (22, 36) });
        return new Box().Filling().Holding(view.Filling(), petals);
    }

    private static Node Passing()
    {
        var copter = Flyings.All[0];
        // The panda starts in the move that belongs to this flying thing, so the two have to come
        // from the same entry.
        var rider = new Node().Turned(y: 40).Scaled(0.3f).Holding(copter.Build(), Pandas.Build("mochi", copter.Move.Name));
        // The shift of 0.27 starts the crossing at x = -13.3 and not at the edge. At t = 0.73 the
        // remainder wraps, and the rider jumps from 29 back to -29 to cross again.
        return new Node().Placed(0, 18, -20).Holding(rider).Carrying(Animator.Playing(
            Clip.Loop("cross", CrossingSeconds, t => rider.Move(x: 58 * ((t + 0.27f) % 1 - 0.5f), y: 1.2f * Wave(t, 3))), rider));
    }

    private static Node Fluttering(Colour colour, float x, float y)
    {
        var butterfly = new Butterfly(colour);
        return new Node().Placed(x, y, 14).Scaled(0.7f).Holding(butterfly).Carrying(Animator.Playing(Clip.Loop("fly", 7, t => butterfly.Fly(t, 4))));
    }

    private static void Distance(Clay clay)
    {
        using var unlit = clay.Glowing();
        Colour[] dawn = [Cream.Mixed(Pink, 0.35f), Cream, Sky, Water.Mixed(Blue, 0.3f).Lighter(0.15f)];
        // One cell fewer than there are colours gives one row of points per colour, so the index
        // stays in range. Rows are 15 apart, from -14 up to 31.
        clay.Grid(1, dawn.Length - 1, (side, row) => ((Xyz)(60 * side - 30, 15 * row - 14, -120), Vector3.UnitZ, dawn[row]));
        foreach (var (x, y, size) in (ReadOnlySpan<(double, double, double)>)[(-13, 28, 1), (15, 26, 0.8), (10, 6, 0.9), (-9, 3, 0.6)])
        {
            using var place = clay.At((x, y, -105), scale: size);
            clay.Ball(White, 0, (7, 1.7, 1));
            clay.Ball(White, (-1.8, 1.3, 0), (3, 2.4, 1));
            clay.Ball(White, (2, 1, 0), (2.4, 1.8, 1));
        }

        // The haze holds from here to the end of the method, so the sky and clouds above must be
        // drawn before it.
        using var hazy = clay.Glowing(0.65);
        clay.Dome(Teal.Lighter(0.55f), (-15, -14, -90), (12, 17, 4));
        clay.Dome(Teal.Lighter(0.65f), (3, -14, -95), (14, 12, 4));
        clay.Dome(Teal.Lighter(0.5f), (18, -14, -88), (11, 15, 4));
        clay.Dome(Mint.Mixed(Leaf, 0.3f), (-16, -10, -60), (26, 11, 6));
        clay.Dome(Mint.Mixed(Leaf, 0.5f), (19, -10, -50), (25, 12, 6));
    }

    private static void Hilltop(Clay clay)
    {
        clay.Patch(Grass.Lighter(0.15f), (0, 0, 45), 70, 76, Grass.Mixed(Leaf, 0.35f));
        clay.Patch(Grass.Mixed(Leaf, 0.45f), (0, 0.1, 120), 60, 78, Grass);
        // The step of 2 skips 0 and gives just the left and right sides.
        for (var side = -1; side <= 1; side += 2)
            Thicket(clay, side);

        Colour[] blooms = [White, Pink, Gold.Lighter(0.4f), Lilac];
        for (var i = 0; i < 44; i++)
        {
            // Steps of the golden ratio spread things evenly without putting them in rows.
            var (x, z) = (46 * (i * 0.618 % 1) - 23, i * 2.6 - 18);
            // Keeps the ground about the panda and just before it clear. For i = 1, x is 5.4 and z
            // is -15.4, so nothing grows there.
            if (Math.Abs(x) < 9 && z < 12)
                continue;

            clay.Tuft(Leaf, (x + 1.2, 0, z), 2);
            // Two tufts in three carry a flower, and flowers grow larger towards the viewer, from
            // about 0.8 to 1.46.
            if (i % 3 > 0)
                clay.Blossom(blooms[i % blooms.Length], (x, 0.9, z + 1), 0.9 + z * 0.006);
        }

        clay.BambooShoot((10.5, 0, 10), 5);
        clay.BambooShoot((13, 0, 13), 3.4, (0, 0, -10));
        clay.Toadstool(Coral, (-11.5, 0, 14), 1.7);
        clay.Toadstool(Coral, (-14, 0, 18), 1.1);
    }

    private static void Thicket(Clay clay, int side)
    {
        // The block ends before the bushes, so only the canes sway.
        using (clay.Swaying(0.7, 30))
        {
            // Side also alters the heights, 17 on the right and 13 on the left here, so the
            // thickets aren't mirror images.
            clay.LeafyCane(Grass.Mixed(Mint, 0.4f), Leaf, (side * 17.5, 0, -24), (side * 16.5, 15 + 2 * side, -24), 0.5);
            clay.LeafyCane(Leaf, Pine, (side * 20, 0, -12), (side * 19.5, 25 - side, -12), 0.7, fans: 4);
            clay.LeafyCane(Leaf.Mixed(Pine, 0.4f), Leaf, (side * 22, 0, 2), (side * 23, 33, 2), 0.9, fans: 4);
        }

        clay.Treetop(Leaf, (side * 20, 1.5, 4), 4);
        clay.Treetop(side > 0 ? Pink : Leaf.Mixed(Grass, 0.5f), (side * 14.5, 1.2, -20), 3.2);
    }
}

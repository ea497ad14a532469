/*
 * Plants the bamboo, trees and shrubs round the clearing. Two scattered passes fill the forest and
 * its edge, with GroveMap deciding where there is room, and the three tables then add plants at
 * chosen places without those checks. Cane, Bush and Tree do the shaping, and the patches under
 * the plants take their colour from GroveGround, so they blend with the lawn.
 */
namespace Tuskleaf.Art;

/// <summary>The bamboo that walls the clearing in, and the shrubs at its foot.</summary>
internal static class GroveForest
{
    /// <summary>Stands that reach into the clearing, so that its first view is framed by bamboo on every side.</summary>
    private static readonly (float X, float Z, float Height)[] Stands =
    [
        (-52, -30, 34), (60, -28, 38), (-52, 90, 34), (60, 86, 34), (-50, 178, 36),
        (-41, -138, 24), (-20, -134, 29), (6, -140, 30), (32, -136, 26), (52, -140, 27),
    ];

    private static readonly (float X, float Z, Colour Crown)[] Trees =
        [(-100, 92, Pink), (108, 128, Gold), (-18, 232, Pink), (-112, -150, Orange), (18, -218, Pink)];

    private static readonly (float X, float Z, Colour Bloom)[] Shrubs =
    [
        (-43, -12, Lilac), (51, -12, Pink), (-45, 98, Pink), (51, 96, Lilac), (-28, 140, White),
        (32, 136, Coral), (-48, -122, Pink), (26, -128, White), (-18, -128, Lilac), (54, -124, Coral),
        (-66, 70, White), (-90, -14, Coral), (-38, 182, Lilac), (80, 150, Pink), (34, 200, White),
    ];

    public static void Sculpt(Clay clay)
    {
        foreach (var (at, luck) in Scatter.Over(11, 33))
        {
            var wildness = GroveMap.Wildness(at);
            // Canes keep out of a strip 24 wide that runs from 5 behind a tree to 40 in front, so
            // its crown stays in view. The tree at (108, 128) clears x from 96 to 120 and z from
            // 123 to 168.
            var screensTree = Trees.Any(tree => Math.Abs(at.X - tree.X) < 12 && at.Z - tree.Z is > -5 and < 40);
            // One luck serves for two choices: 0.3 gives a height of 50.6, while its sevenfold
            // fraction gives a kind of 0.1, so height and kind do not rise together.
            if (wildness > 0 && GroveMap.Room(at) > 1 && !GroveMap.Screens(at) && !screensTree)
                Cane(clay, at, 44 + 22 * luck, luck * 7 % 1, Between(wildness, 20, 150));
        }

        foreach (var (at, luck) in Scatter.Over(25, 34))
        {
            if (GroveMap.Wildness(at) is > -9 and < 9 && GroveMap.Room(at) > 5)
                Bush(clay, at, 5.5 + 2.5 * luck, Leaf.Mixed(Pine, luck * 5 % 1 * 0.7f));
        }

        foreach (var (x, z, height) in Stands)
            Stand(clay, new Vector3(x, 0, z), height);
        foreach (var (x, z, crown) in Trees)
            Tree(clay, new Vector3(x, 0, z), crown);
        foreach (var (x, z, bloom) in Shrubs)
        {
            Bush(clay, (x, 0, z), 5.5, Leaf.Mixed(Pine, 0.3f));
            foreach (var (across, up, forward) in (ReadOnlySpan<(double, double, double)>)[(-0.8, 5.4, 2.9), (-4.8, 3.3, 4.2), (4, 3.4, 4.2)])
                clay.Blossom(bloom, (x + across, up, z + forward), 1.5);
        }
    }

    private static void Stand(Clay clay, Vector3 at, float height)
    {
        clay.Patch(GroveGround.ColourAt(at).Mixed(Pine, 0.3f), at with { Y = 0.04f }, 10, 8, wobble: 0.12);
        // For a height of 34 the canes are about 24, 34 and 27 tall. The & gives 1 for -1 as well
        // as for 1, where % would give -1, so both side canes are shorter and stand 5 further
        // forward than the middle one.
        for (var i = -1; i <= 1; i++)
            Cane(clay, at + new Vector3(i * 4, 0, (i & 1) * 5 - 3), height * (1 - (i & 1) * 0.25f + i * 0.04f), 0.55f + i * 0.4f, 0);
    }

    private static void Tree(Clay clay, Vector3 at, Colour crown)
    {
        using var place = clay.At(at);
        using var wind = clay.Swaying(0.5, 35);
        clay.Patch(GroveGround.ColourAt(at).Mixed(Pine, 0.25f), (2, 0.04, 0), 15, 11, wobble: 0.1);
        clay.Lathe(Bark, 0, [(4, 0), (2.4, 3), (1.9, 26)]);
        clay.Rod(Bark, (0, 12, 0), (8, 24, 0), 1.2);
        // The scope opens this late so that the coarser setting touches the treetop and not the
        // trunk.
        using var coarse = clay.Fine(0.85);
        clay.Treetop(crown, (0, 28, 0), 18);
    }

    private static void Bush(Clay clay, Xyz at, double radius, Colour colour)
    {
        // The bush is shaped at a radius of 1 and scaled up, so the numbers below are shares of
        // the radius: 0.007 becomes about 0.04 at a radius of 5.5. ColourAt still needs the place
        // in the grove, not the local one.
        using var place = clay.At(at, scale: radius);
        using var coarse = clay.Fine(0.62);
        clay.Patch(GroveGround.ColourAt(at).Mixed(Pine, 0.4f), (0.15, 0.007, 0.35), 1.65, 1.05);
        clay.Dome(colour, (0, 0.15, 0), 1, down: 100);
        clay.Mirrored(() => clay.Dome(colour.Mixed(Grass, 0.25f), (0.85, 0.1, 0.3), 0.62, down: 100));
    }

    /// <summary>There are hundreds, so each is only the half of a cane that faces the viewer, with its knots painted on.</summary>
    /// <param name="kind">From 0 to 1: its lean, and its shade of green.</param>
    /// <param name="haze">How far it has faded into the depths of the forest.</param>
    private static void Cane(Clay clay, Vector3 at, float height, float kind, float haze)
    {
        const int Joints = 5;
        var green = Leaf.Mixed(Grass.Mixed(Gold, 0.25f), kind * 3 % 1).Mixed(Teal, haze * 0.45f);
        var leaves = Pine.Mixed(Leaf, 0.25f + kind * 5 % 1 * 0.75f).Mixed(Teal, haze * 0.4f);
        // A kind of 0.5 stands upright; at 1 the top leans a tenth of the height towards positive
        // x, and at 0 as far the other way.
        var rise = new Vector3((kind - 0.5f) * 0.2f, 1, 0) * height;
        using var wind = clay.Swaying(1.1, 50);
        for (var joint = 0; joint < Joints; joint++)
        {
            var (foot, radius) = (at + rise * joint / Joints, 0.95f + height / 90 - joint * 0.13f);
            clay.Grid(2, 1, (column, row) =>
            {
                // Columns 0, 1 and 2 point to negative x, positive z and positive x, which makes
                // the front half of the cane. The top row is 12 per cent wider and lighter than
                // the dark foot of the next joint, and that step reads as a knot.
                var outward = new Vector3(column - 1, 0, column % 2);
                var colour = row == 0 ? green.Darker(0.12f) : green.Lighter(0.28f);
                return (foot + rise * row / Joints + outward * radius * (1 + 0.12f * row), outward, colour);
            });
            // The top two joints carry leaves on opposite sides. A kind of 0.55 adds 5, so joint 3
            // gives 8, even, for -18, and joint 4 gives 198.
            var heading = (joint + (int)(kind * 10)) % 2 == 0 ? -18 : 198;
            if (joint >= 3)
                clay.LeafFan(leaves, foot + new Vector3(0, height / 20, 2), heading, 8 + height / 18, apart: 32);
        }

        clay.LeafFan(leaves, at + rise + new Vector3(0, -1.5f, 1.5f), 130 - 80 * kind, 6 + height / 18, apart: 48);
    }
}

/*
 * Shapes the brook, its pool, the bridge and the cliff, and builds the moving water of the falls.
 * Sculpt adds the still parts to the clay it is given, while Falls returns a separate node with
 * its own looping animation. The two meet through Cliff, the origin of both rocks and falls, and
 * Brink, the height at which the water goes over.
 */
namespace Tuskleaf.Art;

/// <summary>The brook, from the falls at the back of the grove round to the red bridge at its front.</summary>
internal static class GroveBrook
{
    private const double Brink = 26;

    private static readonly Colour Deep = Water.Mixed(Blue, 0.3f), Shallow = Water.Lighter(0.3f);
    private static readonly Vector3 Cliff = GroveMap.Pool - Vector3.UnitZ * 19;

    public static void Sculpt(Clay clay)
    {
        var brook = GroveMap.Brook;
        // Heights rise from 0.11 for the banks to 0.13 for the brook and 0.15 for the pool, so the
        // layers do not share a plane. The banks are wider than the water, which leaves a tan rim.
        brook.Paint(clay, Tan, 0.11, 11);
        clay.Patch(Tan, GroveMap.Pool with { Y = 0.11f }, 26, 25, wobble: 0.05);
        brook.Paint(clay, Deep, 0.13, 9.4, Shallow);
        clay.Patch(Deep, GroveMap.Pool with { Y = 0.15f }, 24, 23, Water, wobble: 0.05);
        foreach (var (index, spot) in brook.Every(13).Index().Skip(2))
        {
            // Index comes before Skip, so the first spot here is number 2. Even numbers give side
            // -1 and odd ones 1: spot 2 gets a lily pad on side -1, and spot 5 bulrushes on side
            // 1.
            var side = index % 2 * 2 - 1;
            using (clay.Swaying(1.4, 0.2))
                clay.Patch(Sky.Lighter(0.5f), spot.Moved(5 * Math.Sin(index * 2.1), 0.2).Position, 1.8 + index % 3 * 0.6, 0.45);
            // Nothing is planted within 14 of the bridge, but the glint above is already laid, so
            // the water shines there too.
            if (Vector3.Distance(spot.Position, GroveMap.Bridge) < 14)
                continue;

            if (index % 5 == 0)
                clay.Bulrushes(spot.Moved(side * 10.5).Position, 11);
            else if (index % 5 == 2)
                clay.LilyPad(spot.Moved(side * 6, 0.2).Position, 2.5, index % 3 == 0 ? null : Pink);
            else
                clay.MossyRock(spot.Moved(side * 10.5).Position, 1.8 + index % 3 * 0.6);
        }

        using (clay.At(GroveMap.Bridge, (0, 21, 0)))
            Bridge(clay);
        using (clay.At(Cliff))
            Rocks(clay);
    }

    /// <summary>The streaks that run down the falls, and the foam at their foot.</summary>
    public static Node Falls()
    {
        var streak = new Mesh(static clay => clay.Patch(White, 0, 0.45, 2.6, turn: (90, 0, 0)));
        var streaks = Enumerable.Range(0, 7).Select(_ => new Model(streak)).ToArray();
        var foam = new Model(static clay =>
        {
            using var bright = clay.Glowing(0.5);
            for (var i = -2; i <= 2; i++)
                clay.Dome(White, (i * 3.4, 0, 9 - Math.Abs(i)), 3 - (i & 1) * 0.7);
        });
        return new Node { Position = Cliff }.Holding(streaks).Holding(foam).Carrying(Animator.Playing(Clip.Loop("fall", 1.3f, t =>
        {
            // Each streak falls from 21 to 0 and starts again at the top. Steps of 0.43 scatter
            // them: at t = 0, streak 2 is at 2.94 and streak 3 at 14.91. The z of 6.3 keeps them
            // just before the sheet of water at 6.
            for (var i = 0; i < streaks.Length; i++)
                streaks[i].Position = (Xyz)(1.5 * (i - 3), (Brink - 5) * (1 - (t + i * 0.43) % 1), 6.3);
            foam.Scale = new Vector3(1 + 0.04f * Wave(t, 2), 1 + 0.15f * Wave(t, 3), 1);
        })));
    }

    private static void Bridge(Clay clay)
    {
        // The turn of 5.5 degrees a plank follows the slope of Arch: at plank 5, z is 13 and the
        // slope about 28 degrees, against a turn of 27.5.
        for (var plank = -5; plank <= 5; plank++)
            clay.Block(Wood.Lighter((plank & 1) * 0.2f), Arch(0, 0, plank * 2.6), (13, 1, 2.6), (plank * 5.5, 0, 0), 0.3);
        clay.Mirrored(() =>
        {
            clay.Tube(Cherry, 0.65, [Arch(6.6, 4.4, -13), Arch(6.6, 4.4, -6), Arch(6.6, 4.4, 6), Arch(6.6, 4.4, 13)]);
            for (var post = -1; post <= 1; post++)
            {
                clay.Rod(Cherry, Arch(6.6, -1, post * 13), Arch(6.6, 5.4, post * 13), 0.85);
                clay.Ball(Gold, Arch(6.6, 6.6, post * 13), 1.05);
            }
        });

        static Xyz Arch(double x, double y, double z) => (x, y + 4 - z * z / 48, z);
    }

    private static void Rocks(Clay clay)
    {
        foreach (var (x, z, width, height) in (ReadOnlySpan<(double, double, double, double)>)
            [(0, -4, 18, Brink - 0.4), (-14, -1, 15, 30), (14, -2, 15, 33), (-24, 6, 13, 17), (25, 5, 14, 20), (-2, -20, 24, 36)])
        {
            // The shade reaches pure Stone at a height of 36, so a taller rock would make the mix
            // negative.
            clay.Block(Stone.Mixed(Biscuit, 0.6f - (float)height / 60), (x, height / 2 - 2, z), (width, height + 4, 17), (0, x, 0), 3.5);
            // The rock at x = 0 lies under the water's lip, 0.4 below Brink, and gets no dome of
            // leaf, which would cover the falls.
            if (x != 0)
                clay.Dome(Leaf, (x, height - 1.6, z), (width * 0.52, 4, 8.8));
        }

        Vector3[] course = [new(0, 0, 6), new(0, (float)Brink - 3, 6), new(0, (float)Brink, 3), new(0, (float)Brink, -12)];
        clay.Grid(2, course.Length - 1, (column, row) => (course[row] + Vector3.UnitX * 6.5f * (column - 1), Vector3.UnitY, row == 2 ? Sky : Water));
        clay.LeafFan(Pine, (-12, 31, 5), 90, 9, 5);
        clay.LeafFan(Pine, (23, 21, 11), 80, 8, 5);
        clay.Blossom(Pink, (13, 36, 3), 2.2);
        clay.Blossom(White, (-24, 20, 10), 2.2);
    }
}

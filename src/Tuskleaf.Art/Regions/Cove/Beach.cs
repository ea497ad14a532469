using static Tuskleaf.Art.Cove;

namespace Tuskleaf.Art;

/// <summary>The sand of the cove: what the tide has left on it, the palms round it, and its crabs.</summary>
internal static class Beach
{
    private static readonly (double X, double Z, double Height, double Lean)[] Palms =
    [
        (-46, -24, 30, -3), (-62, -44, 36, 5), (55, -22, 28, -3), (69, -46, 37, 3), (-55, 66, 29, 4), (63, 66, 30, -3),
        (-72, 16, 34, 6), (80, 12, 33, -5), (-88, -70, 33, 7), (96, -74, 34, -7), (-104, -22, 38, -5), (110, -18, 36, 5),
        (-92, 60, 35, -6), (100, 62, 37, 6), (-116, -104, 32, 8), (122, -108, 33, -8), (-128, -56, 35, 4), (132, -58, 31, -4),
        (-126, 30, 33, 5), (130, 34, 35, -5), (-134, -134, 30, 6), (138, -136, 30, -6),
    ];

    public static Node Build() => new Model(Ground).Holding(
        new Model(Flotsam), new Model(Greenery), Scuttling(-38, -60, 0), Scuttling(4, 86, 0.4f), Scuttling(76, -64, 0.7f));

    private static Node Scuttling(float x, float z, float shift)
    {
        var crab = new Model(static clay => clay.Crab()).Scaled(0.8f);
        return new Node().Placed(x, 0, z).Holding(crab).Carrying(Animator.Playing(Clip.Loop("scuttle", 11, time =>
        {
            var t = (time + shift) % 1;
            var isRunning = t % 0.5f < 0.22f;
            crab.Move(x: Keys(t, (0, -6), (0.22, 6), (0.5, 6), (0.72, -6)), y: isRunning ? 0.4f * Hop(t, 50) : 0);
            crab.Turn(z: isRunning ? 7 * Wave(t, 25) : 0);
        }), crab));
    }

    private static void Ground(Clay clay)
    {
        Bay.Band(clay, 0, [(440, Sand), (130, Sand), (60, Sand.Lighter(0.2f)), (13, Sand), (8, Sand.Mixed(WetSand, 0.7f)), (-4, WetSand)]);

        // Ripples that the wind has drawn, in threes.
        foreach (var at in Strewn(90, seed: 1))
        {
            for (var line = 0; line < 3; line++)
            {
                var (x, z, length) = (at.X + line * 1.5f, at.Z + line * 2.6f, line == 1 ? 13 : 9);
                clay.Sheet(6, 1, (u, v) => (x + length * (u - 0.5), 0.05, z + 0.8 * Wave(u) - v * Hop(u)), static (_, _) => Sand.Mixed(WetSand, 0.55f));
            }
        }

        foreach (var (i, at) in Strewn(700, seed: 2).Index())
            clay.Patch(i % 3 == 0 ? Cream : WetSand, at with { Y = 0.08f }, 0.5, 0.6);

        // Somebody has padded from the promenade down to the water.
        for (var step = 0; step < 28; step++)
        {
            var z = 94 - step * 5.5;
            var x = Keys((float)z, (-60, 3), (-22, 1), (0, -15), (24, -13), (48, 3), (94, 5));
            using var paw = clay.At((x + (step % 2 == 0 ? -1.5 : 1.5), 0.1, z));
            clay.Patch(WetSand, 0, 1, 1.1);
            for (var toe = -1; toe <= 1; toe++)
                clay.Patch(WetSand, (toe * 0.9, 0, Math.Abs(toe) * 0.5 - 1.9), 0.4, 0.5);
        }
    }

    private static void Flotsam(Clay clay)
    {
        Colour[] colours = [Pink, White, Orange, Lilac, Coral];
        foreach (var (i, at) in Strewn(150, seed: 5).Where(IsClear).Index())
        {
            var colour = colours[i % colours.Length];
            if (i % 4 == 0)
                clay.Starfish(i % 8 == 0 ? Orange : Coral, at, 2.4, (0, i * 31, 0));
            else if (i % 4 == 1)
                clay.Ball(Reef.Lighter(0.3f), at, (1.4, 0.9, 1.1), (0, i * 31, 0));
            else
                clay.Scallop(colour.Lighter(0.3f), at with { Y = 0.4f }, 3, (-62, i * 37 % 90 - 45, 0));
        }

        foreach (var (x, z, colour) in (ReadOnlySpan<(double, double, Colour)>)[(-76, -18, Teal), (88, 38, Pink), (-104, 84, Gold), (86, -34, Blue)])
        {
            using var pitch = clay.At((x, 0, z), (0, x / 5, 0));
            clay.Shadow((0, 0, 2), 10, 9, 0.13);
            for (var stripe = 0; stripe < 5; stripe++)
                clay.Block(stripe % 2 == 0 ? colour : White, (3, 0.3, stripe * 3), (9, 0.5, 3.2), rounding: 0.2);
            using (clay.At((-4, 0, -2), (-10, 0, -10)))
                clay.BeachParasol(colour, 9, 18);
        }
    }

    private static void Greenery(Clay clay)
    {
        foreach (var (x, z, height, lean) in Palms)
        {
            clay.Palm((x, 0, z), height, lean);
            clay.ReefRock((x - lean, 0, z + 2), (3, 2.2, 2.6));
            clay.Tuft(Leaf, (x + Math.Sign(lean) * 3, 0, z + 2), 4.5);
            clay.Tuft(Grass, (x + Math.Sign(lean) * 5.5, 0, z + 4));
        }
    }

    private static bool IsClear(Xyz at) => Regions.All.OfType<Cove>().Single().Plots.All(plot => Vector3.Distance(plot.Position, at) > 18);

    private static IEnumerable<Xyz> Strewn(int count, int seed)
    {
        var dice = new Random(seed);
        for (var i = 0; i < count; i++)
        {
            // Thickest in the middle, where the player mostly looks.
            var x = 4 + (dice.NextSingle() * 2 - 1) * (i % 3 == 0 ? 55 : 140);
            yield return (x, 0, float.Lerp(Bay.Shore(x) + 10, Promenade.Edge - 8, dice.NextSingle()));
        }
    }
}

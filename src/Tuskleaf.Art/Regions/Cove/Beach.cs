/*
 * Lays the sand and what lies, grows and scuttles on it, as separate models under one node. Ground
 * and Flotsam draw their positions from Strewn, which keeps them between the waterline given by
 * Bay.Shore and the promenade's edge. Flat markings are stacked at 0.05, 0.08 and 0.1 above the
 * sand, because surfaces at one height would flicker through each other.
 */
using static Tuskleaf.Art.Cove;

namespace Tuskleaf.Art;

/// <summary>The sand of the cove: what the tide has left on it, the palms round it, and its crabs.</summary>
internal static class Beach
{
    private static readonly (double X, double Z, double Height, double Lean)[] Palms =
    [
        (-45, -20, 30, -1), (-66, -48, 35, 4), (53, -18, 27, 1), (72, -52, 36, 3), (-49, 90, 24, -2), (56, 90, 25, 2), (-98, -84, 33, 7),
        (104, -88, 34, -7), (-118, -8, 38, -5), (120, 4, 36, 5), (-124, -116, 32, 6), (130, -118, 33, -6), (-122, 76, 33, 5), (118, 80, 35, -5),
    ];

    public static Node Build(IReadOnlyList<Spot> plots) => new Model(Ground).Holding(
        new Model(clay => Flotsam(clay, plots)), new Model(Greenery), new Model(Bathers.Sculpt),
        Scuttling(1, -58, 0), Scuttling(6, 90, 0.4f), Scuttling(86, -70, 0.7f));

    private static Node Scuttling(float x, float z, float shift)
    {
        var crab = new Model(static clay => clay.Crab()).Scaled(0.8f);
        return new Node().Placed(x, 0, z).Holding(crab).Carrying(Animator.Playing(Clip.Loop("scuttle", 11, time =>
        {
            var t = (time + shift) % 1;
            // A crab runs in the first 0.22 of each half of the loop, which must match the times
            // in Keys below: at t = 0.6 the remainder is 0.1, so it is running back. At 50 hops a
            // loop each run has 11 whole ones, so it stops on the ground.
            var isRunning = t % 0.5f < 0.22f;
            crab.Move(x: Keys(t, (0, -6), (0.22, 6), (0.5, 6), (0.72, -6)), y: isRunning ? 0.4f * Hop(t, 50) : 0);
            crab.Turn(z: isRunning ? 7 * Wave(t, 25) : 0);
        }), crab));
    }

    private static void Ground(Clay clay)
    {
        // The rows end 4 seaward of the shore, because the tide in Bay slides the water out by up
        // to 2.5 and sand must still lie beneath.
        Bay.Band(clay, 0, [(440, Sand), (130, Sand), (60, Sand.Lighter(0.2f)), (13, Sand), (8, Sand.Mixed(WetSand, 0.7f)), (-4, WetSand)]);

        // Ripples that the wind has drawn, in threes.
        var ripple = Sand.Mixed(WetSand, 0.55f);
        foreach (var at in Strewn(60, seed: 1))
        {
            for (var line = 0; line < 3; line++)
            {
                var (x, z, length) = (at.X + line * 1.5f, at.Z + line * 2.6f, line == 1 ? 13 : 9);
                clay.Sheet(6, 1, (u, v) => (x + length * (u - 0.5), 0.05, z + 0.8 * Wave(u) - v * Hop(u)), (_, _) => ripple);
            }
        }

        foreach (var (i, at) in Strewn(330, seed: 2).Index())
            clay.Patch(i % 3 == 0 ? Cream : WetSand, at with { Y = 0.08f }, 0.5, 0.6);

        // Somebody has padded from the promenade down to the water.
        for (var step = 0; step < 28; step++)
        {
            var z = 94 - step * 5.5;
            // The keys rise with z although the walk goes down it, from 94 at the first step to
            // -54.5 at the last.
            var x = Keys((float)z, (-60, 3), (-22, 1), (0, -15), (24, -13), (48, 3), (94, 5));
            using var paw = clay.At((x + (step % 2 == 0 ? -1.5 : 1.5), 0.1, z));
            clay.Patch(WetSand, 0, 1, 1.1);
            for (var toe = -1; toe <= 1; toe++)
                clay.Patch(WetSand, (toe * 0.9, 0, Math.Abs(toe) * 0.5 - 1.9), 0.4, 0.5);
        }
    }

    private static void Flotsam(Clay clay, IReadOnlyList<Spot> plots)
    {
        Colour[] colours = [Pink, White, Orange, Lilac, Coral];
        // Filtering comes before Index, so i counts only what is kept and the cycle of kinds stays
        // unbroken.
        foreach (var (i, at) in Strewn(100, seed: 5).Where(at => plots.All(plot => Vector3.Distance(plot.Position, at) > 19)).Index())
        {
            var colour = colours[i % colours.Length];
            if (i % 4 == 0)
                clay.Starfish(i % 8 == 0 ? Orange : Coral, at, 2.4, (0, i * 31, 0));
            else if (i % 4 == 1)
                clay.Ball(Reef.Lighter(0.3f), at, (1.4, 0.9, 1.1), (0, i * 31, 0));
            else
                clay.Scallop(colour.Lighter(0.3f), at with { Y = 0.4f }, 3, (-62, i * 37 % 90 - 45, 0));
        }
    }

    private static void Greenery(Clay clay)
    {
        foreach (var (x, z, height, lean) in Palms)
        {
            clay.Palm((x, 0, z), height, lean);
            clay.ReefRock((x - lean, 0, z + 2), (3, 2.2, 2.6));
            clay.Tuft(Leaf, (x + Math.Sign(lean) * 3, 0, z + 2), 4.5);
        }
    }

    private static IEnumerable<Xyz> Strewn(int count, int seed)
    {
        // The fixed seed repeats the layout at every build. Each place takes two draws, x and then
        // z, so an extra draw would shift all later places.
        var dice = new Random(seed);
        for (var i = 0; i < count; i++)
        {
            // Thickest in the middle, where the player mostly looks.
            var x = 4 + (dice.NextSingle() * 2 - 1) * (i % 3 == 0 ? 55 : 140);
            yield return (x, 0, float.Lerp(Bay.Shore(x) + 10, Promenade.Edge - 8, dice.NextSingle()));
        }
    }
}

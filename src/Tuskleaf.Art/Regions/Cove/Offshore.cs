/*
 * Builds the far water as one node, with the islets as the root model and the glitter, boats,
 * whale and gulls as its children. A moving thing is clay shapes plus a looping clip, whose
 * callback only moves, turns or tints nodes. The nodes a clip changes are also handed to
 * Animator.Playing, so a newly animated node belongs in that list too. Seeds and shifts keep
 * copies of the same loop out of step.
 */
using static Tuskleaf.Art.Cove;

namespace Tuskleaf.Art;

/// <summary>What is out at sea: islets, sails, a whale, gulls and the glitter of the sun.</summary>
internal static class Offshore
{
    public static Node Build() => new Model(Islets).Holding(
        Glitter(seed: 1), Glitter(seed: 2), Glitter(seed: 3),
        Sailing(Coral, 6, -150, 0), Sailing(Gold, -62, -236, 0.3f), Sailing(Pink, 96, -204, 0.6f),
        Whale().Placed(34, 0, -232), Gliding(-4, -112, 0), Gliding(60, -160, 0.5f), Gliding(-80, -130, 0.2f));

    /// <summary>
    /// Makes three sandy islets with a palm, then six bare rocks. Palm and ReefRock vary with the
    /// position they are given, which here is local to the place frame, so the three islets come
    /// out alike.
    /// </summary>
    private static void Islets(Clay clay)
    {
        foreach (var (x, z) in (ReadOnlySpan<(double, double)>)[(-52, -176), (76, -262), (-108, -270)])
        {
            using var place = clay.At((x, 0, z));
            clay.Wash(0, 19, 14);
            clay.Dome(Sand, 0, (14, 3.5, 9.5));
            clay.Palm((-2, 2.6, 0), 19, -4);
            clay.ReefRock((8, 0.5, 2), (4, 3.6, 3.4));
            clay.Starfish(Coral, (0, 3, 5), 2.2, (15, 0, 0));
        }

        foreach (var (x, z) in (ReadOnlySpan<(double, double)>)[(-66, -116), (78, -126), (-104, -168), (118, -176), (60, -166), (-8, -276)])
        {
            using var place = clay.At((x, 0, z));
            clay.Wash((1, 0, 0), 10, 7.5);
            clay.ReefRock((-1, 0, -1), (5, 5.5, 4));
            clay.ReefRock((4.5, 0, 1.5), (3, 2.6, 2.6));
        }
    }

    /// <summary>Wavelets all over the water, which come and go together; each seed has its own places and moment.</summary>
    private static Node Glitter(int seed)
    {
        var wavelets = new Model(clay =>
        {
            // The fixed seed gives the same places whenever the shape is made. An extra draw, or
            // draws in another order, would move the wavelets that follow.
            var dice = new Random(seed);
            for (var i = 0; i < 50; i++)
            {
                var x = dice.Next(-140, 140);
                var z = float.Lerp(Bay.Shore(x) - 20, -305, dice.NextSingle());
                clay.Sheet(6, 1, (u, v) => (x + 8 * u, 0.12, z + 1.5 * Hop(u, 2) - v * (0.3 + 0.9 * Hop(u))), static (_, _) => White);
            }
        });
        return new Node().Holding(wavelets).Carrying(Animator.Playing(Clip.Loop("glitter", 6, time =>
        {
            // Seeds 1, 2 and 3 start at 1/3, 2/3 and, after the remainder, 0. The jump back from 3
            // units to 0 falls where the fade starts over too.
            var t = (time + seed / 3f) % 1;
            wavelets.Move(x: 3 * t, z: 3 * t);
            wavelets.Tint = White.Faded(0.7f * Hop(t));
        }), wavelets));
    }

    private static Node Sailing(Colour colour, float x, float z, float shift)
    {
        var boat = new Model(clay =>
        {
            clay.Dome(colour, (0, 2.6, 0), (7.5, 4, 3.2), (180, 0, 0));
            clay.Patch(Biscuit, (0, 2.4, 0), 7.3, 3.1);
            clay.Rod(Bark, (0, 2, 0), (0, 18, 0), 0.35);
            clay.Slab(White, (-2.5, 8, 0), [(-4.5, -3.6), (2, -3.6), (2, 9)], 0.6);
            clay.Slab(colour.Lighter(0.4f), (2, 7.5, 0), [(-1.4, -3), (4.2, -3), (-1.4, 7.5)], 0.6);
        });
        var drifting = new Model(static clay => clay.Wash(0, 9, 4.5)).Holding(boat);
        // The wash slides along with the boat, but only the inner boat rolls and pitches, so the
        // foam stays flat on the water.
        return new Node().Placed(x, 0, z).Holding(drifting).Carrying(Animator.Playing(Clip.Loop("sail", 48, t =>
        {
            drifting.Move(x: 12 * Wave(t, shift: shift));
            boat.Turn(x: 6 * Wave(t, 11, shift), z: 5 * Wave(t, 14, shift));
        }), boat, drifting));
    }

    private static Node Whale()
    {
        var whale = new Model(static clay =>
        {
            var skin = Blue.Mixed(Night, 0.2f);
            clay.Ball(skin, (0, 2, 0), (10, 7.5, 7.5));
            clay.Tube(skin, 3.6, [(7, 0, 0), (13, 2, 0), (15.5, 7, 0)], 1.3);
            clay.Ball(skin, (13.4, 9, 0), (3, 1.3, 1.2), (0, 0, -35));
            clay.Ball(skin, (18, 8.4, 0), (3, 1.3, 1.2), (0, 0, 25));
            clay.Ball(Charcoal, (-3.6, 5, 6.3), 0.75);
            clay.Ball(Pink, (-1.6, 3.8, 7), (1.2, 0.7, 0.4));
            clay.Tube(White, 0.25, [(-8.4, 3.4, 3.9), (-6.6, 2.6, 5.7), (-4.4, 3, 6.7)]);
        }).Holding(Seaside.Spray(16, 170).Placed(-2, 10, 0));
        return new Model(static clay => clay.Wash((3, 0, 0), 17, 11)).Holding(whale).Carrying(Animator.Playing(Clip.Loop("bask", 5, t =>
        {
            whale.Move(y: 0.8f * Wave(t));
            whale.Turn(z: 4 * Wave(t, shift: 0.25f));
        }), whale));
    }

    private static Node Gliding(float x, float z, float shift)
    {
        var wing = new Mesh(static clay =>
        {
            clay.Ball(White, (3, 0, 0), (3.2, 0.35, 1.4));
            clay.Ball(Slate, (5.8, 0, -0.3), (1.3, 0.3, 0.7), (0, 20, 0));
        });
        // Half a turn about z carries the shared wing to the other side with its front still in
        // front. It also turns it upside down, which does not show because the balls are alike
        // above and below.
        Model right = new(wing), left = new Model(wing).Turned(z: 180);
        var gull = new Model(static clay =>
        {
            clay.Ball(White, 0, (1.2, 1.1, 3));
            clay.Ball(White, (0, 0.4, 2.6), 1.1);
            clay.Cone(Orange, (0, 0.3, 3.5), 0.45, 1.4, (90, 0, 0));
        }).Holding(left, right);
        return new Node().Placed(x, 38, z).Holding(gull).Carrying(Animator.Playing(Clip.Loop("glide", 20, t =>
        {
            // Turning before moving makes the gull circle its place at a radius of 24. At x = -24
            // it travels towards +z, where its beak points, and the last turn banks it.
            Spot.Origin.Turned(y: 360 * (t + shift)).Moved(x: -24, y: 2 * Wave(t, 3)).Turned(z: -14).Put(gull);
            // Where the slower wave is zero or below, the product vanishes and the wings are held
            // at 10 degrees, so flapping comes in bouts between glides.
            var flap = 10 + 28 * Wave(t, 30) * Math.Max(0, Wave(t, 3, shift));
            right.Turn(z: flap);
            left.Turn(z: -flap);
        }), gull, left, right));
    }
}

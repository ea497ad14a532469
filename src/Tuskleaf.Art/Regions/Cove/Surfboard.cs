/*
 * Lets the panda ride a board in front of a standing wave. Riding gives the board's place at time
 * t; Play puts the board there, and Pose sets the panda 0.4 above it, so the two cannot drift
 * apart. Jump feeds both the height in Riding and the panda's limbs. Curl describes the wave's
 * surface, and Breaker uses it for the skin as well as the streaks and foam, so these follow any
 * change of shape.
 */
using static Tuskleaf.Art.Cove;

namespace Tuskleaf.Art;

/// <summary>A wave that never breaks, and a board on which the panda carves to and fro and jumps.</summary>
internal sealed class Surfboard() : FurnitureDesign("surfboard", round: 4.5f)
{
    public override Xyz Size => (33, 27, 26);

    /// <summary>
    /// These match the window in Jump, 0.6 to 0.85: one at take-off, one just before landing. The
    /// crouches in Pose are set around the same times, so all three must be changed together.
    /// </summary>
    protected override (float, string)[] Sounds => [(0.6f, "whoosh"), (0.84f, "splash")];

    protected override PandaPose Pose(float t)
    {
        var (tilt, jump) = (Wave(t, 2), Jump(t));
        return (PandaPose.Standing.Leaning(x: 5, z: -9 * tilt) with
        {
            LeftArm = new(20 + 120 * jump, 88 + 22 * tilt - 35 * jump),
            RightArm = new(20 + 120 * jump, 88 - 22 * tilt - 35 * jump),
            LeftLeg = new(6, 20 - 9 * tilt),
            RightLeg = new(6, 20 + 9 * tilt),
            Head = (-6, 10, 6 * tilt),
            Eyes = t > 0.6f ? Eyes.Smiling : Eyes.Open,
            Mouth = 0.4 + 0.6 * jump,
            Stretch = 0.08 * jump - 0.08 * Hop(Between(t, 0.5f, 0.62f)) - 0.08 * Hop(Between(t, 0.84f, 0.95f)),
            IsAloft = true,
        }).On(Riding(t).Moved(y: 0.4));
    }

    protected override Parts Assemble()
    {
        var wave = new Model(Breaker).Placed(0.5f, 0, -3);
        // Held by the board, so it stays at the tail wherever the board goes.
        var spray = Seaside.Spray(14, 120).Placed(-10, 0, 0);
        var board = new Model(Board).Placed(4, 1.2f, 6).Turned(y: 14).Holding(spray);
        return new Parts(new Model(static clay => clay.Wash((-1, 0, 0), 18, 14)).Holding(wave, board))
        {
            Joints = [wave, board],
            Props = [spray],
            Idle = t =>
            {
                // Width and height swell a quarter of a cycle apart. The wave's origin is at sea
                // level, so scaling leaves its foot on the water.
                wave.Scale = new Vector3(1 + 0.025f * Wave(t, 2, 0.25f), 1 + 0.05f * Wave(t, 2), 1);
                board.Turn(x: 8 + 5 * Wave(t, 3), z: 3 * Wave(t, 2));
            },
            Play = t => Riding(t).Put(board),
        };
    }

    private static float Jump(float t) => Hop(Between(t, 0.6f, 0.85f));

    /// <summary>
    /// The extra roll of 16 is multiplied by Jump, so it fades out at both ends of the leap and the
    /// board lands with its usual tilt.
    /// </summary>
    private static Spot Riding(float t) => Spot.At(5 + 2.2 * Wave(t, 2, 0.25f), 1.9 + 0.5 * Wave(t, 2) + 8 * Jump(t), 6.5)
        .Turned(y: 4 + 12 * Wave(t, 2), z: 7 * Wave(t, 2) + 16 * Wave(Between(t, 0.6f, 0.85f)) * Jump(t));

    /// <summary>A point of the wave's skin: round its body, and along it from the sea to the tip of the curl.</summary>
    private static Xyz Curl(float round, float along)
    {
        // The wave's spine runs on an arc from 222 degrees, low on the -x side, over the top to
        // -25 on the +x side.
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(double.Lerp(222, -25, along)));
        // The thickness shrinks to nothing at along = 1, so the skin closes there in a single
        // point, at about (1.3, 11.7, 0) for any round.
        var (reach, half) = (double.Lerp(10.5, 4.2, along * along), 5.2 * Math.Pow(1 - along, 0.75));
        // Is 1 at the sea and 0 from along = 0.3 onwards. It flattens the base to y = 0 and
        // spreads it, so the wave meets the water without a gap.
        var foot = Math.Pow(1 - Between(along, 0, 0.3f), 2);
        var outward = -float.SinPi(2 * round);
        var radius = reach + half * outward;
        var depth = float.CosPi(2 * round) * (half * 1.3 + foot * 2);
        return (radius * cos - 2.5 - foot * (outward * 5 - 2.5), (13.5 + radius * sin) * (1 - foot), depth);
    }

    private static void Breaker(Clay clay)
    {
        var deep = OpenSea.Mixed(Blue, 0.6f);
        // The bounds 0.6 and 0.4 are reversed, so that factor falls as u grows and the pale water
        // stays on the inner side, around u = 0.3. Near v = 0 the colour turns to Lagoon, the same
        // as the wash below.
        clay.Sheet(16, 16, Curl, (u, v) =>
            Lagoon.Mixed(deep.Mixed(Shallows, Between(u, -0.02f, 0.2f) * Between(u, 0.6f, 0.4f)), Between(v, 0, 0.15f)));
        foreach (var (round, from, to) in (ReadOnlySpan<(float, float, float)>)[(0.99f, 0.1f, 0.5f), (0.9f, 0.16f, 0.36f), (0.08f, 0.06f, 0.3f)])
            clay.Tube(Sky, 0.2, [.. Enumerable.Range(0, 4).Select(i => Curl(round, float.Lerp(from, to, i / 3f)))], 0.45);
        // The last point is at 0.5 + 4 * 0.124 = 0.996, just short of the tip.
        clay.Tube(White, 1.9, [.. Enumerable.Range(0, 5).Select(static i => Curl(0.78f, 0.5f + 0.124f * i))], 1.5);
        for (var i = 0; i < 6; i++)
            clay.Ball(White, Curl(0.9f, 0.53f + 0.085f * i), 1.5 + 0.9 * Hop(i / 6f));
        foreach (var (x, z, size) in (ReadOnlySpan<(double, double, double)>)[(-15, 4, 2), (-12, 6.5, 2.4), (-8.5, 7.6, 1.6), (3, 2, 1.8)])
            clay.Dome(White, (x, 0.2, z), size);
    }

    private static void Board(Clay clay)
    {
        clay.Ball(Coral, 0, (12, 0.9, 4.6));
        // The stripe's top is at 1.1 against the board's 0.9, while its underside stays inside the
        // board, so it shows only from above.
        clay.Ball(Cream, (0, 0.3, 0), (11.2, 0.8, 1.6));
        clay.Starfish(Gold, (7.4, 0.75, 0), 1.9);
        clay.Slab(Gold, (-8.5, -1.2, 0), [(-1.6, -1.2), (1.4, 0.8), (-0.8, 0.8)], 0.5);
    }
}

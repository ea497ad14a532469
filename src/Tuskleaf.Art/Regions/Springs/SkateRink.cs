/*
 * Draws a frozen pond and animates a panda that skates, twirls and falls. Pose computes the whole
 * route from t, and Play calls it again to hang the two skates from the panda's legs. OnWire is
 * the curve of the light string, and the wire, poles, bulbs and halos are placed along it, so they
 * stay together if it changes. The halos are split into two models whose tints Idle fades in
 * opposition, which makes the lights twinkle.
 */
using static Tuskleaf.Art.Winter;

namespace Tuskleaf.Art;

/// <summary>A frozen pond under fairy lights. The skater glides to and fro, twirls, and ends the twirl on its bottom.</summary>
internal sealed class SkateRink() : FurnitureDesign("skateRink", round: 7)
{
    /// <summary>
    /// Height of the ice, on which the skater, the penguin and the scratches are placed.
    /// </summary>
    private const float Level = 0.8f;

    public override Xyz Size => (34, 24, 28);

    protected override (float, string)[] Sounds => [(0.05f, "whoosh"), (0.52f, "whoosh"), (0.72f, "pop"), (0.92f, "chime")];

    protected override PandaPose Pose(float t)
    {
        // Lap runs from 0 to 1 and then stays at 1, which leaves the skater at the middle for the
        // twirl.
        var (lap, fallen) = (Smooth(Between(t, 0, 0.52f)), Keys(t, (0.68, 0), (0.73, 1), (0.88, 1), (0.96, 0)));
        var (swerve, twirl) = (Wave(lap), Hop(Between(t, 0.5f, 0.72f)));
        // Splits the swerve by its sign, so at most one leg is lifted at a time.
        var (left, right) = (Math.Max(0, swerve), Math.Max(0, -swerve));
        // The path swings once in x and twice in z per lap, which makes a figure of eight. The
        // twirl is 1080 degrees, three whole turns, so the panda ends facing the way it began; it
        // is still spinning when it lands at 0.73. The height is 1.9 when upright and -2.3 when
        // fallen.
        return (PandaPose.Standing with
        {
            Arms = new(20 + 130 * twirl + 40 * fallen, 72 - 35 * twirl),
            LeftLeg = new(86 * fallen - 30 * left, 6 + 18 * fallen + 42 * left),
            RightLeg = new(86 * fallen - 30 * right, 6 + 18 * fallen + 42 * right + 35 * twirl),
            Head = (-6, 0, 8 * swerve + 10 * fallen * Wave(t, 9)),
            Eyes = t is > 0.68f and < 0.8f ? Eyes.Open : Eyes.Smiling,
            Mouth = 0.4 + 0.6 * fallen,
        }).Leaning(8 * Math.Abs(swerve) - 10 * fallen, 0, -9 * swerve).On(Spot
            .At(6.5 * swerve, Level + 1.1 - 4.2 * fallen + 2.2 * Hop(Between(t, 0.66f, 0.72f)), 1.5 + 3.5 * Wave(lap, 2))
            .Turned(y: 35 * Wave(lap, shift: 0.25f) * Hop(lap) + 1080 * Smooth(Between(t, 0.5f, 0.84f))));
    }

    protected override Parts Assemble()
    {
        Model left = new(Skate), right = new(Skate), odd = new(clay => Halos(clay, 1)), even = new(clay => Halos(clay, 2));
        var penguin = new Model(Penguin).Placed(10.5f, Level, -7);
        return new Parts(new Model(Pond).Holding(new Model(Bulbs), left, right, odd, even, penguin))
        {
            Joints = [penguin],
            Props = [left, right],
            Idle = t =>
            {
                (odd.Tint, even.Tint) = (White.Faded(0.5f + 0.5f * Wave(t, 3)), White.Faded(0.5f - 0.5f * Wave(t, 3)));
                penguin.Turn(y: 25 * Wave(t) - 15, z: 8 * Wave(t, 4));
            },
            Play = t =>
            {
                var pose = Pose(t);
                // Skates are modelled from the top of the leg. Following the hips and then the
                // thigh, with -1 for left and 1 for right, puts them on the feet however the legs
                // swing.
                pose.Hips.Then(pose.LeftLeg.From(PandaSkeleton.Thigh, -1)).Put(left);
                pose.Hips.Then(pose.RightLeg.From(PandaSkeleton.Thigh, 1)).Put(right);
            },
        };
    }

    /// <summary>
    /// Takes -1 to 1 from end to end. The wire hangs at 16.5 in the middle and rises to 21 at the
    /// ends, 13.5 to either side.
    /// </summary>
    private static Xyz OnWire(double along) => (along * 13.5, 16.5 + 4.5 * along * along, -9.5);

    private static void Pond(Clay clay)
    {
        using (clay.Glowing(0.6))
            clay.Patch(Ice.Lighter(0.3f), (0, Level, 0), 15.6, 13, Ice.Mixed(Blue, 0.5f));
        // Scratches in the ice. The two circles of radius 4.6 meet at x = 0 and form an eight; the
        // large one is cut to an arc of 110 degrees.
        foreach (var (x, z, radius) in (ReadOnlySpan<(double, double, double)>)[(-4.6, 2, 4.6), (4.6, 2, 4.6), (-1, 0, 9.5)])
        {
            using (clay.At((x, Level + 0.05, z), (0, x * 30, 0)))
                clay.Lathe(White, 0, [(radius + 0.15, 0), (radius - 0.15, 0)], sweep: radius > 5 ? 110 : 330);
        }

        // A bank of snow all the way round. Its inner edge, at 0.92 of the oval, reaches over the
        // rim of the ice and hides it.
        clay.SnowSheet(36, 3, static (u, v) => Circle.At(u, 1.1 - 0.18 * v, Hop(v) * (2.3 + 0.5 * Wave(u, 9))) * new Vector3(15.8f, 1, 13.4f));
        for (var i = 0; i <= 8; i++)
            clay.Rod(i % 2 == 0 ? Coral : Cream, Fence(i, 0), Fence(i, 6.4), 0.6);
        // Takes the same nine positions as the posts, so the rail runs through them.
        clay.Tube(Coral, 0.4, [.. Enumerable.Range(0, 9).Select(static i => Fence(i, 5.2))]);
        clay.Tube(Ink, 0.16, [OnWire(-1), OnWire(-0.5), OnWire(0), OnWire(0.5), OnWire(1)]);
        clay.Mirrored(() =>
        {
            // One pole is drawn at the wire's right end, and Mirrored supplies the left one.
            clay.Rod(Cream, OnWire(1) with { Y = 0 }, OnWire(1), 0.65);
            for (var band = 1; band < 6; band++)
                clay.Lathe(Cherry, OnWire(1) with { Y = band * 3.4f }, [(0.72, 0), (0.72, 1.6)]);
            clay.Ball(Gold, OnWire(1) with { Y = 22 }, 1.2);
        });

        static Xyz Fence(int post, double y) => Circle.At(0.3f + post * 0.05f, 1, y) * new Vector3(16.2f, 1, 13.8f);
    }

    private static void Bulbs(Clay clay)
    {
        using var _ = clay.Glowing();
        // Nine bulbs from -0.8 to 0.8 along the wire. The divisor 5.0 keeps the fraction that
        // whole-number division would drop.
        for (var i = 1; i < 10; i++)
            clay.Ball(i % 3 == 0 ? Pink : i % 3 == 1 ? Gold : Coral, OnWire(i / 5.0 - 1) - Vector3.UnitY, (0.85, 1.05, 0.85));
    }

    private static void Halos(Clay clay, int first)
    {
        // Starting at 1 gives bulbs 1, 3, 5, 7 and 9; starting at 2 gives the four between. The
        // position formula must match the one in Bulbs.
        for (var i = first; i < 10; i += 2)
            clay.Haze(Cream.Faded(0.85f), OnWire(i / 5.0 - 1) + new Vector3(0, -0.3f, 1), 2.6);
    }

    private static void Skate(Clay clay)
    {
        // The origin is the hip end of the leg, so the boot and blade lie a leg's length below it.
        clay.Ball(Cherry, (0, -PandaSkeleton.LegLength - 0.5, 0.45), (2.15, 1.7, 2.6));
        clay.Ring(Cream, (0, 0.6 - PandaSkeleton.LegLength, 0.1), 1.8, 0.45);
        clay.Block(Slate, (0, -PandaSkeleton.LegLength - 2.4, 0.6), (0.5, 1, 5.6));
    }

    private static void Penguin(Clay clay)
    {
        // The origin lies between the feet, so the penguin turns and rocks on the spot.
        clay.Ball(Night, (0, 3, 0), (2.3, 3.1, 2.1));
        clay.Ball(White, (0, 2.7, 0.7), (1.75, 2.4, 1.6));
        clay.Cone(Orange, (0, 4.2, 1.8), 0.5, 1.2, (80, 0, 0));
        clay.Mirrored(() =>
        {
            clay.Ball(White, (0.75, 4.6, 1.2), (0.85, 0.95, 0.6));
            clay.Ball(Charcoal, (0.8, 4.8, 1.75), 0.25);
            clay.Ball(Night, (2.4, 2.8, 0), (0.4, 1.5, 0.8), (0, 0, 35));
            clay.Ball(Orange, (0.9, 0.2, 1.2), (0.7, 0.3, 1));
        });
    }
}

/*
 * Builds a stepped peg stall and plays two throws, one that rings a peg and one that ends on the
 * panda's own head. Pose is a pure function of time, so Throw can ask it again for the paw at the
 * moment of release instead of remembering it. The release times 0.14 and 0.58 and the landing
 * times 0.28 and 0.76 recur in Sounds, Pose and Play, and must be changed in all three. Booth,
 * Peg, Hoop and Bulbs shape the models.
 */
namespace Tuskleaf.Art;

/// <summary>Steps of pegs under a hoop of bulbs. One throw rings a peg, and the next comes down on the thrower's ear.</summary>
internal sealed class RingToss() : FurnitureDesign("ringToss", round: 6)
{
    private static readonly Spot Mark = Spot.At(-10.5, 0, 7).Turned(y: 18);
    /// <summary>
    /// This is the third peg of the lowest step: x = 0.5 + 5 * 2 = 10.5 and z = 3. The peg's foot
    /// is at 3.3, so the hoop settles 1.7 up it. Moving the pegs in Booth means moving this too.
    /// </summary>
    private static readonly Vector3 WinningPeg = new(10.5f, 5, 3);

    public override Xyz Size => (32, 26, 24);

    protected override (float, string)[] Sounds => [(0.14f, "whoosh"), (0.28f, "chime"), (0.58f, "whoosh"), (0.76f, "pop")];

    protected override PandaPose Pose(float t)
    {
        // Each swing draws back to -1 and peaks just as the hoop leaves the paw. The second peaks
        // at 1.4, which lifts the arm to 55 + 60 * 1.4 = 139 instead of 115.
        var swing = Keys(t, (0, 0), (0.09, -1), (0.14, 1), (0.26, 0), (0.46, 0), (0.53, -1), (0.58, 1.4), (0.7, 0));
        var cheer = Keys(t, (0.27, 0), (0.31, 1), (0.41, 1), (0.46, 0));
        var aim = Keys(t, (0, 0), (0.06, 1), (0.26, 1), (0.32, 0), (0.45, 0), (0.5, 1), (0.58, 1), (0.66, 0));
        var puzzled = Keys(t, (0.76, 0), (0.81, 1), (0.94, 1), (1, 0));
        return (PandaPose.Standing with
        {
            RightArm = new(55 + 60 * swing + 95 * cheer, 42),
            LeftArm = new(15 - 25 * swing + 135 * cheer, 40),
            LeftLeg = new(-24 * Math.Max(0, swing), 4),
            Head = (Keys(t, (0.58, 0), (0.66, -22), (0.76, 0)), 14 * aim - 14, 12 * puzzled),
            Eyes = cheer > 0.3f || t > 0.86f ? Eyes.Smiling : Eyes.Open,
            Mouth = Math.Max(cheer, 0.6 * puzzled),
            Stretch = -0.1 * Hop(Between(t, 0.76f, 0.81f)),
        }).Leaning(6 * swing, 26 * aim).On(Mark.Moved(y: 2.4 * Hop(Between(t, 0.29f, 0.45f), 2)));
    }

    protected override Parts Assemble()
    {
        var bulbs = new Model(Bulbs).Placed(5.5f, 17.5f, -9.2f);
        var star = new Model(static clay => clay.LitStar(Gold, 0, 3.8)).Placed(5.5f, 17.5f, -8.4f);
        Model good = new(static clay => Hoop(clay, Gold, 0)), wild = new(static clay => Hoop(clay, Water, 0));
        return new Parts(new Model(Booth).Holding(bulbs, star, good, wild))
        {
            Joints = [bulbs, star],
            Props = [good, wild],
            Idle = t =>
            {
                // The two bulb colours alternate round twelve places, so the wheel looks the same
                // after every 60 degrees, and a turn of 120 brings it back to its first picture.
                bulbs.Turn(z: -120 * t);
                star.Turn(z: 10 * Wave(t, 2));
            },
            Play = t =>
            {
                var pose = Pose(t);
                // Rebuilds the head's place from the current pose on each call, so the wild hoop
                // goes on following the head after it has landed.
                var head = pose.Hips.Moved(y: PandaSkeleton.Neck.Y).Turned(pose.Head.X - PandaSkeleton.ChinUp, pose.Head.Y, pose.Head.Z);
                Throw(good, t, (0, 0.14f, 0.28f), Spot.Origin with { Position = WinningPeg }, height: 9);
                Throw(wild, t, (0.45f, 0.58f, 0.76f), head.Moved(4.3, 8.4).Turned(z: -32), height: 18);
                star.Scale = new Vector3(1 + 0.35f * Hop(Between(t, 0.28f, 0.44f), 2));
            },
        };
    }

    private void Throw(Model hoop, float t, (float Taken, float Thrown, float Landed) when, Spot goal, float height)
    {
        // Until the release this follows the paw; afterwards Min holds the time still, and the
        // hoop keeps a fixed starting point while the arm swings on.
        var paw = Pose(Math.Min(t, when.Thrown)).RightPaw.Moved(y: -2.4).Turned(x: 70);
        var flown = Between(t, when.Thrown, when.Landed);
        // The arc 4 * f * (1 - f) is 0 at both ends and 1 halfway, so height is the most that the
        // hoop rises above the straight path.
        hoop.Position = Vector3.Lerp(paw.Position, goal.Position, Out(flown)) + Vector3.UnitY * height * 4 * flown * (1 - flown);
        hoop.Rotation = Quaternion.Slerp(paw.Rotation, goal.Rotation, flown);
        // Scale 0 hides the hoop until it is taken and again at the end. The keys run in order
        // only if the hoop is taken before 0.93.
        hoop.Scale = new Vector3(Keys(t, (when.Taken, 0), (when.Taken + 0.03, 1), (0.96, 1), (1, 0)));
    }

    private static void Booth(Clay clay)
    {
        clay.Shadow((4, 0, -2), 16, 12);
        clay.Patch(Teal, Mark.Position with { Y = 0.2f }, 6.4, 6.4);
        clay.Patch(Mint, Mark.Position with { Y = 0.28f }, 4.8, 4.8);
        for (var step = 0; step < 3; step++)
        {
            var (top, z) = (3.0 + 3 * step, 3 - 4.6 * step);
            clay.Block(Teal, (5.5, top / 2, z), (19, top, 4.6));
            clay.Block(Cream, (5.5, top, z), (19.8, 0.7, 5));
            // Rows hold 3, 4 and 3 pegs. The middle one starts 2.5 further left, at -2, 3, 8 and
            // 13, so its pegs stand between those of its neighbours.
            for (var i = 0; i < 4 - (step + 1) % 2; i++)
                Peg(clay, Lanterns.Paper(i + 2 * step), (0.5 + 5 * i - step % 2 * 2.5, top + 0.3, z));
        }

        Hoop(clay, Pink, (3, 7.3, -1.6));
        Hoop(clay, Coral, (3, 0.6, 10));
        Hoop(clay, Lilac, (9, 0.6, 11));
        clay.Drum(Plum, (5.5, 17.5, -10.6), 6.6, 0.8, turn: (90, 0, 0));
        clay.Ring(Coral, (5.5, 17.5, -9.8), 6.6, 1.1, (90, 0, 0));
        // The posts stand 10.1 to either side of the stall's middle, x = 5.5.
        foreach (var (x, colour) in (ReadOnlySpan<(double, Colour)>)[(-4.6, Pink), (15.6, Water)])
        {
            clay.Rod(Cream, (x, 0, -9.8), (x, 16, -9.8), 0.6);
            clay.Rod(Cream, (x, 13, -10.2), (5.5, 13, -10.8), 0.45);
            clay.PaperLantern(colour, (x, 18, -9.8), 2.2);
        }
    }

    private static void Peg(Clay clay, Colour colour, Xyz at)
    {
        using var place = clay.At(at);
        clay.Lathe(colour, 0, [(1.2, 0), (1.4, 1.4), (0.6, 3.4)]);
        clay.Ball(Cream, (0, 4, 0), 1);
    }

    private static void Hoop(Clay clay, Colour colour, Xyz at)
    {
        using var lit = clay.Glowing(0.7);
        clay.Ring(colour, at, 2.5, 0.5);
    }

    private static void Bulbs(Clay clay)
    {
        // Around works about the upright axis, so the ring is tipped to face +z. Its centre stays
        // at the origin, about which Idle spins it.
        using var upright = clay.At(0, (90, 0, 0));
        clay.Around(12, i => clay.Bulb((0, 0.5, 6.6), 0.75, i % 2 == 0 ? null : Gold));
    }
}

/*
 * Plays a flag signal from a landing beside a tower whose beam circles once a loop. Pose holds the
 * timetable for both arms; Play calls it again for the same t and hands each paw to Hold, which
 * puts a flag there, so the flags follow a change to the arms. Foot places rock, tower and beam,
 * and Landing sets the height of planks and panda, so each group moves together.
 */
namespace Tuskleaf.Art;

/// <summary>A striped tower on a rock, its beam going round. From the landing the panda signals the boats home with two flags.</summary>
internal sealed class Lighthouse() : FurnitureDesign("lighthouse", round: 4.8f)
{
    private const float Landing = 3.6f;

    private static readonly Vector3 Foot = new(5.5f, 4, -3);

    public override Xyz Size => (32, 39, 26);

    protected override (float, string)[] Sounds => [(0.8f, "chime")];

    protected override PandaPose Pose(float t)
    {
        // Stays at 0 until 0.76, so the waving and the two jumps wait for the end of the signal.
        var glad = Between(t, 0.76f, 1);
        // The arms take opposite heights, 120 and 60, then swap, then both go to 90 and up to 115.
        // Both tables begin and end on 50, so that the loop closes without a jerk.
        var left = Keys(t, (0, 50), (0.07, 120), (0.2, 120), (0.27, 60), (0.4, 60), (0.47, 90), (0.6, 90), (0.7, 115), (0.94, 115), (1, 50));
        var right = Keys(t, (0, 50), (0.07, 60), (0.2, 60), (0.27, 120), (0.4, 120), (0.47, 90), (0.6, 90), (0.7, 115), (0.94, 115), (1, 50));
        // Lean and head follow the difference between the arms: at t = 0.1 it is 60 - 120 = -60, a
        // lean of -6 and a head turn of -12.
        return (PandaPose.Standing.Leaning(z: (right - left) / 10) with
        {
            LeftArm = new(15, left + 14 * Wave(glad, 3)),
            RightArm = new(15, right - 14 * Wave(glad, 3)),
            Head = (-4, (right - left) / 5, 0),
            Eyes = t > 0.68f ? Eyes.Smiling : Eyes.Open,
            Mouth = 0.2 + Hop(glad),
            IsAloft = true,
        }).On(Spot.At(-6.5, Landing + 1.8 * Hop(glad, 2), 8));
    }

    protected override Parts Assemble()
    {
        var beam = new Model(Beam).Placed(Foot.X, Foot.Y + 27, Foot.Z);
        Model left = new(static clay => Flag(clay, Gold, -1)), right = new(static clay => Flag(clay, Blue, 1));
        return new Parts(new Model(Islet).Holding(new Model(Tower) { Position = Foot }, beam, left, right))
        {
            Joints = [beam],
            Props = [left, right],
            Idle = t => beam.Turn(y: 360 * t),
            Play = t =>
            {
                var pose = Pose(t);
                // The lower the arm, the further the flag tilts: after the 0.8 in Hold, an arm at
                // 120 gives 8 and one at 60 gives 56, with the sign reversed for the right. The
                // rates 7 and 8 keep the flags from fluttering in step.
                Hold(left, pose.LeftPaw, 130 - pose.LeftArm.Out, Wave(t, 7));
                Hold(right, pose.RightPaw, pose.RightArm.Out - 130, Wave(t, 8));
            },
        };
    }

    /// <summary>Keeps a flag's face to the viewer, however the arm is turned.</summary>
    private static void Hold(Node flag, Spot paw, double tilt, float flutter) =>
        (paw with { Rotation = Quaternion.Identity }).Turned(x: -15, z: tilt * 0.8).Turned(y: 22 * flutter).Put(flag);

    private static void Islet(Clay clay)
    {
        clay.Wash((0.5, 0, 2), 17, 15);
        clay.Drum(Cove.Reef, Foot with { Y = 0 }, 10, Foot.Y, 8.6, rounding: 1.2);
        clay.Dome(Grass, Foot with { Y = Foot.Y - 0.2f }, (8.2, 1, 8.2));
        foreach (var (x, z, size) in (ReadOnlySpan<(double, double, double)>)[(13, 3.5, 3.4), (8, 7.5, 2.7), (-4.5, -4, 4), (-9, -1.5, 2.6)])
            clay.ReefRock((x, 0, z), (size, size, size * 0.9));
        clay.Starfish(Orange, (8, 2.9, 8.7), 1.9, (35, 0, 0));
        clay.Tuft(Leaf, (12, 4, 0.5));
        for (var plank = 0; plank < 5; plank++)
            clay.Block(Wood.Lighter(plank % 2 * 0.15f), (plank * 3 - 12, Landing - 0.5, 7.5), (2.8, 1, 10), rounding: 0.3);
        foreach (var (x, z) in (ReadOnlySpan<(double, double)>)[(-13.4, 12), (1.4, 12), (-13.4, 3)])
            clay.Drum(Bark, (x, 0, z), 0.95, 5.6);
        clay.Lifebuoy((-6, 2.4, 13.2), 1.8, (-12, 0, 0));
        clay.Shadow((-6.5, Landing - 0.2, 8), 5.5, 4, 0.15);
    }

    private static void Tower(Clay clay)
    {
        // Each band's top radius is the next one's bottom radius, 5.75 between the first two, so
        // the wall tapers without a step.
        for (var band = 0; band < 5; band++)
            clay.Lathe(band % 2 == 0 ? White : Coral, (0, band * 4.6, 0), [(6.2 - band * 0.45, 0), (5.75 - band * 0.45, 4.6)]);
        clay.Ball(Teal, (0, 1.6, 5.7), (1.9, 3.6, 0.7));
        clay.Ball(Gold, (0.9, 2.4, 6.3), 0.3);
        foreach (var (y, z) in (ReadOnlySpan<(double, double)>)[(11.5, 5.05), (16.1, 4.6)])
        {
            clay.Ring(Gold, (0, y, z), 1.1, 0.28, (85, 0, 0));
            clay.Ball(Blue, (0, y, z), (1.1, 1.1, 0.25));
        }

        clay.Drum(Teal, (0, 22, 0), 4.4, 1.6, 6);
        clay.Ring(White, (0, 25.6, 0), 5.6, 0.25);
        clay.Around(10, _ => clay.Rod(White, (0, 23.4, 5.6), (0, 25.6, 5.6), 0.2));
        using (clay.Glowing())
            clay.Drum(Gold.Lighter(0.25f), (0, 23.6, 0), 3, 6.4);
        clay.Around(6, _ => clay.Rod(White, (1.55, 23.6, 2.7), (1.55, 30, 2.7), 0.25));
        clay.Lathe(Coral, (0, 30, 0), [(4, 0), (3, 1.8), (1.2, 3.3), (0, 3.8)]);
        clay.Ball(Gold, (0, 34.4, 0), 0.9);
    }

    private static void Beam(Clay clay)
    {
        using var light = clay.Glowing();
        // v runs outwards from 3 to 22 while the radius widens from 1.6 to 5 and the light fades
        // to nothing; mirroring adds the opposite beam.
        clay.Mirrored(() => clay.Sheet(8, 2,
            static (u, v) => new Vector3(3 + 19 * v, 0, 0) + new Vector3(0, -Wave(u), Wave(u, shift: 0.25f)) * (1.6f + 3.4f * v),
            static (_, v) => Gold.Lighter(0.6f).Faded(0.9f * (1 - v))));
    }

    private static void Flag(Clay clay, Colour colour, int side)
    {
        // The origin is where the paw holds the pole, so 1.5 of it reaches below.
        clay.Rod(Bark, (0, -1.5, 0), (0, 7.5, 0), 0.28);
        clay.Block(colour, (side * 2.3, 5.2, 0), (4.6, 4.2, 0.4), rounding: 0.15);
        clay.Ball(White, (side * 2.3, 5.2, 0), (1.1, 1.1, 0.35));
    }
}

/*
 * Builds a drum kit on a stand and poses the panda that plays it, first with alternate strokes and
 * then with a final cheer. Pose, the drums' quivers and the list of sounds are separate sums over
 * the same t, tied by Beats and Flourish. Play asks Pose for the paws, puts a stick in each and
 * then squashes the drums in time.
 */
namespace Tuskleaf.Art;

/// <summary>Three drums before a fan of bamboo pipes. One of the sticks still has a leaf on it, for later.</summary>
internal sealed class Drums() : FurnitureDesign("drums", round: 3.2f)
{
    /// <summary>
    /// Strokes alternate between two arms, so each makes Beats / 2 of them. Stroke divides as whole
    /// numbers, so an odd count would lose its half there but not in Play.
    /// </summary>
    private const int Beats = 8;
    private const float Flourish = 0.75f;

    public override Xyz Size => (32, 28, 24);

    protected override (float, string)[] Sounds => [(0.01f, "drum"), (0.25f, "drum"), (0.5f, "drum"), (0.625f, "drum"), (Flourish, "drum")];

    protected override PandaPose Pose(float t)
    {
        // From 0.75 on, cheer draws both arms from their strokes towards 172 and damps the sway.
        // The right arm runs 1/8 ahead, half of a stroke that lasts 1/4, so the arms take turns.
        var cheer = Hop(Between(t, Flourish, 1));
        return (PandaPose.Standing.Leaning(0, 0, 5 * Wave(t, 4, 0.25f) * (1 - cheer)) with
        {
            LeftArm = new(double.Lerp(Stroke(t), 172, cheer), 34 + 16 * cheer),
            RightArm = new(double.Lerp(Stroke(t + 1f / Beats), 172, cheer), 34 + 16 * cheer),
            Head = (6 * Wave(t, Beats) - 8 * cheer, 0, 7 * Wave(t, 2)),
            Eyes = t > 0.5f ? Eyes.Smiling : Eyes.Open,
            Mouth = 0.4 + 0.6 * cheer,
            IsAloft = true,
        }).On(Spot.At(0, 3 + 0.5 * Hop(t, Beats) + 2.5 * cheer, -3));
    }

    protected override Parts Assemble()
    {
        var left = new Model(static clay => Drum(clay, Leaf, 3.9, 7.6)).Placed(-8.6f, 0, 4.5f);
        var right = new Model(static clay => Drum(clay, Amber, 3.9, 7.6)).Placed(8.6f, 0, 4.5f);
        var middle = new Model(static clay => Drum(clay, Cherry, 4.8, 5.6)).Placed(0, 0, 9);
        var leftStick = new Model(Stick);
        var rightStick = new Model(Stick).Holding(new Model(static clay => clay.Ball(Leaf, (1.6, -2.6, 0), (1.6, 0.5, 0.5), (0, 0, -25))));
        var gong = new Model(Gong).Placed(0, 22, -8);
        var notes = new Billboard(new Particles(GroveAir.Notes)).Placed(0, 29, -4);
        return new Parts(new Model(Stand).Holding(left, right, middle, leftStick, rightStick, gong, notes))
        {
            Joints = [left, right, middle, gong],
            Props = [leftStick, rightStick, notes],
            Idle = t => gong.Turn(y: 14 * Wave(t), z: 4 * Wave(t, 2)),
            Play = t =>
            {
                var pose = Pose(t);
                pose.LeftPaw.Put(leftStick);
                pose.RightPaw.Put(rightStick);
                Quiver(left, t * Beats / 2);
                Quiver(right, t < Flourish ? t * Beats / 2 + 0.5f : 0);
                // Adding 1 keeps the value above 0, since % keeps the sign of a negative left
                // side. From t = 0.75 to 1 the fraction goes from 0 to 0.25, so one blow fills the
                // whole flourish.
                Quiver(middle, t + 1 - Flourish);
            },
        };
    }

    private static double Stroke(float t) => 46 + 90 * Smooth(Hop(t, Beats / 2));

    private static void Quiver(Node drum, float strokes)
    {
        // The squash belongs to the first quarter of a stroke: at t = 0.3 the left drum has had
        // 1.2 strokes, a fraction of 0.2, and is still moving. What the height loses, the width
        // gains.
        var squash = 0.12f * Hop(Between(strokes % 1, 0, 0.25f));
        drum.Scale = new Vector3(1 + squash, 1 - squash, 1 + squash);
    }

    private static void Stand(Clay clay)
    {
        clay.Patch(Coral, (0, 0.2, 2), 16, 14);
        clay.Patch(Gold, (0, 0.23, 2), 14.8, 12.8);
        clay.Patch(Biscuit, (0, 0.26, 2), 14, 12);
        clay.Shadow((0, 0, 3), 15, 11);
        clay.Drum(Bark, (0, 0, -3), 5.6, 2.9, 5.2);
        clay.Patch(Sand, (0, 3, -3), 4.6, 4.6, Tan);
        for (var i = -4; i <= 4; i++)
        {
            // The middle pipe is 28 long and the outermost 17.2, and the turn of -3.6 degrees a
            // step leans the side pipes outwards.
            var length = 28 - Math.Abs(i) * 2.7;
            using var _ = clay.At((i * 2.3, 0, -10.5), (0, 0, -3.6 * i));
            clay.Bamboo(i % 2 == 0 ? Wood.Mixed(Sand, 0.4f) : Leaf, 0, (0, length, 0), 1.25);
            clay.Patch(Bark, (0, length + 0.5, 0.35), 0.85, 1, turn: (25, 0, 0));
        }

        clay.Rod(Coral, (-12.4, 9, -9.2), (12.4, 9, -9.2), 0.55);
        clay.Rod(Coral, (-13, 14, -9.2), (13, 14, -9.2), 0.55);
        clay.Mirrored(() => clay.LeafFan(Pine, (12, 0, -8), 65, 7, 4));
    }

    private static void Drum(Clay clay, Colour colour, double radius, double height)
    {
        clay.Lathe(colour, 0, [(radius * 0.85, 0), (radius * 1.06, height * 0.5), (radius, height - 1)]);
        clay.Drum(Cream, (0, height - 1.3, 0), radius + 0.3, 1.3);
        clay.Lathe(colour, (0, height + 0.03, 0), [(radius * 0.5, 0), (radius * 0.34, 0.01)]);
        // A cord's foot lies about 25 degrees round from its top, close to half of the 360 / 7
        // between repeats, so mirrored neighbours meet there and the cords zigzag.
        clay.Around(7, _ => clay.Mirrored(() => clay.Rod(Biscuit, (0, height - 1.3, radius + 0.2), (radius * 0.44, 1.2, radius * 0.93), 0.24)));
    }

    private static void Stick(Clay clay)
    {
        clay.Rod(Grass, 0, (0, -4.6, 0), 0.42);
        clay.Ball(Coral, (0, -4.8, 0), 1.05);
    }

    /// <summary>
    /// The parts hang below the origin, so a turn in Idle swings the gong from the top of its cord.
    /// </summary>
    private static void Gong(Clay clay)
    {
        clay.Rod(Cherry, 0, (0, -2, 0), 0.3);
        clay.Drum(Amber, (0, -5.6, 0), 4.2, 0.7, turn: (90, 0, 0));
        clay.Ball(Gold, (0, -5.6, 0.6), (3.3, 3.3, 0.5));
        clay.Ball(Gold.Lighter(0.4f), (0, -5.6, 1), (1.2, 1.2, 0.7));
    }
}

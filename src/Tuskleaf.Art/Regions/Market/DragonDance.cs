/*
 * Stages a dragon dance from separate models: a head with a hinged jaw, a pole, a chain of coils
 * and two pairs of walking feet. Assemble builds them once, and its Idle and Play callbacks both
 * hand a grip point, the time and a vigour to Wind, which places the lot. Play takes the grip from
 * the right paw in Pose, so the dragon follows the panda, while Idle uses the fixed Stand at about
 * a third of the vigour. Wind has to run in order: pole, head, coils trailing from the head, then
 * feet under the coils.
 */
namespace Tuskleaf.Art;

/// <summary>A festival dragon that winds about its stage on fluffy feet. The panda dances its head on a pole.</summary>
internal sealed class DragonDance() : FurnitureDesign("dragonDance", round: 4)
{
    private const int Coils = 14;
    /// <summary>
    /// Pole is both the top of the rod and the distance from grip to head, so the head stays on the
    /// tip when it changes. Floor is the height of the boards that the panda and the feet stand on.
    /// </summary>
    private const float Floor = 1.2f, Pole = 14;

    private static readonly Vector3 Stand = new(8, Floor + 8, 6);

    /// <summary>The coils that somebody is walking under.</summary>
    private static readonly int[] Walkers = [9, 12];

    public override Xyz Size => (34, 32, 28);

    protected override (float, string)[] Sounds => [(0, "drum"), (0.25f, "drum"), (0.5f, "drum"), (0.625f, "drum"), (0.75f, "chime")];

    /// <summary>
    /// The arms swing in opposition, and the two Max calls take opposite halves of one wave, so one
    /// leg at most is raised at a time. Play reads the right paw from here, so a change to the
    /// right arm or the lean moves the whole dragon.
    /// </summary>
    protected override PandaPose Pose(float t) => (PandaPose.Standing with
    {
        RightArm = new(85 + 35 * Wave(t, 2), 66),
        LeftArm = new(100 - 45 * Wave(t, 2), 55),
        LeftLeg = new(45 * Math.Max(0, Wave(t, 4)), 10),
        RightLeg = new(45 * Math.Max(0, -Wave(t, 4)), 10),
        Head = (-6, 8 * Wave(t), 7 * Wave(t, 2)),
        Eyes = Wave(t, 2) > 0 ? Eyes.Smiling : Eyes.Open,
        Mouth = 0.8,
    }).Leaning(z: 5 * Wave(t, 4)).On(Spot.At(Wave(t) - 2.5, Floor + 1.3 * Hop(t, 8), 9));

    protected override Parts Assemble()
    {
        Mesh coil = new(Coil), foot = new(Foot);
        var jaw = new Model(Jaw).Placed(0, -1.6f, 0.5f);
        var head = new Model(Head).Holding(jaw);
        var pole = new Model(static clay => clay.Rod(Gold, (0, -9, 0), (0, Pole, 0), 0.45));
        // Scales shrink evenly from 1.036 at the first coil to 0.854 at the last. The last one
        // gets the Tail mesh and the others share one mesh.
        Model[] body = [.. Enumerable.Range(1, Coils).Select(i => new Model(i < Coils ? coil : new Mesh(Tail)).Scaled(1.05f - 0.014f * i))];
        Model[] feet = [.. Enumerable.Range(0, 2 * Walkers.Length).Select(_ => new Model(foot))];
        // Head, pole, coils and feet hang directly from the boards because Wind works out their
        // places in stage space. The jaw hangs from the head, so its spot is relative to the head.
        return new Parts(new Model(Boards).Holding(head, pole).Holding(body).Holding(feet))
        {
            Joints = [jaw],
            Idle = t => Wind(Stand, t, vigour: 0.35f),
            Play = t => Wind(Pose(t).RightPaw.Position + Vector3.UnitX, t, vigour: 1),
        };

        void Wind(Vector3 grip, float t, float vigour)
        {
            var held = Spot.Origin.Turned(z: -vigour * (14 - 7 * Wave(t, 2))) with { Position = grip };
            held.Put(pole);
            held.Moved(y: Pole).Turned(-8, 22 * vigour * Wave(t) - 8, 12 * vigour * Wave(t, 2)).Put(head);
            Spot.At(0, -1.6, 0.5).Turned(x: 12 + 26 * vigour * Hop(t, 4)).Put(jaw);
            var ahead = head.Position;
            for (var i = 0; i < Coils; i++)
            {
                // Coil 0 sits at 1/14 and the last at 1. Starting at 0 would put a coil exactly on
                // the head, and the direction between them could not be normalized.
                var place = Spine((i + 1f) / Coils, head.Position, t, vigour);
                var along = Vector3.Normalize(ahead - place);
                (body[i].Position, body[i].Rotation, ahead) = (place, Angles.Facing(along), place);
                // The height of a unit vector is the sine of its slope, which gives the pitch to
                // add to the facing. Asin needs the normalized length, as it has no answer beyond
                // 1.
                body[i].Turn(x: -float.RadiansToDegrees(MathF.Asin(along.Y)));
            }

            for (var i = 0; i < feet.Length; i++)
            {
                // Feet come in pairs: 0 and 1 go left and right of coil 9, 2 and 3 of coil 12.
                var (side, over) = (i % 2 * 2 - 1, body[Walkers[i / 2]].Position);
                // The side flips the sign of the wave, so the feet of a pair step in turn, and Max
                // keeps the resting foot from sinking through the boards.
                feet[i].Position = new Vector3(over.X + 1.6f * side, Floor + 1.6f * vigour * Math.Max(0, side * Wave(t, 4)), over.Z + 0.6f);
            }
        }
    }

    /// <summary>The body from the head, 0, to the tail, 1: back, down and round the left of the stage, with a wave running along it.</summary>
    private static Vector3 Spine(float along, Vector3 head, float t, float vigour)
    {
        // The angle runs from 72 to 288 degrees: the body starts near x 12.4, z 3.2, passes the
        // back at x 0, z -10.5 halfway along, and ends near x -12.4.
        var (sin, cos) = float.SinCosPi(0.4f + 1.2f * along);
        var height = Keys(along, (0, 20), (0.2, 15), (0.4, 16), (0.66, 8), (0.9, 7.5), (1, 9));
        var resting = new Vector3(13 * sin, height + vigour * (2.4f - 1.6f * along) * Wave(t, 2, -1.5f * along), 10.5f * cos);
        // Eases the neck out of the moving head. The first coil goes 24% of the way to its resting
        // place, the fourth 97%, and from the fifth on the head no longer pulls.
        return Vector3.Lerp(head, resting, Math.Min(1, along * 3.4f));
    }

    private static void Boards(Clay clay)
    {
        clay.Shadow(0, 19, 17);
        clay.Lathe(Cherry, 0, [(16, 0), (16, Floor), (16, Floor), (14.6, Floor)]);
        clay.Patch(Sand, (0, Floor, 0), 14.8, 14.8, Wood);
        clay.Around(14, _ => clay.Bulb((0, Floor + 0.2, 15.3), 0.55, Gold));
        // Moves the origin until the method ends, so anything added below lands relative to the
        // drum.
        using var drum = clay.At((2, Floor, -5));
        clay.Lathe(Cherry, 0, [(3, 0), (3.9, 2.6), (3.3, 5.2)]);
        clay.Drum(Cream, (0, 5, 0), 3.5, 0.8);
        clay.Mirrored(() => clay.Rod(Bark, (2.6, 6.2, 2), (-0.6, 6.4, -1.6), 0.3));
    }

    private static void Head(Clay clay)
    {
        using var lit = clay.Glowing(0.35);
        clay.Ball(Cherry, (0, 0.8, 0), (4.6, 3.8, 4));
        clay.Ball(Coral, (0, -0.2, 4), (3.4, 1.7, 2.8));
        clay.Ball(Teal, (0, 4, 1.8), 1);
        // Seven tufts at 38 degree steps reach 114 degrees to either side and leave the space
        // under the chin open for the jaw.
        for (var i = -3; i <= 3; i++)
        {
            using var ruff = clay.At((0, 0.6, -1.4), (0, 0, 38 * i));
            clay.Lathe(i % 2 == 0 ? Orange : Gold, (0, 3, 0), [(1.7, 0), (1.3, 1.8), (0, 3.8)]);
        }

        clay.Mirrored(() =>
        {
            using (clay.Fine(1.4))
            {
                clay.Ball(White, (2.1, 2.3, 2.8), 1.55);
                clay.Ball(Charcoal, (2.1, 2.75, 3.75), 0.85);
            }

            clay.Ball(White, (2.3, 3.25, 4.35), 0.25);
            clay.Rod(Gold, (1.2, 4, 2.8), (3.6, 3.9, 2), 0.5);
            clay.Ball(Gold, (1.2, 0.9, 5.8), 0.7);
            clay.Rod(Cream, (1.8, 3.6, 0), (3, 8.2, -1), 0.7, 0.4);
            clay.Rod(Cream, (2.5, 6, -0.5), (4.4, 7, -0.5), 0.4);
            clay.Tube(Gold, 0.25, [(2.6, 0, 5.4), (5, -0.8, 5.6), (6.2, 0.8, 5.2)]);
            clay.Rod(White, (1.9, -1.2, 5.6), (1.9, -2.3, 5.7), 0.5, 0.15);
        });
    }

    /// <summary>
    /// The origin is the hinge: the shape reaches forward from it, so a turn about x in Wind opens
    /// the mouth at the front.
    /// </summary>
    private static void Jaw(Clay clay)
    {
        clay.Ball(Gold, (0, -0.5, 2.6), (2.9, 0.9, 3.2));
        clay.Ball(Pink, (0, 0.1, 3.2), (1.7, 0.5, 2.1));
        clay.Rod(White, (0, -1, 4.4), (0, -3, 4.6), 0.9, 0.3);
    }

    private static void Coil(Clay clay)
    {
        using var lit = clay.Glowing(0.35);
        using var coarse = clay.Fine(0.8);
        // The profile is turned to lie along z, the direction in which Wind faces a coil.
        clay.Lathe(Coral, 0, [(0, -3.6), (2.4, -2.4), (3, 0), (2.4, 2.4), (0, 3.6)], (90, 0, 0));
        clay.Lathe(Sand, (0, -0.2, 0), [(2.6, -2.2), (3.15, 0), (2.6, 2.2)], (90, 0, 0), sweep: 170);
        clay.Lathe(Gold, (0, 2.4, 0), [(1.3, 0), (0, 3)], (-15, 0, 0));
    }

    private static void Tail(Clay clay)
    {
        Coil(clay);
        // The tufts point to -z, away from the coil ahead, with the middle one highest.
        for (var i = -1; i <= 1; i++)
            clay.Rod(i == 0 ? Gold : Orange, (0, 0, -2), (2.4 * i, 4.4 - Math.Abs(i), -5), 1.5, 0.4);
    }

    private static void Foot(Clay clay)
    {
        clay.Rod(Charcoal, (0, 1.3, 0.4), (0, 5.4, -0.4), 1.4, 1.2);
        clay.Lathe(Cream, (0, 2.8, 0), [(1.4, 0), (1.8, 0.6), (1.2, 1.4)]);
    }
}

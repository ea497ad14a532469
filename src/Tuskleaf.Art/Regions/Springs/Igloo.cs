/*
 * Draws a snow-block igloo and animates a panda that is stuck in its door. The house is a model of
 * its own, set at Site inside the yard, and Pose starts from the same Site, so panda and door stay
 * lined up. Strain feeds both Pose and the wobble of the walls in Play, and Freed is the moment
 * when sound, pose, wobble and powder all change. House lays its walls through Brick, which bends
 * a sheet of snow over whatever surface it is given.
 */
using static Tuskleaf.Art.Comforts;
using static Tuskleaf.Art.Winter;

namespace Tuskleaf.Art;

/// <summary>A dome of snow blocks with a fire inside. Its owner sticks in the door, wriggles, pops out, and backs in for more.</summary>
internal sealed class Igloo() : FurnitureDesign("igloo", round: 6)
{
    /// <summary>
    /// Tall stretches the dome upwards, to 14.5 * 1.3 = 18.85. Door is the distance from the
    /// house's centre to the mouth of the tunnel.
    /// </summary>
    private const float Radius = 14.5f, Tall = 1.3f, Door = 16.5f, Freed = 0.42f;

    private static readonly Spot Site = Spot.At(0, 0, -7).Turned(y: 14);

    public override Xyz Size => (31, 26, 30);

    protected override (float, string)[] Sounds => [(0.15f, "creak"), (Freed, "pop")];

    protected override PandaPose Pose(float t)
    {
        // The two overlap from 0.42 to 0.45, so the strain dies away while the panda is already
        // shooting out.
        var (strain, free) = (Strain(t), Keys(t, (Freed, 0), (Freed + 0.06, 1), (0.82, 1), (0.98, 0)));
        // Coming free moves the panda from 20 to 26.5 along the house's z axis. The turn uses free
        // squared, so that it comes late: halfway out it is 4 of the 16 degrees, which keeps the
        // body in line with the tunnel.
        return (PandaPose.OnBelly with
        {
            LeftArm = new(135 + 22 * strain * Wave(t, 12), 34),
            RightArm = new(135 - 22 * strain * Wave(t, 12) + 35 * free, 34 + 20 * free * Wave(t, 9)),
            LeftLeg = new(-35 * free * Hop(t, 10), 22),
            RightLeg = new(-35 * free * Hop(t + 0.05f, 10), 22),
            Head = (-78, 0, 9 * strain * Wave(t, 12) + 6 * free * Wave(t, 3)),
            Eyes = free > 0.3f ? Eyes.Smiling : strain > 0.4f ? Eyes.Asleep : Eyes.Open,
            Mouth = free,
            Stretch = 0.1 * strain,
        }).On(Site.Moved(y: 0.5 + 2 * Hop(Between(t, Freed, Freed + 0.08f)), z: Door + 3.5 + 6.5 * free).Turned(y: 16 * free * free));
    }

    protected override Parts Assemble()
    {
        var smoke = new Vapour(4) { Height = 11, Radius = 3.2f }.Placed(-6, 22.5f, 0);
        var powder = new Vapour(8) { Spread = 11, Height = 8, Radius = 3 }.Placed(0, 2, Door);
        var flag = new Model(static clay => clay.Slab(Coral, (1.2, 0, 0), [(-1.2, -1.6), (4.2, 0), (-1.2, 1.6)], 0.5)).Placed(2, 26, 0);
        // Smoke, powder and flag are held by the house, so their positions are relative to it and
        // they follow its wobble.
        var house = new Model(House).Holding(smoke, powder, flag);
        Site.Put(house);
        return new Parts(new Model(Yard).Holding(house))
        {
            Joints = [house, flag],
            Props = [powder],
            Idle = t =>
            {
                smoke.Rise(t * 2);
                flag.Turn(y: 24 * Wave(t, 5));
            },
            Play = t =>
            {
                var wobble = 0.015f * Strain(t) * Wave(t, 24) + 0.06f * Wave(t, 14) * Hop(Between(t, Freed, 0.6f));
                // The width gives way by half of what the height gains: a wobble of 0.06 gives
                // 0.97 and 1.06. Depth stays at 1, because Pose relies on Door not moving.
                house.Scale = new Vector3(1 - wobble / 2, 1 + wobble, 1);
                powder.Burst(Between(t, Freed, 0.62f));
            },
        };
    }

    private static float Strain(float t) => Keys(t, (0.08, 0), (0.16, 1), (Freed, 1), (Freed + 0.03, 0));

    private static void House(Clay clay)
    {
        // The glowing shell lies just inside the bricks, so light shows through the gaps between
        // them.
        using (clay.Glowing(0.6))
            clay.Dome(Blue.Lighter(0.3f), 0, (Radius - 0.1, (Radius - 0.1) * Tall, Radius - 0.1));
        // Each pair is a course and its number of bricks. There are fewer towards the top, where
        // the ring narrows.
        foreach (var (course, count) in (ReadOnlySpan<(int, int)>)[(0, 13), (1, 13), (2, 11), (3, 8), (4, 4)])
        {
            // Every course starts another half brick further round. Brick keeps 4% of the width
            // free at either side and 5% of the height at top and bottom, and those are the gaps.
            // Five courses of a tenth of a half turn reach the top: (4 + 1) / 10 is 90 degrees.
            for (var i = 0; i < count; i++)
                Brick(clay, (i + course * 0.5f) / count, 1f / count, (turn, v, lift) => OnDome(turn, (course + v) / 10, lift));
        }

        // Lays the tunnel on its side: local y now runs from the mouth into the house and local z
        // points up, so 1.35 makes the arch taller than a half circle.
        using (clay.At((0, 0, Door), (-90, 0, 0), (1, 1, 1.35)))
        {
            clay.Lathe(Blue.Lighter(0.3f), 0, [(6.3, 0.2), (6.3, -1.1), (6.3, -1.1), (8.4, 0), (8.4, 0), (8.4, 9)], sweep: 180);
            for (var i = 0; i < 7; i++)
            {
                // This brick covers the outside of the tunnel. The next one covers the face around
                // the opening, where lift is subtracted so that it bulges towards the viewer.
                Brick(clay, i / 14f - 0.25f, 1 / 14f, static (turn, v, lift) => Circle.At(turn, 8.4 + lift, v * 9));
                Brick(clay, i / 14f - 0.25f, 1 / 14f, static (turn, v, lift) => Circle.At(turn, 6.3 + v * 2.4, 1.2 * v - 1.2 - lift));
            }

            using var lit = clay.Glowing();
            // A half disc of firelight, cream at the centre and orange at the edge. Its radius of
            // 6.6 exceeds the opening's 6.3, so the edge is hidden behind the arch.
            clay.Grid(8, 1, static (side, row) =>
                (Circle.At(side / 16f - 0.25f, 6.6 * row, 0.1), -Vector3.UnitY, row == 0 ? Cream : Orange.Mixed(Coral, 0.2f)));
        }

        clay.Drum(Coral, (-6, 16, 0), 1.5, 5.4);
        clay.Drum(Ink, (-6, 21, 0), 2, 1);
        clay.Rod(Bark, (2, 18, 0), (2, 28, 0), 0.35);
        // The three layers of the mat differ slightly in height so that they don't coincide.
        clay.Patch(Cherry, (0, 0.25, Door + 5), 7, 5);
        clay.Patch(Cream, (0, 0.3, Door + 5), 5.6, 3.9);
        clay.Patch(Teal, (0, 0.33, Door + 5), 4.4, 2.9);

        // Here up counts half turns, so 0 is the foot of the wall and 0.5 the top.
        static Vector3 OnDome(float turn, float up, float lift) =>
            Circle.At(turn, (Radius + lift) * float.CosPi(up), (Radius + lift) * Tall * float.SinPi(up));
    }

    /// <summary>A block that bulges out of a wall, whose points are given by turn, height within the course and lift.</summary>
    private static void Brick(Clay clay, float start, float width, Func<float, float, float, Vector3> wall) =>
        clay.SnowSheet(2, 2, (u, v) => wall(start + width * (0.04f + 0.92f * u), 0.05f + 0.9f * v, 0.12f + 0.1f * Hop(v)));

    private static void Yard(Clay clay)
    {
        clay.Snowdrift(Site.Position, (17.5, 2, 16));
        clay.SnowShadow((2, 0, -5), 18, 16);
        clay.GardenLamp((-11.5, 0, 11), 0.7);
        // The blocks are 2.8 high, so centres at 1.4 and 4.2 rest one exactly on the other.
        foreach (var (at, turn) in (ReadOnlySpan<(Xyz, double)>)[((14, 1.4, 3), 20), ((13.8, 4.2, 2.8), -15)])
            clay.Block(Snow, at, (4.4, 2.8, 3.2), (0, turn, 0));
    }
}

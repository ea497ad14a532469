/*
 * Plays a short scene around a castle: the panda pats a bucket, which then lifts to show a turret.
 * Pose sets the panda's movements, and Play asks Pose for the right paw so that the spade stays in
 * it. The castle itself does not move and is the parent of the spade, bucket, crab and flag, so
 * these share the coordinates of the pose. The timing is split between methods: patting ends at
 * 0.48, the bucket starts up at 0.52 and the pop sounds at 0.56.
 */
using static Tuskleaf.Art.Cove;

namespace Tuskleaf.Art;

/// <summary>A moated castle with a crab in its tower. The panda pats a bucket, which hops off one turret more.</summary>
internal sealed class Sandcastle() : FurnitureDesign("sandcastle", round: 4)
{
    private static readonly Colour Packed = WetSand.Mixed(Gold, 0.22f);

    public override Xyz Size => (32, 28, 26);

    protected override (float, string)[] Sounds => [(0.56f, "pop")];

    protected override PandaPose Pose(float t)
    {
        // The pats fill the first 0.48 of the time, and the joy begins only at 0.5, so the two
        // never pull on the right arm together.
        var (raised, glad) = (Hop(Between(t, 0, 0.48f), 3), Keys(t, (0.5, 0), (0.6, 1), (0.88, 1), (1, 0)));
        return (PandaPose.Sitting.Leaning(x: 6 - 8 * raised - 10 * glad) with
        {
            RightArm = new(80 + 44 * raised + 50 * glad, 14 + 34 * glad),
            LeftArm = new(35 + 115 * glad, 24 + 28 * glad),
            Head = (-7, -18 * glad, 7 * glad * Wave(t, 4)),
            Eyes = glad > 0.3f ? Eyes.Smiling : Eyes.Open,
            Mouth = glad,
            Stretch = 0.06 * glad * Hop(t, 8),
        }).On(Spot.At(-10.5, 0, 4).Turned(y: 26));
    }

    protected override Parts Assemble()
    {
        var spade = new Model(static clay => clay.Spade(Coral)).Placed(-9, 7.5f, 4).Turned(z: 14);
        var bucket = new Model(Bucket).Placed(-1.5f, 0, 12);
        // These places are in the root's coordinates, while Castle draws most parts inside a frame
        // at (5, 0, -4). The crab's tower at (7.5, 1, 4) there is (12.5, 1, 0) here, and the
        // flagpole at (0, 25, -3) is (5, 25, -7). Moving the grounds means moving crab and flag by
        // hand.
        var crab = new Model(static clay => clay.Crab()).Placed(12.5f, 13, 0.4f).Scaled(0.85f);
        var flag = new Model(static clay => clay.Slab(Blue, (2, 0, 0), [(-2, -1.7), (3.4, 0), (-2, 1.7)], 0.5)).Placed(5, 28, -7);
        return new Parts(new Model(Castle).Holding(spade, bucket, crab, flag))
        {
            Joints = [spade, bucket, crab, flag],
            Idle = t =>
            {
                crab.Move(y: Keys(t, (0, 0), (0.6, 0), (0.68, -2.6), (0.85, -2.6), (0.93, 0)));
                crab.Turn(z: 10 * Wave(t, 5));
                flag.Turn(y: 24 * Wave(t, 4));
            },
            Play = t =>
            {
                Pose(t).RightPaw.Turned(y: -35).Put(spade);
                var lifted = Keys(t, (0.52, 0), (0.62, 1), (0.86, 1), (0.97, 0));
                // The sideways move goes with the cube of the lift, so the bucket rises off the
                // turret before it swings away. At half lift it is 3.25 up but only 0.875 across.
                bucket.Move(x: 7 * lifted * lifted * lifted, y: 6.5f * lifted);
                bucket.Turn(z: -28 * lifted * lifted + 3 * Wave(Between(t, 0.14f, 0.5f), 5));
            },
        };
    }

    private static void Castle(Clay clay)
    {
        clay.Shadow((2, 0, 0), 18, 14, 0.12);
        clay.Dome(WetSand, (-8.6, 0, 4), (3.4, 1.5, 3));
        // This is the turret under the bucket. Scaled by 0.62 its battlements reach about 4.5,
        // below the bucket's height of 5.4, so it stays hidden until the lift. Its place must
        // match the bucket's.
        using (clay.At((-1.5, 0, 12), scale: 0.62))
            Tower(clay, 0, 3.4, 6);

        using var grounds = clay.At((5, 0, -4));
        clay.Ring(WetSand, (0, 0.1, 0), 12.6, 0.9);
        clay.Patch(Lagoon, (0, 0.45, 0), 12.4, 12.4);
        clay.Drum(Packed, 0, 8.8, 2, 8.4);
        clay.Block(Packed, (0, 5, 0.5), (13, 7, 10));
        for (var x = -3; x <= 3; x += 3)
            clay.Block(Packed, (x, 9, 4.8), (1.8, 1.8, 1.4), rounding: 0.3);
        clay.Ball(Bark, (0, 2.4, 5.4), (2.1, 3.8, 0.4));
        clay.Block(Wood, (0, 1.9, 9.2), (3.8, 0.6, 7.6), (6, 0, 0));
        clay.Scallop(White, (0, 6.3, 5.6), 2.2);
        Tower(clay, (7.5, 1, 4), 3.3, 11);
        Tower(clay, (-6.5, 1, 3), 2.8, 8.5);
        // The keep is stacked by height: the tower ends at 7 + 9 = 16, where the drum begins, and
        // the roof starts at 19.6, a little inside the drum's top at 20.
        Tower(clay, (0, 7, -3), 4.6, 9);
        clay.Drum(Packed, (0, 16, -3), 2.7, 4);
        clay.Cone(Packed.Darker(0.12f), (0, 19.6, -3), 3.7, 6);
        clay.Rod(Bark, (0, 25, -3), (0, 30, -3), 0.28);
        clay.Cone(Pink, (-6.5, 9.6, 3), 1.7, 5);
        clay.Starfish(Coral, (7.5, 4, 7.3), 1.9, (90, 0, 0));
        clay.Scallop(Pink, (8, 0.6, 13), 3, (-50, -20, 0));
    }

    private static void Tower(Clay clay, Xyz at, double radius, double height)
    {
        using var place = clay.At(at);
        var (wide, narrow) = (radius * 1.1, radius * 0.85);
        // The rim and window are measured down from the top, so they keep their size on towers of
        // different heights. The height must stay well above 4.2, or the window sinks into the
        // foot.
        clay.Lathe(Packed, 0, [(wide, 0), (narrow, height - 2), (narrow, height - 2), (wide, height - 1.4), (wide, height)]);
        clay.Patch(Packed.Darker(0.2f), (0, height - 0.1, 0), wide, wide);
        clay.Around(6, _ => clay.Block(Packed, (0, height + 0.5, wide - 0.55), (radius * 0.6, 1.6, 1.1), rounding: 0.3));
        clay.Ball(Bark, (0, height - 4.2, radius * 0.9), (0.7, 1.2, 0.3));
    }

    private static void Bucket(Clay clay)
    {
        clay.Drum(Blue, 0, 3.4, 5.4, 2.7);
        clay.Ring(White, (0, 0.5, 0), 3.4, 0.45);
        clay.Ring(Gold, (0, 1.2, 0), 3.8, 0.25, (8, 0, 0), sweep: 180);
        // The side slopes in by 0.7 over 5.4, about 7 degrees, so a turn of 83 instead of 90 lays
        // the starfish flat against it.
        clay.Starfish(Gold, (0, 3.2, 2.9), 1.4, (83, 0, 0));
    }
}

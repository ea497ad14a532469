/*
 * Models a snowman and a panda that pats it and then raises its arms beside it. Assemble nests the
 * hat in the head and the head in the body, so turning one carries what it holds. Pose moves the
 * panda while Play moves the snowman and the powder, both from the same t. Both read Pat, so the
 * body gives way in time with the paw.
 */
using static Tuskleaf.Art.Winter;

namespace Tuskleaf.Art;

/// <summary>A snowman with a panda's ears. Its cousin pats it smooth, then copies its pose, and it tips its hat.</summary>
internal sealed class Snowman() : FurnitureDesign("snowman", round: 4.4f)
{
    /// <summary>
    /// The body and the drift round its base are both placed from this spot, so moving it moves the
    /// two together.
    /// </summary>
    private static readonly Spot Foot = Spot.At(5.5, 0, -2).Turned(y: -18);

    public override Xyz Size => (31, 30, 20);

    protected override (float, string)[] Sounds => [(0.15f, "pop"), (0.25f, "pop"), (0.35f, "pop"), (0.62f, "chime")];

    protected override PandaPose Pose(float t)
    {
        // Near and proud are both 0 at t 0 and 1, so the pose ends where it began. With near at 1
        // the left arm is at 132 between pats and at 90 at the height of one.
        var (near, pat, proud) = (Keys(t, (0, 0), (0.1, 1), (0.42, 1), (0.54, 0)), Pat(t), Keys(t, (0.5, 0), (0.6, 1), (0.9, 1), (1, 0)));
        return (PandaPose.Standing with
        {
            LeftArm = new(10 + near * (122 - 42 * pat) + 150 * proud, 32 - 38 * near + 18 * proud),
            RightArm = new(10 + 75 * near + 150 * proud, 32 - 20 * near + 18 * proud),
            Head = (-5, -42 * near, 8 * proud * Wave(t, 4)),
            Eyes = proud > 0.5f ? Eyes.Smiling : Eyes.Open,
            Mouth = proud,
        }).Leaning(4 * pat, 0, 7 * proud * Wave(t, 4))
            .On(Spot.At(-11 + 4 * near, 2.2 * Hop(Between(t, 0.58f, 0.9f), 2), 4 - 2.5 * near).Turned(y: 70 * near - 6));
    }

    protected override Parts Assemble()
    {
        Model hat = new Model(Hat).Placed(0, 9.6f, 0.4f), head = new Model(Head).Placed(0, 13.5f, 0).Turned(x: -12), body = new(Body);
        var powder = new Vapour(5) { Spread = 3, Height = 3, Radius = 1.8f }.Placed(-1, 10, 3);
        Foot.Put(body.Holding(head.Holding(hat)));
        return new Parts(new Model(Yard).Holding(body, powder))
        {
            Joints = [body, head, hat],
            Props = [powder],
            Idle = t => head.Turn(z: 4 * Wave(t, 2)),
            Play = t =>
            {
                var tipped = Hop(Between(t, 0.6f, 0.88f));
                body.Turn(z: -2.5f * Pat(t) + 4 * tipped * Wave(t, 4));
                hat.Move(y: 4.5f * tipped);
                // A whole turn of 360 ends facing as it began, so the hat doesn't jump when the
                // window closes.
                hat.Turn(y: 360 * Smooth(Between(t, 0.6f, 0.88f)), z: 18 * tipped);
                // The remainder restarts the burst at 0.15, 0.25 and 0.35, the times of the three
                // pops and the middle of each pat; at 0.3 it is 1.5 % 1 = 0.5.
                powder.Burst(Between(t, 0.15f, 0.45f) * 3 % 1);
            },
        };
    }

    private static float Pat(float t) => Hop(Between(t, 0.1f, 0.4f), 3);

    private static void Yard(Clay clay)
    {
        clay.Snowdrift(Foot.Position, (11, 2.4, 10));
        clay.SnowShadow((7, 0, -2), 12, 10);
        clay.SnowRabbit((12.5, 0, 9), -30);
        foreach (var at in (ReadOnlySpan<Xyz>)[(0.5, 1.5, 11), (3.7, 1.5, 11.4), (2, 3.7, 10.4)])
            clay.Snowball(at, 1.7);
        // This frame holds to the end of the method, so all that follows leans by 10 degrees and
        // upright things must go above it.
        using var _ = clay.At((-9, 0, -9), (0, 0, 10));
        clay.Block(Blue, (0, 3, 0), (4.6, 5.6, 0.7));
        clay.Rod(Wood, (0, 5, 0), (0, 14, 0), 0.45);
        clay.Ring(Blue, (0, 15.2, 0), 1.2, 0.38, (90, 0, 0));
        clay.Snowdrift(0, (6, 2.4, 5));
    }

    private static void Body(Clay clay)
    {
        clay.Snowball((0, 7, 0), 7.8);
        // Each button lies on the snowball's surface: the first is 3.6 above the centre at 7 and
        // 6.9 forward, which gives about 7.8, the radius.
        foreach (var (y, z) in (ReadOnlySpan<(double, double)>)[(10.6, 6.9), (8, 7.7), (5.3, 7.6)])
            clay.Ball(Charcoal, (0, y, z), 0.7);
        clay.Ring(Cherry, (0, 13.9, 0.2), 4.4, 1.3);
        clay.Block(Cherry, (3.6, 11.3, 6), (2.6, 6, 0.9), (-24, 28, 6));
        clay.Block(Cream, (4.1, 9.7, 6.6), (2.7, 0.8, 1), (-24, 28, 6));
        clay.Mirrored(() =>
        {
            clay.Rod(Bark, (6, 11, -1), (9.6, 15.5, -2), 0.45);
            clay.Ball(Teal, (10.2, 16.6, -2), (1.3, 1.7, 0.9), (0, 0, -30));
            clay.Ball(Teal, (8.8, 16.8, -2), 0.7);
        });
    }

    private static void Head(Clay clay)
    {
        clay.Snowball((0, 5, 0), 5.6);
        clay.Cone(Orange, (0, 4.6, 5.2), 0.95, 4.2, (80, -12, 0));
        clay.Mirrored(() =>
        {
            clay.Ball(Charcoal, (4.3, 9, 0), (1.7, 1.7, 1.2));
            clay.Ball(Charcoal, (2.1, 6, 5), (0.7, 0.9, 0.45));
            clay.Ball(Pink, (3.5, 4.2, 4.2), (0.9, 0.6, 0.3), (0, 38, 0));
            clay.Ball(Charcoal, (0.55, 2.7, 5.1), 0.3);
            clay.Ball(Charcoal, (1.55, 3.1, 5), 0.3);
        });
    }

    private static void Hat(Clay clay)
    {
        using var _ = clay.At(0, (6, 0, -8));
        clay.Drum(Blue, 0, 2.9, 4.4, 2.2);
        clay.Ring(Blue.Lighter(0.4f), (0, 0.4, 0), 2.9, 0.4);
        clay.Citrus(Orange, (0, 5.2, 0), 1.1);
    }
}

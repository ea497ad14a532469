/*
 * Bounces a panda on a ball by one curve, Lift, measured from the top of the ball at rest. Pose
 * raises and tucks the panda by it, and Play squashes the ball by its negative part, so the two
 * stay in contact. Forward keeps ball, panda and shadow in line, while Court sculpts the still
 * surroundings.
 */
namespace Tuskleaf.Art;

/// <summary>A ball as big as a panda, before a net. The panda bounces on it, and every third time turns head over heels.</summary>
internal sealed class BeachBall() : FurnitureDesign("beachBall", round: 3.4f)
{
    private const float Radius = 7.5f;
    private const float Forward = 5;

    public override Xyz Size => (32, 30, 24);

    protected override (float, string)[] Sounds => [(0.5f, "pop")];

    protected override PandaPose Pose(float t)
    {
        var (air, tuck) = (Math.Max(0, Lift(t)), Hop(Between(t, 0.56f, 0.96f)));
        var pose = PandaPose.Sitting with
        {
            Arms = new(30 + 50 * tuck, (60 + 14 * Math.Min(air, 4)) * (1 - tuck)),
            Legs = new(62 + 50 * tuck + 3 * air, 30),
            Head = (14 * tuck, 0, 6 * Wave(t, 2)),
            Eyes = t > 0.5f ? Eyes.Smiling : Eyes.Open,
            Mouth = 0.3 + air / 5,
            Stretch = 0.05 * Math.Min(0, Lift(t)),
            IsAloft = true,
        };
        // The turn comes before the shift of -7.6, so the panda spins about a point 7.6 above its
        // own origin. It runs from 0.58 to 0.93, within the big bounce that fills the second half,
        // and 360 ends where 0 began.
        return pose.On(Spot.At(0, 2 * Radius + 7 + Lift(t), Forward).Turned(z: -Keys(t, (0.58, 0), (0.93, 360))).Moved(y: -7.6));
    }

    protected override Parts Assemble()
    {
        var ball = new Model(static clay => Ball(clay, Radius)).Placed(0, Radius, 0).Turned(x: 50, y: 28);
        // The squash goes on this upright node, whose origin is on the sand; on the tilted ball it
        // would act along slanted axes and about the centre.
        var cushion = new Node().Placed(0, 0, Forward).Holding(ball);
        return new Parts(new Model(Court).Holding(cushion))
        {
            Joints = [ball, cushion],
            Idle = t =>
            {
                cushion.Move(x: 1.3f * Wave(t));
                // Rolling 10 degrees on a radius of 7.5 covers about 1.3, which matches the
                // sideways move above, so the ball doesn't slide.
                ball.Rotation = Angles.ToRotation(new Vector3(0, 0, -10 * Wave(t))) * ball.Rotation;
            },
            Play = t =>
            {
                // At the lowest point Lift is -3, so squash is -0.2 and the ball stands 0.8 × 15 =
                // 12 high, 3 lower, just like the panda.
                var squash = Math.Min(0, Lift(t)) / (2 * Radius);
                (cushion.Position, cushion.Scale) = (new Vector3(0, 0, Forward), new Vector3(1 - squash * 0.7f, 1 + squash, 1 - squash * 0.7f));
            },
        };
    }

    /// <summary>How far the panda is above the top of the round ball: two small bounces, then a big one.</summary>
    private static float Lift(float t) => (t < 0.5f ? 6 * Hop(t, 4) : 12 * Hop(t, 2)) - 3;

    private static void Ball(Clay clay, double radius)
    {
        Colour[] colours = [Coral, White, Blue, White, Gold, White];
        (double, double)[] outline = [.. Enumerable.Range(0, 11).Select(i => (radius * float.SinPi(i / 10f), -radius * float.CosPi(i / 10f)))];
        clay.Around(6, i => clay.Lathe(colours[i], 0, outline, sweep: 60));
        clay.Dome(White, 0, radius * 1.02, down: 15);
    }

    private static void Court(Clay clay)
    {
        clay.Shadow((0, 0, Forward), 9.5, 8.5, 0.26);
        clay.Mirrored(() =>
        {
            clay.Dome(Cove.WetSand, (14.5, 0, -8), (2.8, 1.5, 2.8));
            clay.Bamboo(Wood, (14.5, 0, -8), (14.5, 22, -8), 0.85);
            clay.Ball(Coral, (14.5, 22.6, -8), 1.3);
        });
        clay.Pennants((-14.5, 21.5, -8), (14.5, 21.5, -8), 8, sag: 1.6);
        for (var y = 8; y <= 15; y += 7)
            clay.Rod(Blue, (-14.5, y, -8), (14.5, y, -8), 0.45);
        for (var row = 1; row < 3; row++)
            clay.Rod(White, (-14.5, 8 + row * 7 / 3.0, -8), (14.5, 8 + row * 7 / 3.0, -8), 0.2);
        for (var x = -12.5; x < 13; x += 2.5)
            clay.Rod(White, (x, 8, -8), (x, 15, -8), 0.2);

        clay.Shadow((12, 0, 9), 4, 3.6);
        clay.Starfish(Pink, (-12, 0, 9), 2.6);
        using (clay.At((12, 2.8, 9), (30, 0, 40)))
            Ball(clay, 2.8);
    }
}

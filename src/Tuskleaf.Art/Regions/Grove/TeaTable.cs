/*
 * Draws a tea table on a matted floor before a round window, and animates the panda drinking
 * there. Pose works out the gestures, and Play calls it again with the same t to find the paws and
 * put the cup between them. Sip drives both the panda's lean and the tilt of the cup, so they keep
 * time without separate keys. Floor and TableTop set the heights on which the furniture and the
 * panda rest.
 */
namespace Tuskleaf.Art;

/// <summary>A low table before a moon window. The panda blows on its tea twice, sips, and sighs.</summary>
internal sealed class TeaTable() : FurnitureDesign("teaTable", round: 6)
{
    /// <summary>
    /// The mats' upper faces lie just above this, at 1.4 - 0.2 + 0.25 = 1.45.
    /// </summary>
    private const double Floor = 1.4;
    private const double TableTop = 5.4;

    public override Xyz Size => (30, 30, 26);

    protected override (float, string)[] Sounds => [(0.16f, "whoosh"), (0.7f, "chime")];

    protected override PandaPose Pose(float t)
    {
        // The three gestures take turns: blowing ends at 0.38, sipping runs from 0.42 to 0.68, and
        // sighing starts at 0.68. The leans and nods below are simply added up, so overlapping
        // spans would blend them.
        var (blow, sip, sigh) = (Hop(Between(t, 0.14f, 0.38f), 2), Sip(t), Hop(Between(t, 0.68f, 0.98f)));
        return (PandaPose.Sitting.Leaning(4 * blow - 7 * sip, 0, 6 * sigh * Wave(t, 5)) with
        {
            Arms = new(Keys(t, (0, 70), (0.12, 88), (0.4, 88), (0.48, 106), (0.62, 106), (0.72, 70)), -16),
            Head = (5 * blow - 8 * sip - 8 * sigh, 0, 9 * sigh),
            Eyes = sip > 0.5f ? Eyes.Asleep : sigh > 0.1f ? Eyes.Smiling : Eyes.Open,
            Mouth = 0.45 * blow + 0.9 * sigh,
            Stretch = 0.03 * blow - 0.05 * sigh,
            IsAloft = true,
        }).On(Spot.At(0, Floor + 2, -3));
    }

    protected override Parts Assemble()
    {
        // Shifted down by 1 so that the model's origin falls near the middle of the cup, which is
        // where the paws hold it.
        var cup = new Model(static clay => Cup(clay, (0, -1, 0), 1.25));
        var lantern = new Model(Lantern).Placed(13.5f, 25.5f, -8);
        var steam = new Vapour(3, curls: true) { Height = 8, Radius = 2 }.Placed(-8.5f, 11, 8);
        return new Parts(new Model(Setting).Holding(new Model(MoonWindow).Placed(0, 0, -10), cup, lantern, steam))
        {
            Joints = [lantern],
            Props = [cup],
            Idle = t =>
            {
                lantern.Turn(z: 7 * Wave(t, 2));
                steam.Rise(t * 2);
            },
            Play = t =>
            {
                var pose = Pose(t);
                var between = (pose.LeftPaw.Position + pose.RightPaw.Position) / 2;
                // Takes its direction from the hips, so the cup turns and leans with the body. The
                // move by 1.5 follows that turn and therefore goes towards the panda's own front,
                // and the sip then tips the cup by up to 35 degrees.
                new Spot(between, pose.Hips.Rotation).Moved(z: 1.5).Turned(x: -35 * Sip(t)).Put(cup);
            },
        };
    }

    /// <summary>
    /// Rises from 0.42 to 0.5, holds until 0.6 and is back at 0 by 0.68.
    /// </summary>
    private static float Sip(float t) => Keys(t, (0.42, 0), (0.5, 1), (0.6, 1), (0.68, 0));

    private static void Setting(Clay clay)
    {
        clay.Shadow((0.5, 0, 1.5), 19, 17);
        clay.Block(Bark, (0, Floor / 2 - 0.1, 1), (28, Floor, 25), rounding: 0.6);
        // Using & 1 gives 1 for mat -1 as well as for 1, where % 2 would give -1 and a negative
        // mix. The mats are 5.1 wide and 5.2 apart, which leaves a thin gap.
        for (var mat = -2; mat <= 2; mat++)
            clay.Block(Sand.Mixed(Grass, (mat & 1) * 0.22f), (mat * 5.2, Floor - 0.2, 1), (5.1, 0.5, 23), rounding: 0.2);
        clay.Block(Lilac, (0, Floor + 1, -2.5), (12, 2.4, 10), rounding: 1.2);
        clay.Mirrored(() =>
        {
            clay.Ball(Gold, (6, Floor + 1, 2.5), 0.8);
            clay.Rod(Cherry.Darker(0.3f), (6.6, Floor, 11), (6, TableTop - 1, 10.4), 0.8);
        });
        clay.Shadow((0, Floor, 9), 11, 4.5);
        // Squeezes the round top into an oval, 10.5 wide and 10.5 × 0.46 ≈ 4.8 deep to each side.
        // The braces end the squeeze before the teapot and cups are made.
        using (clay.At((0, TableTop - 1.1, 8.4), scale: (1, 1, 0.46)))
            clay.Drum(Cherry, 0, 10.5, 1.1);

        using (clay.At((-5.6, TableTop, 8.6)))
            Teapot(clay);
        Cup(clay, (0.4, TableTop, 10.4), 0.8);
        clay.Drum(White, (5.6, TableTop, 8.6), 2.4, 0.5, 3);
        foreach (var (colour, x, y) in (ReadOnlySpan<(Colour, double, double)>)[(Mint, 4.5, 1.2), (Cream, 6.7, 1.2), (Pink, 5.6, 2.7)])
            clay.Ball(colour, (x, TableTop + y, 8.6), (1.25, 1.05, 1.25));
    }

    private static void Teapot(Clay clay)
    {
        clay.Ball(Teal, (0, 2, 0), (2.6, 2.2, 2.6));
        clay.Dome(Cream, (0, 3.8, 0), (1.5, 0.7, 1.5));
        clay.Ball(Gold, (0, 4.7, 0), 0.5);
        clay.Rod(Teal, (-2, 1.8, 0), (-3.8, 3.8, 0), 0.8, 0.45);
        clay.Ring(Wood, (2.6, 2.2, 0), 1.2, 0.32, (90, 0, 0));
        clay.Blossom(White, (0, 2.7, 2.5), 0.95);
    }

    private static void Cup(Clay clay, Xyz at, double scale)
    {
        using var _ = clay.At(at, scale: scale);
        // The outline climbs the outside, crosses the rim and turns down inside, so the cup has a
        // visible inner wall above the tea.
        clay.Lathe(Mint.Mixed(Teal, 0.5f), 0, [(0, 0), (0.9, 0), (1.5, 0.8), (1.6, 1.9), (1.35, 1.9), (1.3, 1.4)]);
        clay.Patch(Grass.Lighter(0.2f), (0, 1.55, 0), 1.4, 1.4);
    }

    private static void MoonWindow(Clay clay)
    {
        clay.Ring(Cherry, (0, 13.5, 0), 11, 0.9, (90, 0, 0));
        using (clay.Glowing(0.5))
            clay.Patch(Cream, (0, 13.5, 0), 11, 11, Biscuit, turn: (90, 0, 0));
        clay.Tube(Bark, 0.5, [(-10, 9, 0.2), (-6, 14, 0.2), (-1, 15.5, 0.2), (5, 19.5, 0.2)], 0.25);
        foreach (var (x, y) in (ReadOnlySpan<(double, double)>)[(-7.5, 14), (-3.5, 13.6), (-0.5, 17.2), (5, 18), (7, 13)])
            clay.Blossom(Pink, (x, y, 1), 1.5);
        clay.Mirrored(() => clay.Bamboo(Wood, (12, 0, 0), (12, 26, 0), 0.9));
        for (var tile = -5; tile <= 5; tile++)
        {
            // Lifts the roof towards its ends: nothing at the middle, 25 × 0.04 = 1 at the
            // outermost tiles.
            var curl = tile * tile * 0.04;
            clay.Rod(Teal.Lighter((tile & 1) * 0.18f), (tile * 2.4, 28 + curl, -0.6), (tile * 2.7, 25.6 + curl, 2.4), 1.35);
        }

        clay.Tube(Teal.Darker(0.25f), 0.9, [(-14.5, 31, -1), (-10, 29.6, -1), (0, 29.2, -1), (10, 29.6, -1), (14.5, 31, -1)]);
    }

    /// <summary>
    /// Built downwards from its origin, so turning the model in Idle swings it from the top of its
    /// cord. The glow is opened last and reaches just the ball.
    /// </summary>
    private static void Lantern(Clay clay)
    {
        clay.Rod(Gold, 0, (0, -7.5, 0), 0.25);
        clay.Drum(Gold, (0, -6, 0), 1, 4.4);
        using var _ = clay.Glowing(0.4);
        clay.Ball(Coral, (0, -3.8, 0), (2.2, 1.9, 2.2));
    }
}

/*
 * Models a rock-rimmed pool with a floating ring, a spreading ripple and a crab, and poses the
 * panda that sits in the ring. Assemble holds the three moving models in the still mesh that Pool
 * shapes, and its Idle and Play set them by t. During play, Afloat gives the place of both ring
 * and rider, so the two stay together.
 */
using static Tuskleaf.Art.Cove;

namespace Tuskleaf.Art;

/// <summary>A pool among the rocks, round which the panda drifts in a duck-shaped ring.</summary>
internal sealed class TidePool() : FurnitureDesign("tidePool", round: 7)
{
    private const float Level = 1.6f;

    public override Xyz Size => (34, 20, 30);

    protected override (float, string)[] Sounds => [(0.62f, "splash")];

    protected override PandaPose Pose(float t)
    {
        // The arms, head and mouth follow the window from 0.58 to 0.92 in which Afloat makes its
        // full turn, so both pairs of numbers must change together.
        var spin = Hop(Between(t, 0.58f, 0.92f));
        return (PandaPose.Sitting.Leaning(x: -12) with
        {
            LeftArm = new(40 + 20 * Wave(t, 6) + 100 * spin, 78 - 20 * spin),
            RightArm = new(40 - 20 * Wave(t, 6) + 100 * spin, 78 - 20 * spin),
            Legs = new(30, 10),
            Head = (0, -20 * (1 - spin), 7 * Wave(t, 3)),
            Eyes = t > 0.45f ? Eyes.Smiling : Eyes.Open,
            Mouth = 0.3 + 0.7 * spin,
            IsAloft = true,
        }).On(Afloat(t).Moved(y: -2));
    }

    protected override Parts Assemble()
    {
        var ring = new Model(DuckRing).Placed(0, Level + 0.7f, 0).Turned(y: 35);
        var ripple = new Model(static clay => clay.Lathe(White, 0, [(12, 0), (11.3, 0)])).Placed(0, Level + 0.1f, 0);
        var crab = new Model(static clay => clay.Crab()).Placed(-10, 7, -10).Scaled(0.85f);
        return new Parts(new Model(Pool).Holding(ring, ripple, crab))
        {
            Joints = [ring, ripple, crab],
            Idle = t =>
            {
                ring.Move(x: 1.5f * Wave(t), y: 0.25f * Wave(t, 2));
                ring.Turn(y: 16 * Wave(t, shift: 0.25f));
                // Growth runs from 0.6 to just under 1.05 twice as t goes from 0 to 1: 0.25 gives
                // 0.825, and 0.5 drops back to 0.6. The fade below uses the same count of 2 to
                // keep step.
                ripple.Scale = new Vector3(0.6f + 0.45f * (t * 2 % 1));
                ripple.Tint = White.Faded(0.8f * Hop(t, 2));
                crab.Turn(z: 9 * Wave(t, 4));
            },
            Play = t => Afloat(t).Put(ring),
        };
    }

    /// <summary>
    /// The base height and the 35 degrees repeat the ring's placing in Assemble. The turn ends at
    /// 360, which faces the same way as 0, so the next round starts without a jerk.
    /// </summary>
    private static Spot Afloat(float t) => Spot.At(3.2 * Wave(t), Level + 0.7 + 0.3 * Wave(t, 4), 2.6 * Wave(t, shift: 0.25f))
        .Turned(y: 35 - 20 * Wave(t) - Keys(t, (0.58, 0), (0.92, 360))).Turned(z: 4 * Wave(t, 3));

    private static void Pool(Clay clay)
    {
        clay.Patch(WetSand, (0, 0.15, 0), 19, 18, Sand);
        clay.Patch(Lagoon, (0, Level, 0), 14.5, 13.5, Shallows);
        for (var i = 0; i < 15; i++)
        {
            // Low in front, so that the water shows.
            var (sin, cos) = Math.SinCos(Math.Tau * i / 15);
            // At i = 0, the front, size is 3 and the height 1.95; at i = 7, near the back, they
            // are about 3.7 and 3.9.
            var size = 3.5 - 0.5 * cos + 0.5 * Math.Sin(i * 2.6);
            clay.ReefRock((14.4 * sin, 0, 13.6 * cos), (size, size * (0.85 - 0.2 * cos), size * 0.9));
        }

        clay.ReefRock((-10, 0, -11), (5.4, 6, 4.4));
        clay.CoralSprig(Pink, (8, 3, -12.5), 11);
        clay.CoralSprig(Orange, (13, 2, -8), 7);
        clay.CoralSprig(Lilac, (-2, 3, -14), 7);
        clay.Starfish(Orange, (-8.6, 2.7, 11.8), 2.8, (25, 0, 10));
        clay.Scallop(White, (11, 2.3, 11.5), 3.2, (-45, 20, 0));
        clay.Tuft(Teal, (-16, 0, 7), 6);
        clay.Tuft(Leaf, (16.5, 0, 6), 5);
        // Both scopes last to the end of the method, so a shape added below them would move to the
        // anemone and sway with it.
        using var anemone = clay.At((-14.4, 3.4, -1));
        using var wind = clay.Swaying(0.5, 6);
        clay.Around(7, _ => clay.Rod(Pink, 0, (0, 2.2, 1.7), 0.5));
        clay.Ball(Coral, (0, 1, 0), 0.9);
    }

    private static void DuckRing(Clay clay)
    {
        clay.Ring(Gold, 0, 5.8, 1.9);
        clay.Cone(Gold, (0, 0.6, -6.6), 1.5, 3.4, (-45, 0, 0));
        clay.Ball(Gold, (0, 3, 7), 2.3);
        clay.Ball(Orange, (0, 2.7, 9.2), (1.3, 0.5, 1.2));
        clay.Mirrored(() =>
        {
            clay.Ball(Charcoal, (1.25, 3.9, 8.6), 0.36);
            clay.Ball(Gold.Lighter(0.45f), (7.1, 0.7, 0), (0.8, 1.2, 2.5));
        });
    }
}

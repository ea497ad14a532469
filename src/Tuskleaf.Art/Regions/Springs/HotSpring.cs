/*
 * Draws a rock pool and animates the panda that bathes in it. Assemble builds the scenery and the
 * moving models and returns two callbacks: Idle drives the steam, the floating fruit and the
 * ripple, and Play drives the splash and the bubbles. Pose works out the panda's body from the
 * same t, so the key times in Pose, Play and Sounds must be changed together. No state is kept
 * between calls.
 */
using static Tuskleaf.Art.Winter;

namespace Tuskleaf.Art;

/// <summary>A steaming rock pool fed by a bamboo spout. The bather sinks to its nose, blows bubbles and bobs up again.</summary>
internal sealed class HotSpring() : FurnitureDesign("hotSpring", round: 6)
{
    /// <summary>
    /// Height of the water. The pool, the floating things, the vapours, the end of the spout's
    /// stream and the bather are all placed from it.
    /// </summary>
    private const float Level = 3.4f;

    public override Xyz Size => (33, 22, 28);

    protected override (float, string)[] Sounds => [(0.48f, "pop"), (0.56f, "pop"), (0.7f, "splash")];

    protected override PandaPose Pose(float t)
    {
        // The -0.5 at 0.73 is an overshoot: the bather shoots up past its resting height before it
        // settles at 0.85.
        var (sunk, paddling) = (Keys(t, (0.3, 0), (0.45, 1), (0.66, 1), (0.73, -0.5), (0.85, 0)), Hop(Between(t, 0.68f, 1)));
        // Without the small sway, the height is -2.2 at rest, -6.8 when fully sunk and 0.1 at the
        // overshoot. The arms share one wave with opposite signs, so they paddle in turn.
        return (PandaPose.Sitting with
        {
            LeftArm = new(80 + 32 * paddling * Wave(t, 9), 55),
            RightArm = new(80 - 32 * paddling * Wave(t, 9), 55),
            Head = (-8, 0, 7 * Wave(t, 2) * (1 - sunk)),
            Eyes = t is > 0.42f and < 0.68f ? Eyes.Open : t < 0.42f ? Eyes.Asleep : Eyes.Smiling,
            Mouth = paddling + 0.5 * Hop(Between(t, 0.05f, 0.3f)),
            IsAloft = true,
        }).On(Spot.At(1.5, Level - 5.6 - 4.6 * sunk + 0.25 * Wave(t, 3), 0));
    }

    protected override Parts Assemble()
    {
        var steam = new Vapour(12, curls: true) { Spread = 11, Height = 19, Radius = 4.2f }.Placed(0, Level + 2, -5);
        var splash = new Vapour(8) { Spread = 10, Height = 6, Radius = 2.2f }.Placed(1.5f, Level, 0);
        var bubbles = new Vapour(5) { Spread = 2.5f, Height = 2, Radius = 1.3f }.Placed(1.5f, Level + 0.5f, 7);
        // This is the point where the stream in Surroundings meets the water. Move both together.
        var ripple = new Model(static clay => clay.Ring(White.Faded(0.8f), 0, 3, 0.2)).Placed(-6.5f, Level, -3.5f);
        // Floating is modelled around height 0 and lifted to the water here, so turning it swings
        // the fruit and the duck about the middle of the pool.
        var fruit = new Model(Floating).Placed(0, Level, 0);
        return new Parts(new Model(Pool).Holding(new Model(Surroundings), fruit, ripple, steam, splash, bubbles))
        {
            Joints = [fruit, ripple],
            Props = [splash, bubbles],
            Idle = t =>
            {
                steam.Rise(t);
                // The ripple on the next line runs five times per cycle: at t = 0.3, 1.5 % 1 gives
                // 0.5, so scale 0.8 and half faded. It has faded out by the time its scale jumps
                // back from 1.3 to 0.3.
                fruit.Turn(1.5f * Wave(t, 3), 9 * Wave(t), 1.5f * Wave(t, 2));
                (ripple.Scale, ripple.Tint) = (new Vector3(0.3f + t * 5 % 1), White.Faded(1 - t * 5 % 1));
            },
            Play = t =>
            {
                splash.Burst(Between(t, 0.69f, 0.85f));
                bubbles.Rise(t * 10);
                // Rise runs all the time, so this scale is what confines the bubbles to the dive.
                bubbles.Scale = new Vector3(Keys(t, (0.42, 0), (0.46, 1), (0.64, 1), (0.68, 0)));
            },
        };
    }

    private static void Pool(Clay clay)
    {
        clay.SnowShadow(0, 19, 17);
        using (clay.Glowing(0.5))
            clay.Patch(SpringWater.Lighter(0.35f), (0, Level, 0), 13.6, 11.8, SpringWater.Mixed(Teal, 0.5f));
        using var coarse = clay.Fine(0.8);
        for (var i = 0; i < 15; i++)
        {
            // The unit circle is stretched to an oval of 13.8 by 12, with y left at 1.6. i * 7 % 3
            // runs through 0, 1, 2, which gives sizes of 3, 3.3 and 3.6.
            var (at, size) = (Circle.At(i / 15f, 1, 1.6) * new Vector3(13.8f, 1, 12), 3 + i * 7 % 3 * 0.3);
            // Rocks at the back get snow whatever their index and stand 1.2 higher than the other
            // snowy ones, which keeps the front low and the bather in view.
            if (i % 3 == 1 || at.Z < -4)
                clay.SnowyRock(at, (size + 0.3, size + (at.Z < -4 ? 1.4 : 0.2), size), i % 2 * 0.15f);
            else
                clay.Dome(Basalt.Lighter(0.12f + i % 2 * 0.18f), at, (size + 0.3, size - 0.3, size - 0.3), down: 120);
        }
    }

    private static void Surroundings(Clay clay)
    {
        // The posts are 2 apart with a radius of 1.05, so they overlap slightly and leave no gaps.
        for (var i = 0; i < 9; i++)
            clay.Drum(i % 2 == 0 ? Wood : Tan, (i * 2 - 4, 0, -16), 1.05, 14 + i % 2);
        clay.Rod(Bark, (-5.5, 11, -14.9), (13.5, 11, -14.9), 0.45);
        clay.Block(Coral, (9.5, 11.6, -14.9), (3.8, 6, 1.4));
        clay.Block(Cream, (9.5, 10, -14.8), (3.9, 0.8, 1.4));
        clay.SnowyRock((-10, 2, -12), (5, 9, 4.5));
        clay.Bamboo(Leaf, (-11.5, 13.6, -12), (-7.4, 11.6, -5), 1.1);
        // The stream starts at the bamboo's lower end and falls to the water.
        clay.Tube(Sky.Lighter(0.4f), 0.6, [(-7.4, 11.6, -5), (-6.7, 9.6, -3.9), (-6.5, Level, -3.5)]);
        clay.GardenLamp((14, 2.5, -8.5), 0.85);
        // The profile climbs the outside, crosses the rim and drops to an inner floor at 1.6,
        // which makes a hollow tub. The fruit's underside, at 1.84, clears that floor.
        clay.Lathe(Wood, (-12.5, 0, 13), [(2.3, 0), (2.8, 3.6), (2.3, 3.6), (2, 1.6), (0, 1.6)]);
        clay.Ring(Bark, (-12.5, 1.4, 13), 2.45, 0.25);
        clay.Citrus(Gold, (-12.5, 3.2, 13), 1.6);
    }

    private static void Floating(Clay clay)
    {
        foreach (var (x, z) in (ReadOnlySpan<(double, double)>)[(9.6, 1), (6.6, 6.6), (8.4, -4.4), (-3, 7.4)])
            clay.Citrus(Gold, (x, 0.4, z));
        // Opened after the fruit is drawn, so that the turn applies to the duck alone.
        using var duck = clay.At((-7.6, 0.6, 4.8), (0, 40, 0));
        clay.Ball(Gold.Lighter(0.25f), 0, (1.6, 1.3, 2), (12, 0, 0));
        clay.Ball(Gold.Lighter(0.25f), (0, 1.9, 0.8), 1.2);
        clay.Ball(Coral, (0, 1.7, 2), (0.6, 0.3, 0.6));
        clay.Mirrored(() => clay.Ball(Charcoal, (0.6, 2.3, 1.7), 0.2));
    }
}

/*
 * Builds a sledge run and animates a ride on it as t goes from 0 to 1. Height is the profile of
 * the run, On turns a distance along it into a tilted spot, and Riding picks that distance for
 * each t. Pose and Play both read Riding, so rider and sledge stay together, and Run shapes its
 * snow from Height, so ground and ride agree.
 */
using static Tuskleaf.Art.Winter;

namespace Tuskleaf.Art;

/// <summary>A sledge on a short run that ends in a drift. Its rider whizzes down, bumps, and rows back up with its paws.</summary>
internal sealed class Sled() : FurnitureDesign("sled", round: 5)
{
    private const float Top = -9, Bottom = 7, Heading = 44;
    /// <summary>
    /// The moment the sledge meets the drift: sound, jolt, powder and the end of the descent read
    /// it and shift together.
    /// </summary>
    private const float Bump = 0.34f;

    public override Xyz Size => (34, 26, 30);

    protected override (float, string)[] Sounds => [(0.18f, "whoosh"), (Bump, "pop"), (0.6f, "creak")];

    protected override PandaPose Pose(float t)
    {
        var (flying, jolt) = (Keys(t, (0.12, 0), (0.22, 1), (0.42, 1), (0.54, 0)), Hop(Between(t, Bump, 0.44f)));
        // The three strokes fill the same 0.56 to 0.98 as the three pulls in Riding. Flying is
        // back to 0 by 0.54, so the two arm swings don't add up.
        var rowing = Hop(Between(t, 0.56f, 0.98f), 3);
        return (PandaPose.Sitting with
        {
            Arms = new(30 + 125 * flying + 40 * rowing, 42),
            Legs = new(88 + 20 * jolt, 14),
            Head = (-14 - 4 * flying, -24, 9 * Wave(t, 10) * Hop(Between(t, 0.42f, 0.58f))),
            Eyes = flying > 0.4f ? Eyes.Smiling : Eyes.Open,
            Mouth = flying,
            IsAloft = true,
        }).Leaning(16 * jolt - 16 * flying * (1 - Between(t, Bump, 0.4f)) - 12 * rowing).On(Riding(t).Moved(y: 3.2 + 2.5 * jolt, z: -1.5));
    }

    protected override Parts Assemble()
    {
        var sledge = new Model(Sledge);
        var flag = new Model(static clay => clay.Slab(Coral, (1.5, 0, 0), [(-1.5, -2), (5, 0), (-1.5, 2)], 0.5)).Placed(-16, 17, -4).Turned(y: 180);
        var powder = new Vapour(9) { Spread = 8, Height = 11, Radius = 3.8f };
        On(Bottom + 7).Moved(y: 3).Put(powder);
        On(2).Put(sledge);
        return new Parts(new Model(Run).Holding(sledge, flag, powder))
        {
            Joints = [sledge, flag],
            Props = [powder],
            Idle = t => flag.Turn(y: 22 * Wave(t, 4), z: 4 * Wave(t, 7)),
            Play = t =>
            {
                Riding(t).Put(sledge);
                powder.Burst(Between(t, Bump, 0.56f));
            },
        };
    }

    private static Spot Riding(float t)
    {
        var back = Between(t, 0.56f, 0.98f) * 3;
        // The descent squares its progress to gather speed, a small hop knocks the sledge back
        // after the bump, and each whole pull takes off a third. At 0.98 back is 3, so down is 1 -
        // 0 - 3 / 3 = 0 and the sledge is at Top again.
        var down = MathF.Pow(Between(t, 0.12f, Bump), 2) - 0.08f * Hop(Between(t, Bump, 0.5f)) - (MathF.Floor(back) + Smooth(back % 1)) / 3;
        return On(float.Lerp(Top, Bottom, down));
    }

    /// <summary>Resting on the run by both ends, that far along it.</summary>
    private static Spot On(float along)
    {
        // The run is sampled 4 units behind and ahead, and the drop between the two over 8 units
        // gives the pitch. Over a crest the middle is higher than their average, so taking the
        // larger height keeps the sledge out of the snow.
        var (tail, nose) = (Height(along - 4), Height(along + 4));
        return Spot.Origin.Turned(y: Heading).Moved(y: Math.Max(Height(along), (tail + nose) / 2), z: along)
            .Turned(x: float.RadiansToDegrees(MathF.Atan2(tail - nose, 8)));
    }

    private static float Height(float along) => Keys(along, (-21, 0), (-14, 9), (-12, 9), (13, 0.3));

    private static void Run(Clay clay)
    {
        clay.Rod(Bark, (-16, 0, -4), (-16, 19.5, -4), 0.45);
        clay.Ball(Gold, (-16, 20, -4), 0.8);
        clay.SnowyPine((11, 0, -13), 19);
        using var _ = clay.At(0, (0, Heading, 0));
        clay.SnowShadow((3, 0, -3), 15, 21);
        clay.SnowSheet(12, 14, Slope, static (u, v) => Slope(u, v).Y / 1.5 is var deep and < 1 ? deep : 1);
        clay.Mirrored(() =>
        {
            clay.Tube(SnowShade, 0.4, [.. Enumerable.Range(0, 13).Select(static i => (Xyz)(3.6, Height(i * 2.2f - 14) - 0.1, i * 2.2 - 14))]);
            foreach (var along in (ReadOnlySpan<float>)[-3, 4, 11])
            {
                // At x 7.6 u is about 0.86, on the shoulder where Slope falls away, so the poles
                // follow half of Height.
                clay.Rod(Bark, (7.6, 0, along), (7.6, Height(along) * 0.5 + 4.5, along), 0.28);
                clay.Slab(along == 4 ? Gold : Blue, (8.3, Height(along) * 0.5 + 3.6, along), [(-0.7, -1), (1.8, 0), (-0.7, 1)], 0.3);
            }
        });
        foreach (var (x, z, radius) in (ReadOnlySpan<(double, double, double)>)[(-4.2, 16, 3.6), (4.2, 16, 4), (0, 17, 4.8)])
            clay.SnowCap((x, 1, z), (radius, radius * 0.95, radius * 0.85));

        static Vector3 Slope(float u, float v) =>
            new(u * 21 - 10.5f, 0.05f + Height(13 - v * 34) * Keys(u, (0, 0), (0.3, 1), (0.7, 1), (1, 0)), 13 - v * 34);
    }

    private static void Sledge(Clay clay)
    {
        for (var slat = -1; slat <= 1; slat++)
            clay.Block(slat == 0 ? Wood : Coral, (slat * 2.8, 2.8, -0.8), (2.6, 0.8, 11.5));
        clay.Rod(Wood, (-3.6, 4.4, 6.6), (3.6, 4.4, 6.6), 0.45);
        clay.Ball(Gold, (0, 3.7, 7), 0.9);
        clay.Mirrored(() =>
        {
            clay.Tube(Cherry, 0.55, [(3.6, 0.5, -7), (3.6, 0.5, 3), (3.6, 1.4, 6.6), (3.6, 3.8, 7.4), (3.6, 4.8, 5.6)]);
            clay.Rod(Bark, (3.6, 0.5, -4.5), (3.2, 2.6, -4.5), 0.45);
            clay.Rod(Bark, (3.6, 0.5, 2.5), (3.2, 2.6, 2.5), 0.45);
        });
    }
}

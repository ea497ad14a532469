namespace Tuskleaf.Art;

/// <summary>A lily pond with a jetty. The panda dabbles its feet and tosses a crumb, and a koi leaps for it.</summary>
internal sealed class KoiPond() : FurnitureDesign("koiPond", round: 5)
{
    private const double Level = 0.6;
    private const float Tosses = 0.34f, Leaps = 0.48f, Lands = 0.76f;

    private static readonly Spot Jetty = Spot.At(-2, 0, -10).Turned(y: 14);

    public override Xyz Size => (34, 22, 30);

    protected override (float, string)[] Sounds => [(Leaps, "pop"), (Lands, "splash")];

    protected override PandaPose Pose(float t)
    {
        var watching = Keys(t, (0.42, 0), (0.52, 1), (0.85, 1), (0.97, 0));
        return (PandaPose.Sitting.Leaning(4 - 8 * watching) with
        {
            Head = (4 - 10 * watching, watching * Keys(t, (Leaps, -20), (Lands, 18)), 5 * Wave(t, 2)),
            RightArm = new(
                Keys(t, (0.1, 55), (0.3, 170), (Tosses + 0.06, 75), (0.6, 168), (0.85, 168), (1, 55)),
                Keys(t, (0.1, -15), (0.3, 50), (0.85, 50), (1, -15))),
            LeftArm = new(60, 8),
            LeftLeg = new(52 + 20 * Wave(t, 4), 14),
            RightLeg = new(52 - 20 * Wave(t, 4), 14),
            Eyes = t > Lands - 0.1f ? Eyes.Smiling : Eyes.Open,
            Mouth = watching,
            IsAloft = true,
        }).On(Jetty.Moved(y: 3.2, z: 4.2));
    }

    protected override Parts Assemble()
    {
        Model[] shoal = [Koi.Build(White, Coral), Koi.Build(Gold, Cream), Koi.Build(Orange, White)];
        var leaper = Koi.Build(Coral, White);
        var (bowl, crumb) = (new Model(Bowl), new Model(static clay => clay.Ball(Gold, 0, 0.7)));
        var ripple = new Model(static clay => clay.Lathe(White, 0, [(4, 0), (3.5, 0.05)])).Placed(0, (float)Level + 0.1f, 2);
        return new Parts(new Model(Pond).Holding(shoal).Holding(leaper, bowl, crumb, ripple))
        {
            Joints = [.. shoal, ripple],
            Props = [leaper, bowl, crumb],
            Idle = t =>
            {
                for (var i = 0; i < shoal.Length; i++)
                {
                    var lap = t + (float)i / shoal.Length;
                    Spot.At(8 * Wave(lap), Level, 4 + 5 * Wave(lap, shift: 0.25f)).Turned(y: 90 + 360 * lap + 10 * Wave(lap, 8)).Put(shoal[i]);
                }

                Spread(ripple, t * 2 % 1);
            },
            Play = t =>
            {
                bowl.Position = Pose(t).LeftPaw.Position;
                var toss = Between(t, Tosses, (Leaps + Lands) / 2);
                var paw = Pose(Math.Min(t, Tosses)).RightPaw.Position;
                crumb.Position = Vector3.Lerp(paw, new Vector3(3, 10.5f, 8), toss) + Vector3.UnitY * 12 * Hop(toss);
                crumb.Scale = new Vector3(toss < 1 ? 1 : 0);

                var leap = Between(t, Leaps, Lands);
                Spot.At(15 * leap - 7.5, 12 * Hop(leap) - 1.5, 7).Turned(y: 90).Turned(x: 150 * leap - 75).Turned(z: 50).Put(leaper);
                leaper.Scale = new Vector3(leap is > 0 and < 1 ? 1.25f : 0);
                ripple.Position = t < Leaps ? (Xyz)(0, Level + 0.1, -1) : (Xyz)(t < Lands ? -7 : 7, Level + 0.1, 7);
                Spread(ripple, t < Leaps ? t / Leaps * 3 % 1 : t < Lands ? leap : Between(t, Lands, 1));
            },
        };
    }

    private static void Spread(Model ripple, float age) => (ripple.Scale, ripple.Tint) = (new Vector3(0.2f + age), White.Faded(0.8f * (1 - age)));

    private static void Bowl(Clay clay)
    {
        clay.Drum(Coral, (0.6, 0.4, 1), 1.3, 1.7, 2.1);
        clay.Dome(Gold, (0.6, 2, 1), (1.6, 0.8, 1.6));
    }

    private static void Pond(Clay clay)
    {
        const int Stones = 19;
        clay.Shadow((0, 0, 3), 19, 16.5);
        clay.Patch(Water.Mixed(Blue, 0.45f), (0, Level, 2), 15, 13, Water.Lighter(0.25f));
        for (var i = 0; i < Stones; i++)
        {
            var (turn, size) = ((float)i / Stones, 2 + i * 7 % 4 * 0.27);
            var colour = Stone.Mixed(i % 3 == 0 ? Slate : Biscuit, 0.3f);
            clay.Dome(colour, (15 * Wave(turn), 0.2, 2 + 13 * Wave(turn, shift: 0.25f)), (size * 1.15, size * 0.85, size * 0.9), (0, 360 * turn, 0));
        }

        clay.LilyPad((-10, Level, 6), 2.9, Pink);
        clay.LilyPad((10.5, Level, 0), 2.4, White);
        clay.LilyPad((0, Level, 4), 1.9);
        clay.Bulrushes((-14, 0, -7), 14);
        clay.GardenLantern((12.5, 0, -10), 1);
        clay.LeafFan(Pine, (14, 0, 13), 80, 5, 5);
        clay.Blossom(Lilac, (-12.5, 1.8, 13.5), 1.6);

        using var jetty = clay.At(Jetty.Position, Angles.Of(Jetty.Rotation));
        for (var plank = -3; plank <= 2; plank++)
            clay.Block(Wood.Lighter((plank & 1) * 0.18f), (0, 2.7, plank * 2.5), (12, 1, 2.3), rounding: 0.3);
        clay.Mirrored(() =>
        {
            clay.Drum(Bark, (6, 0, 5.4), 0.9, 4.6);
            clay.Drum(Bark, (6, 0, -7.6), 0.9, 4.6);
        });
    }
}

namespace Tuskleaf.Art;

/// <summary>Striped cloth slung between two living canes, with a wind bell to sleep by.</summary>
internal sealed class Hammock() : FurnitureDesign("hammock", round: 4.5f)
{
    private const double KnotHeight = 17;
    private const double Sag = 11;
    private const double HalfLength = 12.5;

    public override Xyz Size => (34, 30, 18);

    protected override (float, string)[] Sounds => [(0.1f, "snore")];

    protected override PandaPose Pose(float t) => (PandaPose.Sitting with
    {
        Hips = Spot.At(3.2, 4.6 - Sag, 0.2).Turned(z: 62).Turned(y: 22).Turned(x: -12),
        LeftArm = new(35, 12 + 8 * Wave(t)),
        RightArm = new(55, -14),
        LeftLeg = new(58, -28),
        RightLeg = new(35 + 12 * Wave(t, 2), 28),
        Head = (-4, -12, -14),
        Eyes = Eyes.Asleep,
        Mouth = 0.3 + 0.3 * Wave(t),
        Stretch = -0.03 * Wave(t),
        IsAloft = true,
    }).On(Hanging(t));

    protected override Parts Assemble()
    {
        var sling = new Model(Sling).Placed(0, (float)KnotHeight, 0);
        var bell = new Model(WindBell).Placed(11, 25, 0);
        var snores = new Billboard(new Particles(GroveAir.Snores)).Placed(0, 22, 0);
        return new Parts(new Model(Canes).Holding(sling, bell, snores))
        {
            Joints = [sling, bell],
            Props = [snores],
            Idle = t =>
            {
                sling.Turn(x: 4 * Wave(t));
                bell.Turn(z: 10 * Wave(t, 3));
            },
            Play = t => Hanging(t).Put(sling),
        };
    }

    private static Spot Hanging(float t) => Spot.At(0, KnotHeight, 0).Turned(x: 9 * Wave(t));

    /// <summary>A point of the cloth, from −1 to 1 along it and from its back edge to its front one.</summary>
    private static Vector3 Cloth(double along, double across)
    {
        var belly = 1 - along * along;
        return (Xyz)(along * HalfLength, -Sag + 7 * along * along + belly * across * (2.6 * across - 1.2), across * (3 + 3.6 * belly));
    }

    private static void Sling(Clay clay)
    {
        const int Lengths = 10;
        ReadOnlySpan<Colour> stripes = [Blue, Cream, Gold, Coral, Gold, Cream, Blue];
        for (var i = 0; i < stripes.Length; i++)
        {
            var (colour, front, width) = (stripes[i], 1 - 2.0 * i / stripes.Length, 2.0 / stripes.Length);
            clay.Sheet(Lengths, 1, (along, across) => Cloth(2 * along - 1, front - across * width), (_, _) => colour, back: colour);
        }

        for (var i = -3; i <= 3; i++)
            clay.Cone(i % 2 == 0 ? Gold : Cream, Cloth(i * 0.28, 1) - Vector3.UnitY * 2.2f, 0.75, 2.2);
        foreach (var edge in (ReadOnlySpan<int>)[-1, 1])
            clay.Tube(Blue.Darker(0.15f), 0.4, [Cloth(-1, edge), Cloth(-0.5, edge), Cloth(0, edge), Cloth(0.5, edge), Cloth(1, edge)]);
        clay.Mirrored(() =>
        {
            clay.Rod(Wood, Cloth(1, -1.2), Cloth(1, 1.2), 0.6);
            for (var rope = -1; rope <= 1; rope++)
                clay.Rod(Biscuit, Cloth(1, rope), (15.4, 0, 0), 0.28);
        });
        clay.Block(Pink, (-8.2, -6.2, -0.8), (5.5, 2.4, 7), (8, 0, -36), 1.2);
    }

    private static void Canes(Clay clay)
    {
        clay.Shadow((0, 0, 1), 16, 8);
        clay.Mirrored(() =>
        {
            clay.LeafyCane(Leaf, Pine, (15, 0, 0), (16, 28, 0), 1.25, fans: 0);
            clay.Drum(Biscuit, (15.55, KnotHeight - 1, 0), 1.7, 2);
            clay.LeafFan(Pine, (14.5, 0, 1.5), 90, 5.5, 5);
        });
        clay.Rod(Leaf, (15.8, 23, 0), (9.5, 25.8, 0), 0.35);
        clay.LeafFan(Leaf, (10, 25.6, 0), 160, 5);
        clay.LeafFan(Leaf, (-15.5, 24, 1), 10, 7);
        clay.Blossom(White, (-12, 1.2, 5), 1.6);
        clay.Block(Cherry, (-1, 0.7, 9), (5.4, 1.2, 4), (0, -20, 0), 0.3);
        clay.Block(Cream, (-1, 0.7, 9.2), (4.9, 0.7, 3.9), (0, -20, 0), 0.1);
        clay.Blossom(Gold, (-1, 1.5, 9), 1);
        clay.BambooShoot((-8, 0, 9), 4.2);
    }

    private static void WindBell(Clay clay)
    {
        clay.Rod(Biscuit, 0, (0, -4.5, 0), 0.15);
        clay.Dome(Water, (0, -2.8, 0), 1.5, down: 115);
        clay.Block(Coral, (0, -5.8, 0), (1.2, 2.8, 0.2));
    }
}

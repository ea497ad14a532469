namespace Tuskleaf.Art;

/// <summary>A carp streamer that swims through the air, its string and reel dangling with nobody to hold them.</summary>
internal sealed class KoiKite() : FlyingDesign("koiKite", round: 2.4f)
{
    private static readonly Plump Trunk = new(default, (5.2, 11.5, 5), Pear: -0.12, Facet: 18);

    public override float BestSide => -78;

    protected override Spot Drift(float t) => Spot.At(0, 3 + Wave(t), 0).Turned(x: 4 * Wave(t, shift: 0.25f), y: 20 + 5 * Wave(t, 2));

    protected override PandaPose Pose(float t) => (PandaPose.Sitting with
    {
        LeftArm = new(155, 52 + 16 * Wave(t, 2)),
        RightArm = new(62, -8),
        Legs = new(48, 44),
        Head = (-6, -18, -5 * Wave(t)),
        Eyes = Wave(t) > 0 ? Eyes.Smiling : Eyes.Open,
        Mouth = 1,
    }).Leaning(x: 6).On(Spot.At(0, 4.3 + 0.5 * Hop(t, 2), -1.5));

    protected override (Node, Action<float>, Node[]) Assemble()
    {
        var tail = new Model(Tail).Placed(0, 0, -8);
        var fins = new Model(static clay => clay.Mirrored(() => Fin(clay, (4.4, 0, 0), (-70, 24, -100), 5.5))).Placed(0, -1.6f, 3.5f);
        var reel = new Model(static clay =>
        {
            clay.Tube(Cream, 0.16, [(0, 0, 0), (0, -2, 0.8), (0, -4, -0.2)]);
            clay.Rod(Bark, (-1.8, -4.6, -0.2), (1.8, -4.6, -0.2), 0.35);
            clay.Drum(Cream, (0.9, -4.6, -0.2), 0.9, 1.8, turn: (0, 0, 90));
        }).Placed(0, -2.4f, 11);
        return (new Model(Body).Holding(tail, fins, reel), Fly, [tail, fins, reel]);

        void Fly(float t)
        {
            tail.Turn(y: 22 * Wave(t, 2, 0.3f));
            fins.Turn(x: 16 * Wave(t, 3));
            reel.Turn(x: 18 + 12 * Wave(t, 2), z: 14 * Wave(t));
        }
    }

    private static void Body(Clay clay)
    {
        // Its pole is its mouth, so its front faces the ground.
        using var _ = clay.At(0, (90, 0, 0));
        clay.Cover(Blue, Trunk, -60, 22);
        clay.Cover(Gold, Trunk, 22, 26);
        clay.Cover(White, Trunk, 26, 66);
        clay.Hem(Coral, Trunk, 66, 0.7);
        clay.Patch(Cherry.Darker(0.4f), (0, Trunk.Point(0, 66).Y, 0), 2.5, 2.5);
        clay.Mirrored(() =>
        {
            clay.Paint(Trunk, 118, 40).Dot(Gold, default, 1.85).Dot(Charcoal, default, 1.25).Dot(White, (0.4, 0.3), 0.45);
            for (var scale = 0; scale < 12; scale++)
            {
                var (row, column) = Math.DivRem(scale, 3);
                clay.Paint(Trunk, 66 + 38 * column + 19 * (row % 2), 13 - 14 * row, over: 1)
                    .Line(row % 2 == 0 ? White : Sky, 0.5, (-1.4, 0.7), (0, -0.7), (1.4, 0.7));
            }
        });
    }

    private static void Tail(Clay clay)
    {
        clay.Rod(Blue, 0, (0, 0.4, -6), 3.4, 1.5);
        Fin(clay, (0, 0.4, -5.5), (0, 90, -52), 9);
        Fin(clay, (0, 0.4, -5.5), (0, 90, -122), 8);
    }

    private static void Fin(Clay clay, Xyz root, Xyz turn, double length)
    {
        using var _ = clay.At(root, turn, length);
        clay.Slab(Coral, (0, 0.6, 0), [(0.1, -0.6), (0.32, 0.05), (0.24, 0.32), (0, 0.44), (-0.24, 0.32), (-0.32, 0.05), (-0.1, -0.6)], 0.1);
        clay.Slab(Gold, (0, 0.4, 0), [(0.04, -0.4), (0.15, 0.15), (0, 0.32), (-0.15, 0.15), (-0.04, -0.4)], 0.15);
    }
}

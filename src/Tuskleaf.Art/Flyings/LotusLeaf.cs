namespace Tuskleaf.Art;

/// <summary>A cupped leaf with its flower for a mast. The frog who lent it has come along.</summary>
internal sealed class LotusLeaf() : FlyingDesign("lotusLeaf", round: 3)
{
    protected override Spot Drift(float t) => Spot.At(0, 2 + Wave(t), 0).Turned(x: 6 + 3 * Wave(t, shift: 0.25f), z: 4 * Wave(t));

    protected override PandaPose Pose(float t) => (PandaPose.Sitting with
    {
        LeftArm = new(20, 62 + 16 * Wave(t, 2)),
        RightArm = new(20, 62 - 16 * Wave(t, 2)),
        Head = (-4, Keys(t, (0.3, 0), (0.45, 26), (0.75, 26), (0.9, 0)), -6 * Wave(t)),
        Eyes = t is > 0.5f and < 0.8f ? Eyes.Smiling : Eyes.Open,
        Mouth = 0.7,
    }).On(Spot.At(-1, 0.3, -1));

    protected override (Node, Action<float>, Node[]) Assemble()
    {
        var frog = new Model(Frog).Placed(7.4f, 1.4f, 5.4f).Turned(y: -15);
        var flower = new Model(Flower).Placed(-7, 1, -5.5f);
        var drops = new Slipstream(4, (0, 0, -11), (0, -4, -24), 7, static clay => clay.Ball(Water, 0, (0.9, 1.1, 0.9)));
        return (new Model(Pad).Holding(frog, flower, drops), Fly, [frog, flower]);

        void Fly(float t)
        {
            frog.Move(y: 3 * Hop(Between(t, 0.45f, 0.8f), 2));
            flower.Turn(x: 4 * Wave(t), z: 5 * Wave(t, shift: 0.2f));
            drops.Flow(t * 2);
        }
    }

    private static Xyz Surface(double turn, double reach) =>
        Drapes.Round(turn, reach * (12.5 + 0.4 * double.CosPi(20 * turn)), reach * reach * (2.4 + 0.6 * reach * double.SinPi(10 * turn)));

    private static void Pad(Clay clay)
    {
        clay.Drape(Grass, 40, 1, static (u, v) => Surface(u, 1 - 0.1 * v));
        clay.Drape(Leaf, 40, 3, static (u, v) => Surface(u, 0.9 * (1 - v)));
        clay.Drape(Pine, 40, 2, static (u, v) => Surface(u, v) - Vector3.UnitY * (float)(1 - v));
        for (var vein = 0; vein < 10; vein++)
            clay.Drape(Grass, 1, 3, (u, v) => Surface(vein / 10.0 + (u - 0.5) * 0.008 / (1.1 - v), 0.9 * (1 - v)) + Vector3.UnitY * 0.12f);
        clay.Tube(Pine, 0.9, [(0, -1, 0), (0, -4, -1.5), (0, -5.4, -5.5)], 0.6);
    }

    private static void Flower(Clay clay)
    {
        clay.Tube(Leaf, 0.45, [(0, 0, 0), (-1.8, 5, -0.5), (-2.4, 10, 0)]);
        using var _ = clay.At((-2.4, 10, 0), (22, 0, 8));
        clay.Around(6, _ => clay.Ball(Pink, (0, 1.2, 2.4), (1.4, 2.5, 0.5), (56, 0, 0)));
        clay.Around(4, _ => clay.Ball(Pink.Lighter(0.55f), (0, 2.2, 1.3), (1.25, 2.2, 0.5), (24, 0, 0)));
        clay.Ball(Gold, (0, 2.6, 0), 1.1);
    }

    private static void Frog(Clay clay)
    {
        var (body, skin) = (new Plump((0, 1.7, 0), (2.4, 1.9, 2.1), Pear: 0.1, Facet: 30), Grass.Mixed(Gold, 0.3f));
        clay.Cover(skin, body);
        clay.Paint(body, 0, 0).Oval(Cream, (0, -0.7), (1.3, 0.8)).Line(Ink, 0.18, (-0.9, 0.7), (0, 0.3), (0.9, 0.7));
        clay.Mirrored(() =>
        {
            clay.Ball(skin, (1.2, 3.5, 0.6), 0.9);
            clay.Ball(Charcoal, (1.2, 3.7, 1.25), 0.42);
            clay.Ball(skin, (2.1, 0.5, 0.8), (0.9, 0.55, 1.2));
        });
    }
}

namespace Tuskleaf.Art;

/// <summary>A tin-toy rocket with an open cockpit, always a little faster than its pilot meant.</summary>
internal sealed class Rocket() : FlyingDesign("rocket", round: 2)
{
    private static readonly Plump Hull = new(default, (6.2, 13.5, 5.8), Pear: 0.22, Facet: 16);

    public override float BestSide => -58;

    protected override Spot Drift(float t) => Spot.At(0, 4.5 + Wave(t) + 0.15 * Wave(t, 14), 0).Turned(x: -7, y: 18, z: 9 * Wave(t, shift: 0.25f));

    protected override PandaPose Pose(float t) => (PandaPose.Sitting with
    {
        Arms = new(165, 58 + 12 * Wave(t, 3)),
        Legs = new(20, -6),
        Head = (4, -14, -8 * Wave(t, shift: 0.25f)),
        Eyes = Eyes.Smiling,
        Mouth = 1,
    }).On(Spot.At(0, 2.2, -1.5));

    protected override (Node, Action<float>, Node[]) Assemble()
    {
        var flame = new Model(static clay =>
        {
            using var shine = clay.Glowing();
            clay.Rod(Gold, (0, 0, -1), (0, 0, -4.5), 2.5, 1.6);
            clay.Rod(Orange, (0, 0, -3.6), (0, 0, -9), 2.1, 0.3);
        }).Placed(0, 0, -13);
        var smoke = new Slipstream(4, (0, 0, -19), (0, 1, -31), 4, static clay => clay.Ball(Snow, 0, 2.3));
        return (new Model(Tin).Holding(flame, smoke), Fly, []);

        void Fly(float t)
        {
            flame.Scale = new Vector3(1, 1, 1 + 0.22f * Wave(t, 12));
            smoke.Flow(t * 3);
        }
    }

    private static void Tin(Clay clay)
    {
        clay.Ring(Gold, (0, 5.2, -1.5), 4.6, 0.75);
        clay.Drum(Night, (0, 3, -1.5), 4.6, 2.7);

        // From here on y runs to the nose, and the hull's front faces the ground.
        using var _ = clay.At(0, (90, 0, 0));
        clay.Cover(Cherry, Hull, -64, -42);
        clay.Cover(Snow, Hull, -42, 32);
        clay.Cover(Gold, Hull, 32, 36);
        clay.Cover(Cherry, Hull, 36, 90);
        clay.Ball(Gold, (0, 13.7, 0), 1.1);
        clay.Lathe(Slate, 0, [(0, -13.4), (3.7, -14), (2.9, -11.8)]);
        clay.Paint(Hull, 180, 48).Shape(Cream, default, Cutouts.Star(1.6));
        clay.Mirrored(() => clay.Paint(Hull, 100, 8).Dot(Gold, default, 2.3).Dot(Water, default, 1.7).Oval(White, (0.5, 0.4), (0.6, 0.35)));
        foreach (var roll in (ReadOnlySpan<double>)[-20, -160, 90])
        {
            using (clay.At(0, (0, roll, 0)))
                clay.Slab(Teal, (7, -10, 0), [(-2.5, 5.5), (-3.6, -1), (0, -1.6), (3, -5), (3.8, -1), (2, 2.6)], 1.2);
        }
    }
}

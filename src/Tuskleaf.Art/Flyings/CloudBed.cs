/*
 * Models a sleeping cloud with a pillow and a rainbow tail. Build in the base class takes the
 * parts from Assemble and moves them through Drift and Fly, while Pose seats the rider in the same
 * space. The rainbow is the one joint, because Fly turns it from its built position; the wisps are
 * driven by Flow alone.
 */
namespace Tuskleaf.Art;

/// <summary>A cloud with a pillow, as fast asleep as its rider, that trails a rainbow.</summary>
internal sealed class CloudBed() : FlyingDesign("cloud", round: 4.4f)
{
    public override float BestSide => -28;

    protected override Spot Drift(float t) => Spot.At(0, 5 + 1.2 * Wave(t), 0).Turned(z: 3 * Wave(t, shift: 0.25f));

    protected override PandaPose Pose(float t) => (PandaPose.Sitting with
    {
        Arms = new(30, 48),
        Legs = new(62, 22),
        Head = (14 + 3 * Wave(t), 0, 12),
        Eyes = Eyes.Asleep,
        Mouth = 0.3 + 0.3 * Wave(t),
        Stretch = 0.03 * Wave(t),
    }).Leaning(x: -34).On(Spot.At(0, 1.6, 1));

    protected override (Node, Action<float>, Node[]) Assemble()
    {
        var rainbow = new Model(Rainbow).Placed(0, -1, -8);
        var wisps = new Slipstream(3, (0, 1, -10), (0, 3, -24), 12, static clay => clay.Ball(White, 0, (2, 1.5, 1.7)));
        return (new Model(Cloud).Holding(rainbow, wisps), Fly, [rainbow]);

        void Fly(float t)
        {
            rainbow.Turn(x: 5 * Wave(t, 2), y: 7 * Wave(t));
            wisps.Flow(t);
        }
    }

    private static void Cloud(Clay clay)
    {
        using var bright = clay.Glowing(0.3);
        // The brow is kept as a value because the eyes, cheeks and mouth are painted on the very
        // surface that is covered here; change its shape and the face follows.
        var brow = new Plump((0, -2, 7), (6, 4.4, 4.6), Facet: 24);
        using var coarse = clay.Fine(0.85);
        clay.Cover(White, brow);
        clay.Cover(White, new Plump((0, -1.5, -2), (9, 4, 8.5), Facet: 30));
        clay.Paint(brow, 0, 2).Line(Ink, 0.28, (-0.6, 0), (0, -0.4), (0.6, 0));
        clay.Mirrored(() =>
        {
            clay.Ball(Snow, (6.8, -1.4, 4.6), 3.8);
            clay.Ball(White, (8.4, 0, -1.2), 4.6);
            clay.Ball(Snow, (5, 0.8, -7), 4.6);
            clay.Ball(Snow, (12.4, -1.8, 0.5), 2.6);
            clay.Paint(brow, 24, 12).Line(Ink, 0.32, (-0.8, 0.2), (0, -0.3), (0.8, 0.2)).Oval(Pink, (1, -1.2), (0.9, 0.55));
        });

        // This placement lasts to the end of the method, so whatever is added below it lands on
        // the tilted pillow and not on the cloud.
        using var pillow = clay.At((0, 8.2, -8), (-38, 0, 0));
        // One bulging face is drawn twice, half a turn apart. Its depth is 2.6 in the middle and 0
        // along the edges, so the halves meet in a seam. The corners reach x 8.8 and y 5.3,
        // against 7.6 and 4.2 at mid-edge, and the gold balls sit just beyond them.
        clay.Around(2, _ => clay.Drape(Lilac, 8, 6, static (u, v) =>
        {
            var (x, y) = (-double.CosPi(u), -double.CosPi(v));
            return (x * (7.6 + 1.2 * y * y), y * (4.2 + 1.1 * x * x), 2.6 * double.SinPi(u) * double.SinPi(v));
        }));
        clay.Mirrored(() => clay.Ball(Gold, (9, 5.5, 0), 0.9));
    }

    private static void Rainbow(Clay clay)
    {
        using var bright = clay.Glowing(0.5);
        // Each band's u of 1 falls where the next band's 0 does, so the stripes join without gaps.
        // The half-width grows from 4.75 at the cloud to 6.5 at the tail, 17 behind.
        foreach (var (band, colour) in new[] { Pink, Gold.Lighter(0.3f), Mint, Water, Lilac }.Index())
            clay.Drape(colour, 1, 8, (u, v) => ((band + u - 2.5) * (1.9 + 0.7 * v), -1.6 * double.SinPi(2 * v) + 3 * v, -17 * v), lining: colour);
    }
}

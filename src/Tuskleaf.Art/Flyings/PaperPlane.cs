namespace Tuskleaf.Art;

/// <summary>A dart folded from a ruled list of chores, surfed standing up.</summary>
internal sealed class PaperPlane() : FlyingDesign("paperPlane", round: 3.2f)
{
    private const double Nose = 19, Tail = -11;

    public override float BestSide => -36;

    protected override Spot Drift(float t) =>
        Spot.At(1.5 * Wave(t), 3 + Wave(t, 2), 0).Turned(x: 12 + 3 * Wave(t, 2), z: -11 * Wave(t, shift: 0.2f));

    protected override PandaPose Pose(float t) => (PandaPose.Standing with
    {
        LeftArm = new(0, 88 + 14 * Wave(t, shift: 0.2f)),
        RightArm = new(0, 88 - 14 * Wave(t, shift: 0.2f)),
        Legs = new(0, 16),
        Head = (-10, 0, 8 * Wave(t, shift: 0.2f)),
        Eyes = Wave(t) > 0.5f ? Eyes.Smiling : Eyes.Open,
        Mouth = 1,
    }).On(Spot.At(0, 0.4, -3));

    protected override (Node, Action<float>, Node[]) Assemble()
    {
        Slipstream[] gusts = [Gust(-12), Gust(12)];
        return (new Model(Paper).Holding(gusts), Fly, []);

        void Fly(float t)
        {
            foreach (var gust in gusts)
                gust.Flow(t * 3);
        }
    }

    private static Slipstream Gust(double x) =>
        new(3, (x, 3, Tail), (x, 3, Tail - 15), 0, static clay => clay.Rod(White, (0, 0, -1.2), (0, 0, 1.2), 0.4));

    /// <summary>The wing at +x, out from the fold and back from the nose, each from 0 to 1.</summary>
    private static Xyz Wing(double outward, double back, double lift = 0) =>
        (back * (0.5 + 11 * outward), 1.3 * back * outward + lift, double.Lerp(Nose, Tail, back));

    private static void Paper(Clay clay)
    {
        using var bright = clay.Glowing(0.2);
        clay.Mirrored(() =>
        {
            clay.Drape(White, 1, 1, static (u, v) => Wing(u, v), lining: Sky);
            clay.Drape(Sky, 1, 1, static (u, v) => Wing(1, v) + new Vector3(0.7f, 1, 0) * (float)(2.6 * u * v), lining: Sky);
            clay.Drape(Sky.Darker(0.1f), 1, 1, static (u, v) => (0.5 * v * u, -6 * v * (1 - u), Wing(0, v).Z), lining: Sky);
            clay.Drape(Coral, 1, 1, static (u, v) => Wing(0.86 + 0.035 * u, v, 0.06));
            clay.Drape(Coral, 1, 1, static (u, v) => Wing(u, 0.2 * v, 0.08));
            for (var line = 0; line < 7; line++)
                clay.Drape(Blue.Lighter(0.3f), 1, 1, (u, v) => Wing(u, 0.3 + 0.1 * line + 0.01 * v, 0.04));
        });

        foreach (var (side, back) in (ReadOnlySpan<(int, double)>)[(1, 0.56), (-1, 0.66), (1, 0.86), (-1, 0.86), (-1, 0.46)])
        {
            var place = Wing(0.6, back, 0.1);
            using var _ = clay.At(place with { X = place.X * side });
            clay.Rod(Leaf, (-0.9, 0.1, 0), (-0.3, 0.1, 0.7), 0.24);
            clay.Rod(Leaf, (-0.3, 0.1, 0.7), (0.9, 0.1, -0.9), 0.24);
        }
    }
}

/*
 * Drives a lounging panda and its drink from one curve, Sip, which is 0 while the cup is away and
 * 1 while it is at the mouth. Pose blends arms, lean and head by it; Play runs Pose again for the
 * same t and puts the coconut at the right paw, so the cup follows a change to the arm. Lounger
 * sculpts the parts that stay still.
 */
namespace Tuskleaf.Art;

/// <summary>A striped chair under a parasol, where the panda sips from a coconut and waggles its feet.</summary>
internal sealed class Deckchair() : FurnitureDesign("deckchair", round: 5)
{
    private static readonly Spot Chair = Spot.At(-2, 0, 2).Turned(y: 8);

    public override Xyz Size => (30, 31, 24);

    protected override (float, string)[] Sounds => [(0.66f, "creak")];

    protected override PandaPose Pose(float t)
    {
        var sip = Sip(t);
        return (PandaPose.Sitting.Leaning(x: -34 + 9 * sip) with
        {
            RightArm = new(62 + 14 * sip, 50 - 66 * sip),
            LeftArm = new(150 - 84 * sip, 62 - 72 * sip),
            LeftLeg = new(62 + 10 * Wave(t, 4), 18),
            RightLeg = new(62 - 10 * Wave(t, 4), 18),
            Head = (10 + 2 * sip * Wave(t, 8), 0, 7 * (1 - sip) * Wave(t, 2)),
            Eyes = sip > 0.5f ? Eyes.Open : Eyes.Smiling,
            Mouth = Keys(t, (0.55, 0), (0.66, 0.9), (0.85, 0)),
        }).On(Chair.Moved(y: 4.9, z: 1.5));
    }

    protected override Parts Assemble()
    {
        var parasol = new Model(static clay => clay.BeachParasol(Coral, 11, 28)).Placed(9, 0, -5).Turned(x: -8, z: 2);
        var drink = new Model(Coconut).Placed(12, 8.6f, 5);
        return new Parts(new Model(Lounger).Holding(parasol, drink))
        {
            Joints = [parasol, drink],
            Idle = t => parasol.Turn(y: 72 * t),
            Play = t => new Spot(Pose(t).RightPaw.Position, Chair.Rotation)
                .Moved(1.2 - 3.2 * Sip(t), 0.4 - 1.2 * Sip(t), 1.6).Turned(x: -20 * Sip(t)).Put(drink),
        };
    }

    /// <summary>
    /// The cup is up from 0.2 to 0.5 and down by 0.66, the moment at which Pose opens the mouth
    /// widest and the creak is set.
    /// </summary>
    private static float Sip(float t) => Keys(t, (0.05, 0), (0.2, 1), (0.5, 1), (0.66, 0));

    private static void Lounger(Clay clay)
    {
        clay.Shadow((2, 0, 0), 17, 14);
        clay.Dome(Cove.WetSand, (9, 0, -5), (3, 1.6, 3));
        clay.Drum(Bark, (12, 0, 5), 0.9, 6);
        clay.Drum(Bark, (12, 0, 5), 2.4, 0.8);
        clay.Drum(Cream, (12, 5.6, 5), 4, 1);
        foreach (var (x, turn) in (ReadOnlySpan<(double, double)>)[(8.5, 8), (12, -16)])
        {
            using var sandal = clay.At((x, 0.4, 13.5), (0, turn, 0));
            clay.Ball(Gold, 0, (1.3, 0.4, 3.1));
            clay.Ring(Coral, (0, 0.3, 0.6), 1.15, 0.26, (-140, 0, 0), sweep: 180);
        }

        clay.Starfish(Orange, (-13, 0, 10), 2.4);
        // The 8 repeats the turn in Chair, because only its position is used here; if one changed
        // alone, the panda would sit askew.
        using var chair = clay.At(Chair.Position, (0, 8, 0));
        for (var stripe = 0; stripe < 7; stripe++)
        {
            var (left, colour) = (stripe * 2 - 7, stripe % 2 == 0 ? Teal : White);
            // The cloth runs from the front bar to the top one at height 20 and dips to about 4.9
            // near v = 0.18, the height at which Pose seats the panda.
            clay.Sheet(1, 8, (u, v) => (left + 2 * u, 5.6 - 8 * v + 22.4 * v * v, 9 - 25 * v + 5 * v * v), (_, _) => colour, back: colour);
        }

        clay.Rod(Wood, (-7.6, 20, -11), (7.6, 20, -11), 0.75);
        clay.Rod(Wood, (-7.6, 5.4, 9), (7.6, 5.4, 9), 0.75);
        clay.Block(Gold, (0, 16.6, -8.6), (9, 4.6, 2), (-32, 0, 0), rounding: 1);
        clay.Mirrored(() =>
        {
            clay.Rod(Wood, (7.6, 0.5, 6), (7.6, 20, -11), 0.75);
            clay.Rod(Wood, (7.6, 5.4, 9), (7.6, 0.5, -10), 0.75);
            clay.Rod(Wood, (7.6, 0.5, -9), (7.6, 14, -6), 0.6);
        });
    }

    private static void Coconut(Clay clay)
    {
        // Turned over and cut 120 degrees from its pole, the shell ends 2.3 × 0.5 = 1.15 above its
        // centre, level with the ring.
        clay.Dome(Bark, 0, 2.3, (180, 0, 0), down: 120);
        clay.Ring(White, (0, 1.15, 0), 1.7, 0.35);
        clay.Patch(Sky, (0, 1.1, 0), 1.7, 1.7);
        clay.Tube(Coral, 0.26, [(0, 1, 0), (-0.2, 3, -0.3), (-0.7, 3.6, -1.4)]);
        clay.Blossom(Pink, (1.7, 1.7, 0.9), 1.3);
    }
}

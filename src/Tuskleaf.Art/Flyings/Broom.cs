/*
 * Models the broom and says how it and its rider move. The base class calls Assemble once per
 * Build, then runs Drift and Fly on each step of the looping clip; the rider's move applies the
 * same Drift to Pose, which keeps the panda on the handle. Forward is +z, so the bristles and the
 * stardust lie at negative z.
 */
namespace Tuskleaf.Art;

/// <summary>A crooked broom with a lantern at its prow, sweeping up stardust.</summary>
internal sealed class Broom() : FlyingDesign("broom", round: 2.8f)
{
    public override float BestSide => -70;

    protected override Spot Drift(float t) =>
        Spot.At(Wave(t), 5 + 1.4 * Wave(t, 2), 0).Turned(x: -7 + 4 * Wave(t, 2, 0.25f), y: 24, z: -7 * Wave(t));

    protected override PandaPose Pose(float t) => (PandaPose.Sitting with
    {
        Arms = new(62, -16),
        Legs = new(24 + 10 * Wave(t, 2), 22),
        Head = (-16, -20, 5 * Wave(t)),
        Mouth = 0.6,
    }).Leaning(x: 20).On(Spot.At(0, 0.5, -0.5));

    protected override (Node, Action<float>, Node[]) Assemble()
    {
        var bristles = new Model(Bristles).Placed(0, 0, -7).Turned(x: -90);
        var lantern = new Model(Lantern).Placed(0, 3.4f, 14.4f);
        var stardust = new Slipstream(7, (0, 0, -17), (0, 2, -30), 8, static clay =>
        {
            using (clay.Glowing())
                clay.Slab(Gold, 0, Cutouts.Star(1.7), 0.9, (0, 40, 0));
        });
        // Fly turns the bristles and lantern further from where they stand, so both are returned
        // as joints, to be put back before each step. Without that the turns would add up.
        return (new Model(Handle).Holding(bristles, lantern, stardust), Fly, [bristles, lantern]);

        void Fly(float t)
        {
            bristles.Turn(z: 7 * Wave(t, 3));
            lantern.Turn(x: 14 + 14 * Wave(t, 2), z: 8 * Wave(t));
            stardust.Flow(t * 2);
        }
    }

    private static void Handle(Clay clay)
    {
        clay.Tube(Bark, 1.05, [(0, 0, -8), (0, -0.1, 0), (0, 1.9, 6), (0, 2.2, 10.5), (0, 3.6, 14.5), (0, 5.8, 15.4)], 0.8);
        clay.Rod(Bark, (0, 2.2, 10), (1.6, 4, 10.4), 0.4);
        clay.Ball(Leaf, (2.4, 4.7, 10.4), (1.2, 0.3, 0.7), (0, 0, 30));
    }

    /// <summary>
    /// Modelled upright along y; Assemble lays it back by 90 degrees, so that the tips point behind
    /// the broom. The strands reach to 11, 12 or 13 in turn.
    /// </summary>
    private static void Bristles(Clay clay)
    {
        clay.Lathe(Amber, 0, [(1, -1), (2, 0.5), (1.9, 2), (3.3, 5.5), (2.6, 8.5), (0, 10)]);
        clay.Around(9, i => clay.Sock([i % 2 == 0 ? Sand : Gold], (0, 1.5, 1), (0, 6, 4.2), (0, 11 + i % 3, 3),
            static t => 1.3 * Math.Sqrt(1 - t * t), sides: 6, rows: 5));
        clay.Ring(Plum, (0, 1.4, 0), 2.1, 0.7);
        using (clay.At((0, 1.4, 2.7), (-10, 0, 0)))
            clay.Bow(Lilac, 3.2);
    }

    /// <summary>
    /// Everything hangs below the origin, which makes the origin the hook from which Fly swings it.
    /// </summary>
    private static void Lantern(Clay clay)
    {
        clay.Rod(Night, 0, (0, -2.2, 0), 0.18);
        clay.Cone(Plum, (0, -3.2, 0), 2, 1.5);
        clay.Drum(Plum, (0, -6.2, 0), 1.4, 0.6);
        using (clay.Glowing())
            clay.Ball(Gold.Lighter(0.4f), (0, -4.4, 0), (1.6, 1.8, 1.6));
    }
}

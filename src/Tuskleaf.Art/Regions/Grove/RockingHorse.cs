/*
 * Draws a rocking pony in a fenced paddock and animates the panda riding it. Pose and the Play
 * callback both pass 13 * Wave(t, 3) to Rocking, so rider and pony stay together as long as the
 * two expressions agree. Assemble nests the reins in the pony and the pony in the paddock, then
 * moves just the pony. The Clay methods shape the models and share RockerRadius and Saddle with
 * the motion.
 */
namespace Tuskleaf.Art;

/// <summary>A painted pony in a paddock of its own, with hay that it has never touched.</summary>
internal sealed class RockingHorse() : FurnitureDesign("rockingHorse", round: 3.6f)
{
    /// <summary>
    /// Rocking lifts its spot by this much, tips it and lowers it again, so the pony turns about
    /// the centre of the rocker arc drawn in Pony. It also rolls along z: at 13 degrees the shift
    /// is 24 × 0.227 × 0.6, about 3.3. The extra 0.9 in its lift equals the rocker's thickness.
    /// </summary>
    private const double RockerRadius = 24;
    /// <summary>
    /// Places both the rider and the cushion, whose centre lies 0.4 lower, so a change moves the
    /// two together.
    /// </summary>
    private const double Saddle = 13.6;

    public override Xyz Size => (30, 30, 22);

    protected override (float, string)[] Sounds => [(0.08f, "creak")];

    protected override PandaPose Pose(float t)
    {
        // The wave grows from 0.35 to 0.48, holds until 0.85 and is gone by 0.98, so the loop
        // starts and ends with the right arm at 66. At full wave that arm reaches 66 + 110 = 176.
        var waving = Keys(t, (0.35, 0), (0.48, 1), (0.85, 1), (0.98, 0));
        return (PandaPose.Sitting.Leaning(6 * Wave(t, 3, -0.15f), 18 * waving) with
        {
            LeftArm = new(66, 4),
            RightArm = new(66 + 110 * waving, 4 + waving * (52 + 14 * Wave(t, 9))),
            Legs = new(38 + 12 * Wave(t, 3), 48),
            Head = (-5 * Wave(t, 3, -0.2f), 34 - 8 * waving, 0),
            Eyes = waving > 0.5f ? Eyes.Smiling : Eyes.Open,
            Mouth = 0.35 + 0.65 * waving,
            IsAloft = true,
        }).On(Rocking(13 * Wave(t, 3)).Moved(y: Saddle, z: -2.6));
    }

    protected override Parts Assemble()
    {
        var reins = new Model(Reins);
        var pony = new Model(Pony).Holding(reins);
        return new Parts(new Model(Paddock).Holding(pony))
        {
            Joints = [pony],
            Props = [reins],
            Idle = t => Rocking(3 * Wave(t, 3)).Put(pony),
            Play = t => Rocking(13 * Wave(t, 3)).Put(pony),
        };
    }

    /// <summary>The rockers roll over the ground, as part of a wheel would.</summary>
    private static Spot Rocking(double degrees) =>
        Spot.At(0, 0, 2).Turned(y: -58).Moved(y: RockerRadius + 0.9, z: RockerRadius * double.DegreesToRadians(degrees) * 0.6)
            .Turned(x: degrees).Moved(y: -RockerRadius);

    private static void Pony(Clay clay)
    {
        using var coarse = clay.Fine(0.9);
        var coat = Sand.Mixed(Orange, 0.3f);
        clay.Rod(coat, (0, 9.6, -4.6), (0, 9.6, 4), 3.8);
        clay.Rod(coat, (0, 11, 5), (0, 17, 7.6), 2.9, 2.3);
        clay.Ball(coat, (0, 18.4, 8.6), (3.1, 3.1, 3.5));
        clay.Ball(Cream, (0, 16.8, 11.8), (2.5, 2.2, 2.5));
        clay.Ring(Cherry, (0, 17.4, 10.6), 2.5, 0.35, (112, 0, 0));
        clay.Drum(Teal, (0, 9.6, -5.6), 4.15, 6.2, turn: (90, 0, 0));
        clay.Ball(Cherry, (0, Saddle - 0.4, -2.6), (3.2, 1.1, 3.8));
        clay.Tube(Bark, 1.1, [(0, 11.4, -7.6), (0, 12.6, -10), (0, 10, -12), (0, 7, -12)], 1.5);
        foreach (var (y, z) in (ReadOnlySpan<(double, double)>)[(21.3, 9.2), (21, 6.8), (19, 5.2), (16.6, 4.5), (14.4, 3.4)])
            clay.Ball(Bark, (0, y, z), (1.3, 1.6, 1.6));
        clay.Mirrored(() =>
        {
            clay.Ring(Cherry, (4.6, RockerRadius, 0), RockerRadius, 0.9, (90, 0, 90), sweep: 62);
            clay.Cone(coat, (1.9, 20.4, 7.8), 1.25, 3, (0, 0, -18));
            clay.Ball(Charcoal, (2.55, 19.2, 9.9), (0.45, 0.7, 0.55));
            clay.Ball(White, (2.85, 19.5, 10.1), 0.22);
            clay.Ball(Pink, (2.8, 17.7, 9), (0.25, 0.55, 0.8));
            clay.Ball(Gold, (4.1, 9, -2.6), (0.4, 1.1, 1.1));
            foreach (var end in (ReadOnlySpan<int>)[-1, 1])
            {
                clay.Rod(coat, (2, 8, 4.2 * end), (4.3, 2.8, 6.6 * end), 1.5, 1.1);
                clay.Ball(Cream, (4.4, 2.3, 6.8 * end), 1.35);
                // Caps the ends of the rocker. Half of its 62-degree sweep on a radius of 24 gives
                // z = 24 × sin 31° ≈ 12.4 and y = 24 − 24 × cos 31° ≈ 3.4, so these numbers must
                // follow any change of radius or sweep.
                clay.Ball(Gold, (4.6, 3.45, 12.4 * end), 1.25);
            }
        });
    }

    private static void Reins(Clay clay) =>
        clay.Tube(Cherry, 0.32, [(-2.5, 17, 10.6), (-3.7, 17, 6), (-3.2, 19.2, 2.6), (3.2, 19.2, 2.6), (3.7, 17, 6), (2.5, 17, 10.6)]);

    private static void Paddock(Clay clay)
    {
        clay.Patch(Sand, (0, 0.2, 2), 15, 11.5, Tan.Mixed(Sand, 0.5f), wobble: 0.06);
        clay.Shadow((0, 0, 2), 13, 8);
        // Bends the row of pales forward at its ends: the middle one stands at z = -11, the outer
        // ones at -11 + 9 × 0.3 = -8.3. The two rails below trace nearly the same curve.
        for (var i = -3; i <= 3; i++)
            clay.Slab(Cream, (i * 4.2, 4, -11 + i * i * 0.3), [(-1.2, -4), (1.2, -4), (1.2, 3), (0, 4.6), (-1.2, 3)], 0.8);
        foreach (var y in (ReadOnlySpan<double>)[2.4, 5.6])
            clay.Tube(Biscuit, 0.5, [(-14, y, -8.4), (0, y, -11.8), (14, y, -8.4)]);

        using (clay.At((11.5, 2, 10), (0, -25, 0)))
        {
            clay.Block(Gold, 0, (6.6, 4, 4.2), rounding: 0.8);
            clay.Mirrored(() => clay.Block(Bark, (1.6, 0, 0), (0.45, 4.2, 4.4)));
            clay.Rod(Orange.Mixed(Coral, 0.4f), (0.8, 2.7, 0), (-2.8, 2.3, 1), 0.85, 0.3);
            clay.LeafFan(Pine, (1.4, 2.8, 0), 25, 2.8);
        }

        clay.LeafFan(Pine, (-14, 0, -6), 100, 5.5, 5);
    }
}

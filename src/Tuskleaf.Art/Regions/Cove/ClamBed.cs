/*
 * Models a clam from two valves that share the function Fan and the point Hinge: the lower is part
 * of Bed, the upper a model of its own so that it can turn. One Wave a loop drives the sleeper's
 * chest, mouth and head in Pose and the lid and quilt in Play, so a new rate in one of them would
 * put the panda out of step with the bed.
 */
namespace Tuskleaf.Art;

/// <summary>A giant clam with a mattress in it. Its lid rises and falls with the breath of whoever sleeps there.</summary>
internal sealed class ClamBed() : FurnitureDesign("clamBed", round: 4.6f)
{
    private const int Ribs = 9;

    private static readonly Xyz Hinge = (0, 5, -9);
    private static readonly Colour Nacre = Lilac.Lighter(0.15f);

    public override Xyz Size => (31, 26, 26);

    protected override (float, string)[] Sounds => [(0.1f, "snore")];

    protected override PandaPose Pose(float t) => (PandaPose.OnBack.Leaning(x: 20) with
    {
        LeftArm = new(110, 66 + 4 * Wave(t)),
        RightArm = new(60, 20),
        Legs = new(24, 14),
        Head = (20 - 4 * Wave(t), 0, 10 + 3 * Wave(t)),
        Eyes = Eyes.Asleep,
        Mouth = 0.25 + 0.25 * Wave(t),
        Stretch = 0.025 * Wave(t),
        IsAloft = true,
    }).On(Spot.At(0, 5, 0));

    protected override Parts Assemble()
    {
        // At -102 the lid stands open and a further negative turn opens it wider, which is why
        // Play uses -4 to raise it as the quilt swells.
        var lid = new Model(static clay => Valve(clay, bulge: 4.5)).Placed(Hinge.X, Hinge.Y, Hinge.Z).Turned(x: -102);
        var quilt = new Model(Quilt).Placed(0, 6, 5.6f);
        var snores = Seaside.Rising("zzz", 0.9f, Plum, Blue).Placed(7, 19, -2);
        return new Parts(new Model(Bed).Holding(lid, quilt, snores, Seaside.Rising("bubble", 0.7f, White).Placed(-14, 8, 4)))
        {
            Joints = [lid],
            Props = [quilt, snores],
            Idle = t => lid.Turn(x: 4 * Wave(t)),
            Play = t =>
            {
                lid.Turn(x: -4 * Wave(t));
                quilt.Scale = new Vector3(1, 1 + 0.06f * Wave(t), 1);
            },
        };
    }

    /// <summary>A point of a half shell that fans out towards +z from its hinge, and bulges up or down.</summary>
    private static Xyz Fan(float across, float along, double bulge)
    {
        // The fan covers 144 degrees, 72 to either side of +z, and its reach grows from about 13.9
        // at the edges to 22 in the middle. The bulge falls to nothing at hinge and rim, so both
        // valves have flat rims that can meet.
        var (sin, cos) = float.SinCosPi((0.5f - across) * 0.8f);
        var reach = along * (11 + 9.5 * cos + 1.5 * Hop(across, Ribs));
        return (sin * reach * 0.98, bulge * Math.Sqrt(Hop(along * along)) * (0.45 + 0.55 * cos + 0.16 * Hop(across, Ribs)), cos * reach);
    }

    private static void Valve(Clay clay, double bulge)
    {
        var (isLid, columns) = (bulge > 0, Ribs * 3);
        // Bulging the other way turns the sheet inside out, so the lid runs u backwards to keep
        // the same face outermost.
        clay.Sheet(columns, 4, (u, v) => Fan(isLid ? 1 - u : u, Out(v), bulge),
            static (u, v) => Cream.Mixed(Pink, v).Mixed(Nacre, 0.7f * v * (1 - Hop(u, Ribs))), back: Nacre);
        using var coarse = clay.Fine(0.8);
        clay.Tube(Nacre, 0.6, [0, .. Enumerable.Range(0, columns + 1).Select(i => Fan((float)i / columns, 1, bulge)), 0]);
    }

    private static void Bed(Clay clay)
    {
        clay.Shadow((0, 0, 1), 18, 14);
        // The bowl is at most 4.4 × 1.16 = 5.1 deep, which takes it from the hinge at 5 just down
        // to the sand.
        using (clay.At(Hinge))
            Valve(clay, bulge: -4.4);
        clay.Dome(Sky, (0, 4.6, 2), (11, 2.4, 8.6));
        clay.Block(White, (0, 8.6, -4.6), (12, 3.6, 6.4), (32, 0, 0), rounding: 1.8);
        using (clay.Glowing(0.45))
        {
            clay.Ball(Cream, (10, 8, 0.5), 2.6);
            clay.Ball(White, (-11.5, 1.2, 13), 1.3);
            clay.Ball(Pink, (-8.6, 0.9, 15), 0.95);
        }

        clay.CoralSprig(Orange, (-14, 0, 7), 7.5);
        clay.CoralSprig(Teal, (14.5, 0, 7), 6);
        clay.Starfish(Gold, (12, 0, 12), 2.4);
    }

    private static void Quilt(Clay clay)
    {
        clay.Dome(Teal.Lighter(0.25f), 0, (8.4, 6.2, 6.8));
        clay.Starfish(Gold, (0, 5.2, 3.5), 2.2, (32, 0, 0));
        clay.Mirrored(() => clay.Starfish(White, (5, 3.6, 3.7), 1.3, (45, 45, 0)));
    }
}

namespace Tuskleaf.Art;

/// <summary>One great seed to sit on, swinging under its parasol of down.</summary>
internal sealed class DandelionSeed() : FlyingDesign("dandelion", round: 4)
{
    private const float Top = 28;

    protected override Spot Drift(float t) => Spot.At(0, Top + Wave(t, 2), 0).Turned(z: 7 * Wave(t)).Moved(y: -Top);

    /// <summary>It dozes off, and wakes itself with the sneeze that keeps it going.</summary>
    protected override PandaPose Pose(float t)
    {
        var sneeze = Keys(t, (0.45, 0), (0.68, -1), (0.73, 1), (0.9, 0));
        return (PandaPose.Sitting with
        {
            RightArm = new(110, 76),
            LeftArm = new(40 + 25 * Math.Abs(sneeze), 20),
            LeftLeg = new(55 + 14 * Wave(t, 2) + 20 * sneeze, 14),
            RightLeg = new(55 - 14 * Wave(t, 2) + 20 * sneeze, 14),
            Head = (18 * sneeze, 0, -5 * Wave(t)),
            Eyes = Math.Abs(sneeze) > 0.2 || t is > 0.6f and < 0.8f ? Eyes.Asleep : Eyes.Open,
            Mouth = -sneeze,
            Stretch = -0.06 * sneeze,
        }).On(Spot.At(-0.6, 2.4, 0));
    }

    protected override (Node, Action<float>, Node[]) Assemble()
    {
        var parasol = new Model(static clay => Down(clay, 14, 12, tufts: true)).Placed(3, Top, -1.5f).Turned(x: -6, z: 6);
        var strays = new Slipstream(3, (0, Top - 4, -6), (0, Top, -26), 17, static clay =>
        {
            Down(clay, 6, 2.4, tufts: false);
            clay.Rod(Wood, (0, -3, 0), 0, 0.35, 0.1);
        });
        return (new Model(Seed).Holding(parasol, strays), Fly, [parasol]);

        void Fly(float t)
        {
            parasol.Turn(y: 360 * t / 7);
            strays.Flow(t);
        }
    }

    private static void Seed(Clay clay)
    {
        var seed = new Plump(default, (3, 7.6, 2.6), Pear: 0.15, Facet: 22);
        clay.Tube(Grass.Lighter(0.3f), 0.65, [(6, 0.6, 0), (8.4, 4, 0.4), (8, 12, 1), (6.6, 21, -0.4), (3, Top, -1.5)], 0.45);
        using var _ = clay.At((-0.6, 0.3, 0), (0, 0, -90));
        for (var rib = 0; rib < 12; rib++)
            clay.Cover(rib % 2 == 0 ? Wood : Wood.Darker(0.2f), seed with { Facet = 30 }, left: 30 * rib, right: 30 * rib + 30);
    }

    private static void Down(Clay clay, int rays, double reach, bool tufts)
    {
        using var bright = clay.Glowing(0.55);
        clay.Around(rays, i =>
        {
            Xyz tip = i % 2 == 0 ? (0, reach * 0.22, reach) : (0, reach * 0.55, reach * 0.66);
            clay.Rod(White, 0, tip, 0.2);
            if (tufts)
                clay.Ball(White, tip, 1.75);
        });
        if (!tufts)
            return;

        clay.Ball(Sand, 0, 1.4);
        clay.Ball(White, (0, reach * 0.62, 0), 1.9);
        clay.Dome(White.Faded(0.4f), (0, 1.6, 0), (reach, reach * 0.62, reach));
    }
}

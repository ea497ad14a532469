namespace Tuskleaf.Art;

/// <summary>One great seed to sit on, swinging under its parasol of down.</summary>
internal sealed class DandelionSeed() : FlyingDesign("dandelion", round: 4)
{
    private const float Top = 27.5f;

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
        var parasol = new Model(Parasol).Placed(3, Top, -1.5f).Turned(x: -6, z: 6);
        var strays = new Slipstream(3, (0, Top - 4, -6), (0, Top, -26), 17, static clay =>
        {
            using var bright = clay.Glowing(0.55);
            clay.Ball(Wood, 0, (0.4, 0.8, 0.4));
            Hair(clay, 3.6);
        });
        return (new Model(Seed).Holding(parasol, strays), Fly, [parasol]);

        void Fly(float t)
        {
            parasol.Turn(y: 25 * Wave(t));
            strays.Flow(t);
        }
    }

    private static void Seed(Clay clay)
    {
        var seed = new Plump(default, (3, 7.6, 2.6), Pear: 0.15, Facet: 30);
        clay.Tube(Grass.Lighter(0.3f), 0.65, [(6, 0.6, 0), (8.4, 4, 0.4), (8, 12, 1), (6.6, 21, -0.4), (3, Top, -1.5)], 0.45);
        using var _ = clay.At((-0.6, 0.3, 0), (0, 0, -90));
        for (var rib = 0; rib < 8; rib++)
            clay.Cover(rib % 2 == 0 ? Wood : Wood.Darker(0.2f), seed, left: 45 * rib, right: 45 * rib + 45);
    }

    /// <summary>A soft heart in a halo of down. The down is see-through, because ink would turn such fine lines brown.</summary>
    private static void Parasol(Clay clay)
    {
        const int Hairs = 52;
        using var bright = clay.Glowing(0.55);
        clay.Ball(White, (0, 1.8, 0), (5.8, 4.4, 5.8));

        // A few seeds are still caught in it, and they keep the halo in the frame of its icon.
        clay.Around(3, _ => clay.Ball(Tan, (0, 9.2, 4.5), (0.3, 0.6, 0.3)));
        clay.Dome(Grass, (0, -2, 0), 1.8, (180, 0, 0));
        for (var i = 0; i < Hairs; i++)
        {
            var rise = 1.1 * i / Hairs - 0.12;
            using (clay.Along((0, 1, 0), Drapes.Round(i * 0.382, 10.5 * Math.Sqrt(1 - rise * rise), 1 + 8 * rise)))
                Hair(clay, 10.5 - 2.5 * rise * rise);
        }
    }

    private static void Hair(Clay clay, double length)
    {
        var down = White.Faded(0.95f);
        clay.Drape(down, 3, 1, (u, v) => Drapes.Round(u, 0.2, length * v));
        clay.Drape(down, 10, 1, (u, v) => Drapes.Round(u, v * (1.5 + 0.8 * double.CosPi(10 * u)), length + v - 1), lining: down);
    }
}

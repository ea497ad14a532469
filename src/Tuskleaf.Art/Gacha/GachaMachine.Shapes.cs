namespace Tuskleaf.Art;

public sealed partial class GachaMachine
{
    private const int Bulbs = 20;
    private const float GlobeRadius = 18, CapsuleRadius = 3.9f;

    private static readonly Vector3 GlobeCentre = new(0, 42.5f, 0), Axle = new(0, 18.6f, 14.8f), Mouth = new(0, 7, 14);

    private static readonly Mesh Cup = new(static clay => clay.Dome(Cream.Lighter(0.5f), 0, CapsuleRadius - 0.1f, (180, 0, 0)));

    /// <summary>White, to be tinted.</summary>
    private static readonly Mesh Lid = new(static clay =>
    {
        clay.Dome(White, 0, CapsuleRadius - 0.1f);
        clay.Ring(White.Darker(0.12f), 0, CapsuleRadius - 0.3f, 0.45);
        clay.Mirrored(() => clay.Ball(White.Darker(0.2f), (2.2, 3, 0), (1.1, 1.1, 0.7)));
    });

    private static Model Capsule(Colour colour, Vector3 place, int index) =>
        new Model(Cup) { Position = place }.Turned(index * 47 % 70 - 15, 0, index * 71 % 130 - 65).Holding(new Model(Lid) { Tint = colour });

    private static Model LidOf(Model capsule) => (Model)capsule.Children[0];

    /// <summary>Rings of capsules, one on another, about the middle of the globe.</summary>
    private static IEnumerable<Vector3> Heap() =>
        from ring in new (int Count, float Radius, float Y)[] { (6, 8, -10.6f), (9, 12.6f, -4.6f), (6, 9.4f, 1.6f), (2, 4, 6) }
        from i in Enumerable.Range(0, ring.Count)
        select (Vector3)Drapes.Round((i + 0.3 * ring.Y) / ring.Count, ring.Radius, ring.Y + 0.7 * (i % 2));

    private static void Dais(Clay clay)
    {
        using var oval = clay.At((0, 0, 7), scale: (1, 1, 0.84));
        clay.Drum(Wood, (0, -3.6, 0), 37.5, 3.2, rounding: 1.2);
        clay.Drum(Cream, (0, -0.6, 0), 36, 0.5);
        clay.Patch(Mint, 0, 33, 33);
        clay.Around(28, i => clay.Ball(i % 2 == 0 ? Coral : Cream, (0, -1.8, 37.2), (3.6, 1.7, 0.9)));
        clay.Shadow((0, 0, -7), 23, 26, 0.3);
    }

    private static void Cabinet(Clay clay)
    {
        using var smooth = clay.Fine(1.3);
        clay.Drum(Cherry, 0, 17.6, 2.6, rounding: 1.2);
        clay.Lathe(Coral, 0, [(16, 2), (16, 8), (14.8, 18), (13.2, 26)]);
        clay.Drum(Gold, (0, 25, 0), 15, 4, rounding: 1.4);
        clay.Drum(Gold, Axle - Vector3.UnitZ * 2, 5.8, 2, turn: (90, 0, 0), rounding: 0.8);

        // The mouth that capsules come out of: a golden arch round a dark hollow.
        clay.Block(Gold, (0, 6.4, 14.6), (12.6, 11, 5), rounding: 2.4);
        clay.Block(Ink.Darker(0.4f), (0, 6.4, 15.6), (9.4, 8.2, 3.4), rounding: 1.7);
        clay.Block(Amber, (0, 1.4, 17.6), (11, 1.6, 5), (12, 0, 0), rounding: 0.8);
        clay.Mirrored(() =>
        {
            using (clay.At(0, (0, 44, 0)))
            {
                clay.Slab(Cream, (0, 17.5, 15), Cutouts.Star(3), 1, (-8, 0, 0));
                clay.Slab(Pink, (0, 9, 16), Cutouts.Heart(2.2), 1);
            }
        });
    }

    /// <summary>A panda's head of glass: only the ears and the cap are solid.</summary>
    private static void Globe(Clay clay)
    {
        using var place = clay.At(GlobeCentre);
        using var smooth = clay.Fine(1.4);
        clay.Dome(Coral, (0, 13.4, 0), (10.6, 6.4, 10.6));
        clay.Ring(Gold, (0, 15, 0), 10.3, 1);
        clay.Bamboo(Leaf, (0, 19, 0), (0, 23.5, 0), 1);
        clay.Mirrored(() =>
        {
            clay.Ball(Leaf, (3.8, 24.6, 0), (4, 1.6, 0.9), (0, 0, 28));
            clay.Ball(Charcoal, (13.8, 13, -1), (4.8, 4.4, 3.2), (0, 0, -45));
        });

        // Turned from the top down, the far side of the glass faces inwards and so stands behind the capsules.
        using var lit = clay.Glowing(0.8);
        clay.Lathe(Sky.Lighter(0.3f), 0, Cutouts.Traced(32, static (sin, cos) => (GlobeRadius * sin, GlobeRadius * cos)).AsSpan(0, 17));
        clay.Ball(Sky.Faded(0.14f), 0, GlobeRadius + 0.1f);
        clay.Tube(White.Faded(0.85f), 0.9, [(-13.6, 6, 11), (-11.8, 10, 10.6), (-8.6, 12.8, 10.6)]);
        clay.Ball(White.Faded(0.85f), (-14.4, 2.6, 11.6), 0.9);
    }

    private static void Crank(Clay clay)
    {
        clay.Drum(Cream, 0, 4.5, 1, turn: (90, 0, 0));
        clay.Rod(Teal, (-4.6, 0, 2), (4.6, 0, 2), 1.5);
        clay.Ball(Gold, (0, 0, 3), (1.7, 1.7, 1.1));
    }

    /// <summary>Bulbs of two colours round the collar; stepping them on makes them chase.</summary>
    private static void Lights(Clay clay) => clay.Around(Bulbs, i => clay.Bulb((0, 27, 15), 1.1, i % 2 == 0 ? White : Coral));
}

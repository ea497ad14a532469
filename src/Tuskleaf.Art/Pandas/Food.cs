/*
 * Makes foods that a panda can hold. Each entry in All pairs a name with a sculpting method, and
 * its mesh is shared by every animator that Build returns. Build puts the food at the end of the
 * arm and rocks it gently in a loop. The sculpting methods therefore keep the grip near the
 * origin, with the stick, stem or cone reaching below it where there is one.
 */
namespace Tuskleaf.Art;

/// <summary>Something to eat, sculpted upright with the paw at its origin.</summary>
public sealed class Food(string name, Action<Clay> sculpt)
{
    private readonly Mesh mesh = new(sculpt);

    public static IReadOnlyList<Food> All { get; } =
        [new("bamboo", Bamboo), new("icecream", IceCream), new("marshmallow", Marshmallows), new("dumpling", Dumpling), new("noodles", Noodles)];

    /// <summary>The food in a paw that is held out forwards.</summary>
    public Animator Build()
    {
        var model = new Model(mesh);
        // Placed just past the end of a hanging arm and tipped almost square to it, so the food
        // comes upright when the arm is raised forwards.
        return new Node(name).Placed(0, -PandaSkeleton.ArmLength - 0.6f, 0).Turned(x: 89).Holding(model)
            .Attach(Animator.Playing(Clip.Loop("held", 1.5f, t => model.Turn(z: 12 + 4 * Wave(t))), model));
    }

    private static void Bamboo(Clay clay)
    {
        clay.Bamboo(Leaf, (0, -3.4, 0), (0, 3.8, 0), 0.55);
        clay.Drum(Sand, (0, 3.7, 0), 0.5, 0.45, rounding: 0.1);
        foreach (var tilt in (ReadOnlySpan<double>)[-72, -112, -150])
        {
            // The leaf's outline starts at -1.5 and is moved up by 1.5, so its stalk sits on the
            // point about which it tilts.
            using (clay.At((0.4, 1.6, 0.2), (0, 0, tilt)))
                clay.Slab(Grass, (0, 1.5, 0), [(0, -1.5), (0.62, -0.3), (0.45, 0.8), (0, 2.1), (-0.45, 0.8), (-0.62, -0.3)], 0.25);
        }
    }

    private static void IceCream(Clay clay)
    {
        clay.Cone(Wood, (0, 1.8, 0), 1.5, 4.6, (180, 0, 0));
        clay.Around(7, _ => clay.Dome(Mint, (0, 1.7, 1.2), 0.65, down: 140));
        clay.Dome(Mint, (0, 2, 0), 1.6);
        // The icing and the sprinkles must use this same shape, or the sprinkles would not lie on
        // the surface.
        var scoop = new Plump((0, 3.8, 0), (1.45, 1.3, 1.45), Facet: 30);
        clay.Cover(Pink, scoop, from: -50);
        for (var i = 0; i < 6; i++)
            clay.Paint(scoop, i * 62, 10 + i % 2 * 25).Oval(i % 2 == 0 ? White : Blue, default, (0.3, 0.12), tilt: i * 50);
        clay.Ball(Cherry, (0, 5.4, 0), 0.55);
    }

    private static void Marshmallows(Clay clay)
    {
        clay.Rod(Bark, (0, -2.4, 0), (0, 5.5, 0), 0.24);
        using var plump = clay.Fine(1.4);
        clay.Drum(Pink.Lighter(0.3f), (0, 1.5, 0), 1.1, 1.7, turn: (0, 0, 6));
        clay.Drum(White, (0, 3.3, 0), 1.1, 1.7, turn: (0, 0, -6));
        clay.Drum(Amber, (0.12, 4.5, 0), 1.12, 0.62, turn: (0, 0, -6), rounding: 0.3);
    }

    private static void Dumpling(Clay clay)
    {
        using var steamed = clay.Glowing(0.25);
        clay.Drape(Cream, 24, 7, static (u, v) =>
        {
            // As v goes from 0 to 1, rise runs from -1 to 1 and level from 0 to 1 and back, which
            // closes the shape at both ends: height 0.2 at the bottom, 3.8 at the top. The eight
            // pleats deepen towards the top, and the shift in u twists them by up to a tenth of a
            // turn.
            var (rise, level) = double.SinCosPi(v - 0.5);
            var pleat = 0.2 * v * double.CosPi(16 * u);
            return Drapes.Round(u + 0.1 * v * v, level * (2.2 - 0.5 * rise + pleat), 1.7 + 1.5 * rise + 0.6 * Math.Pow(v, 6));
        });
        clay.Ball(Coral, (0, 3.7, 0), 0.36);
    }

    private static void Noodles(Clay clay)
    {
        clay.Mirrored(() => clay.Rod(Cherry, (0.45, -2, 0), (0.15, 4.2, 0), 0.22));
        // Taking x from the last height makes the strands end unevenly, at 0.75, 0.2 and -0.35.
        foreach (var x in (ReadOnlySpan<double>)[-0.55, 0, 0.55])
            clay.Tube(Gold.Lighter(0.4f), 0.25, [(x * 0.6, 3.4, -0.3), (x, 3.3, 0.7), (x + 0.25, 1.8, 1.2), (x - 0.15, 0.2 - x, 1.3)]);
        clay.Ball(Leaf, (0.3, 2.8, 1.3), 0.3);
    }
}

namespace Tuskleaf.Art;

/// <summary>Something to eat, sculpted upright with the paw at its origin.</summary>
public sealed class Food(string name, Action<Clay> sculpt)
{
    private readonly Mesh mesh = new(sculpt);

    public static IReadOnlyList<Food> All { get; } =
    [
        new("bamboo", static clay =>
        {
            clay.Rod(Leaf, (0, -2.5, 0), (0, 4, 0), 0.6);
            foreach (var y in (ReadOnlySpan<double>)[-1.6, 2])
                clay.Ring(Grass, (0, y, 0), 0.55, 0.22);
            clay.Ball(Leaf, (1.9, 3, 0), (2, 0.6, 0.25), (0, 0, 30));
        }),
        new("icecream", static clay =>
        {
            clay.Cone(Wood, (0, 2, 0), 1.5, 4.6, (180, 0, 0));
            clay.Ball(Pink, (0, 2.7, 0), 1.7);
            clay.Ball(Cherry, (0, 4.6, 0), 0.55);
        }),
        new("marshmallow", static clay =>
        {
            clay.Rod(Bark, (0, -2, 0), (0, 5.6, 0), 0.25);
            clay.Drum(White, (0, 1.6, 0), 1.05, 1.6);
            clay.Drum(Sand, (0, 3.4, 0), 1.05, 1.6);
        }),
        new("dumpling", static clay =>
        {
            clay.Ball(Cream, (0, 1.6, 0), (2.1, 1.6, 2.1));
            clay.Around(6, _ => clay.Rod(Biscuit, (1.1, 2.7, 0), (0.2, 3.4, 0), 0.3));
        }),
        new("noodles", static clay => clay.Mirrored(() =>
        {
            clay.Rod(Cherry, (0.4, -2, 0), (0.15, 4, 0), 0.22);
            clay.Tube(Gold.Lighter(0.4f), 0.25, [(0, 3.4, 0.3), (0.6, 3, 0.9), (0.4, 1.2, 1.2), (0.7, -0.6, 1.2)]);
        })),
    ];

    /// <summary>The food in a paw that is held out forwards.</summary>
    public Animator Build()
    {
        var model = new Model(mesh);
        return new Node(name).Placed(0, -PandaSkeleton.ArmLength - 0.6f, 0).Turned(x: 80).Holding(model)
            .Attach(Animator.Playing(Clip.Loop("held", 1.5f, t => model.Turn(z: 12 + 4 * Wave(t))), model));
    }
}

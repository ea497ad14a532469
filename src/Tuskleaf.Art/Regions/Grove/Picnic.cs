namespace Tuskleaf.Art;

/// <summary>A gingham blanket under a paper parasol, laid with bamboo and more bamboo.</summary>
internal sealed class Picnic() : FurnitureDesign("picnic", round: 3, move: "eatBamboo")
{
    private const int Checks = 9;
    private const double Check = 2.7;

    public override Xyz Size => (30, 28, 26);

    protected override (float, string)[] Sounds => [(0.18f, "munch")];

    protected override PandaPose Pose(float t) =>
        PandaMoves.Eating(t).On(Spot.At(0.5, 0.3, 0)) with { Legs = new(88, 26 + 6 * Wave(t, 2)) };

    protected override Parts Assemble()
    {
        var shade = new Model(Parasol);
        var butterfly = new Butterfly(Gold);
        var root = new Model(Spread).Holding(
            new Node().Placed(9, 0, -9).Turned(x: -5, z: 7).Holding(shade.Placed(0, 23, 0)),
            new Node().Placed(-9, 21, 0).Holding(butterfly));
        return new Parts(root)
        {
            Joints = [shade],
            Idle = t =>
            {
                shade.Turn(y: 60 * t, z: 1.5f * Wave(t));
                butterfly.Fly(t, 4);
            },
        };
    }

    private static void Spread(Clay clay)
    {
        clay.Bamboo(Wood, (9, 0, -9), (6.2, 23, -11), 0.55);
        using (clay.At((0, 0.26, 1), (0, -9, 0)))
            Blanket(clay);
        clay.Shadow((6, 0, -7), 12, 10, 0.16);
        using (clay.At((-10.5, 0.3, -1), (0, 20, 0)))
            Basket(clay);

        clay.Drum(Blue.Lighter(0.25f), (8, 0.3, 10), 3.2, 0.8, 4.2);
        foreach (var (x, z) in (ReadOnlySpan<(double, double)>)[(6.6, 9.6), (9.5, 10.6)])
        {
            clay.Slab(Cream, (x, 2.3, z), [(-1.7, -1.2), (1.7, -1.2), (1.8, -0.4), (0.5, 1.9), (-0.5, 1.9), (-1.8, -0.4)], 1.5, (-15, 0, 0));
            clay.Block(Pine, (x, 1.8, z + 0.2), (1.3, 1.5, 1.6), (-15, 0, 0), 0.15);
        }

        clay.Drum(Teal, (11.5, 0.3, 2), 1.7, 5.5);
        clay.Drum(Cream, (11.5, 5.6, 2), 1.85, 1.6, 1.4);
        foreach (var (colour, x, z) in (ReadOnlySpan<(Colour, double, double)>)[(Cherry, -8.5, 9), (Gold, -5.4, 10.8)])
        {
            clay.Ball(colour, (x, 1.7, z), (1.7, 1.5, 1.7));
            clay.PointedLeaf(Pine, (x, 3.2, z), (x + 1.8, 4.4, z), 0.5);
        }
    }

    private static void Blanket(Clay clay)
    {
        const double Half = Checks * Check / 2;
        clay.Block(Cream, (0, -0.42, 0), (2 * Half + 1.6, 0.8, 2 * Half + 1.6));
        for (var i = 0; i < Checks * Checks; i++)
        {
            var (row, column) = Math.DivRem(i, Checks);
            var colour = Coral.Mixed(Cream, (row % 2 + column % 2) * 0.5f);
            clay.Grid(1, 1, (x, z) => ((Xyz)((column + x) * Check - Half, 0, Half - (row + z) * Check), Vector3.UnitY, colour));
        }

        clay.Around(4, _ => clay.Ball(Gold, (Half + 1, 0.5, Half + 1), 0.9));
    }

    private static void Basket(Clay clay)
    {
        clay.Shadow((0.5, -0.3, 0.5), 6, 5.5);
        for (var band = 0; band < 4; band++)
            clay.Drum(band % 2 == 0 ? Wood : Tan, (0, band * 1.2, 0), 3.5 + band * 0.25, 1.3, 3.75 + band * 0.25);
        clay.Ring(Bark, (0, 5, 0), 4.3, 0.5);
        clay.Ring(Bark, (0, 5, 0), 4.3, 0.4, (-90, 0, 0), sweep: 180);
        clay.BambooShoot((0.6, 4.6, 2), 4.6, (10, 0, -20));
        clay.LeafyCane(Leaf, Pine, (-0.6, 4, -1.5), (-2.4, 12, -2.5), 0.75, fans: 0);
        clay.Bamboo(Leaf, (1, 4, -1.5), (1.8, 10.5, -2.5), 0.75);
        clay.Bamboo(Leaf.Mixed(Grass, 0.5f), (-1.6, 4, 1), (-3.8, 9, 1.5), 0.75);
    }

    private static void Parasol(Clay clay)
    {
        clay.Around(12, i =>
        {
            clay.Lathe(i % 2 == 0 ? Gold : Cream, 0, [(10.6, -1.3), (10.5, -0.4), (7.5, 1.9), (3.8, 3.3), (0, 3.9)], sweep: 30);
            clay.Ball(i % 2 == 0 ? Gold : Cream, (0, -1.2, 10.2), (2.5, 1.2, 0.4));
        });
        clay.Rod(Coral, (0, 3.6, 0), (0, 5, 0), 1, 0.6);
    }
}

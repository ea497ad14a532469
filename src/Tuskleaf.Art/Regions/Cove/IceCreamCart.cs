/*
 * Seats a customer beside a cart, with the eating taken from PandaMoves and only the legs replaced
 * so that they swing in turn. Cart sculpts what stands still, stool included; the giant cone and
 * the bell are models of their own because Idle turns them. Those two are placed outside the frame
 * at (4, 0, -3) that Cart works in, so moving the cart means moving them as well.
 */
namespace Tuskleaf.Art;

/// <summary>A handcart with a striped awning and a giant cone on top; its customer eats on a stool beside it.</summary>
internal sealed class IceCreamCart() : FurnitureDesign("iceCreamCart", round: 3, move: "eatIcecream")
{
    private static readonly Spot Stool = Spot.At(-9.5, 4, 8).Turned(y: 6);

    public override Xyz Size => (31, 33, 24);

    protected override (float, string)[] Sounds => [(0.2f, "munch")];

    protected override PandaPose Pose(float t) =>
        (PandaMoves.Eating(t) with { LeftLeg = new(66 + 14 * Wave(t, 2), 18), RightLeg = new(66 - 14 * Wave(t, 2), 18) }).On(Stool);

    protected override Parts Assemble()
    {
        // Stands on the ridge of the awning, which in Cart's frame lies at z = -2 and height 24.6:
        // -3 - 2 = -5, and the foot sinks 0.6 into the cloth.
        var sign = new Model(GiantCone).Placed(4, 24, -5);
        // Modelled downwards from its origin, so that it swings from the top of its cord.
        var bell = new Model(static clay =>
        {
            clay.Rod(Bark, 0, (0, -2, 0), 0.15);
            clay.Lathe(Gold, (0, -4, 0), [(1.5, 0), (1, 0.7), (0.8, 1.8), (0, 2.3)]);
        }).Placed(14.6f, 20.5f, 1);
        return new Parts(new Model(Cart).Holding(sign, bell))
        {
            Joints = [sign, bell],
            Idle = t =>
            {
                sign.Turn(y: 360 * t);
                sign.Turn(z: 7);
                bell.Turn(z: 16 * Wave(t, 4));
            },
        };
    }

    private static void Cart(Clay clay)
    {
        clay.Shadow((2, 0, 0), 17, 13);
        using (clay.At(Stool.Position with { Y = 0 }))
        {
            clay.Drum(Pink, (0, 2.6, 0), 4.6, 1.6, rounding: 0.8);
            clay.Around(4, _ => clay.Rod(Cream, (2.6, 0.3, 2.6), (2, 3, 2), 0.55));
        }

        using var cart = clay.At((4, 0, -3));
        clay.Block(Mint.Mixed(Teal, 0.25f), (0, 7.4, 0), (19, 8.4, 10), rounding: 1);
        clay.Block(Cream, (0, 11.8, 0), (20.6, 1.2, 11.6));
        clay.Block(Pink, (0, 4.2, 0), (19.4, 1.2, 10.4));
        clay.Rod(Bark, (-7.5, 0.4, 3), (-7.5, 4, 3), 0.65);
        clay.Slab(Wood, (-2.8, 6.8, 5.1), [(-1.3, 1), (0, -2), (1.3, 1)], 0.5);
        clay.Ball(White, (-2.8, 8.6, 5.1), (1.6, 1.4, 0.5));
        clay.Tube(Cream, 0.5, [(9.5, 9, 3.5), (13, 10.5, 3), (13, 10.5, -3), (9.5, 9, -3.5)]);
        Wheel(clay, 5.9);
        Wheel(clay, -5.9);
        foreach (var (i, flavour) in new[] { Pink, Grass, Bark.Lighter(0.15f), Gold.Lighter(0.3f) }.Index())
        {
            clay.Drum(White, (i * 4.3 - 6.45, 12.2, 2.6), 2, 1.2);
            clay.Dome(flavour, (i * 4.3 - 6.45, 13.3, 2.6), 1.8);
        }

        clay.Mirrored(() => clay.Rod(White, (9, 12, -1), (9, 22, -1), 0.45));
        for (var stripe = 0; stripe < 7; stripe++)
        {
            var (x, colour) = (stripe * 3.1 - 9.3, stripe % 2 == 0 ? Pink.Mixed(Coral, 0.3f) : White);
            // v carries the cloth from the front edge at z = 4, over the ridge, to the back at -8.
            clay.Sheet(1, 6, (u, v) => (x + 3.1 * (u - 0.5), 21.4 + 3.2 * Hop(v), 6 * float.CosPi(v) - 2), (_, _) => colour, back: colour);
            clay.Ball(colour, (x, 21.4, 4), (1.55, 1.5, 0.3));
        }
    }

    private static void Wheel(Clay clay, double z)
    {
        // The turn stands the flat ring upright, and 3.8 + 0.6 = 4.4 is the height that lets its
        // rim touch the ground.
        using var place = clay.At((4.4, 4.4, z), (90, 0, 0));
        clay.Ring(Coral, 0, 3.8, 0.6);
        // Each rod is a whole diameter, so three of them a third of a turn apart make six even
        // spokes.
        clay.Around(3, _ => clay.Rod(Cream, (-3.6, 0, 0), (3.6, 0, 0), 0.28));
        clay.Ball(Gold, 0, 0.9);
    }

    private static void GiantCone(Clay clay)
    {
        clay.Lathe(Wood, 0, [(0.6, 0), (2.6, 5.4)]);
        clay.Ball(Grass, (0, 6.4, 0), (3, 2.5, 3));
        clay.Around(7, _ => clay.Ball(Grass, (0, 5.3, 2.4), 1));
        clay.Ball(Pink, (0, 9, 0), 2.3);
        clay.Around(4, i => clay.Rod(i % 2 == 0 ? White : Blue, (-0.4, 9.8, 2.1), (0.4, 10.2, 1.9), 0.22));
        clay.Ball(Cherry, (0, 11.8, 0), 0.9);
    }
}

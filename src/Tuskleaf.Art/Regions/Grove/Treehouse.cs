/*
 * Draws a hut on a platform in a tree, and animates the panda looking through a telescope and then
 * waving. Deck is the common height: the trunk, planks, rails, hut, telescope, basket and panda
 * are all placed from it. Pose blends two overlapping gestures, while Play sways the telescope
 * over nearly the same span as the peering. Idle swings the basket instead.
 */
namespace Tuskleaf.Art;

/// <summary>A hut in a blossoming tree. The panda searches for the sea through a telescope, finds it, and waves.</summary>
internal sealed class Treehouse() : FurnitureDesign("treehouse", round: 6)
{
    private const double Deck = 15;

    public override Xyz Size => (34, 46, 26);

    protected override (float, string)[] Sounds => [(0.15f, "creak"), (0.56f, "chime")];

    protected override PandaPose Pose(float t)
    {
        // Peering fades from 0.46 to 0.56 and waving begins at 0.52, so the left arm passes from
        // one to the other without dropping to rest between them.
        var peering = Keys(t, (0, 0), (0.1, 1), (0.46, 1), (0.56, 0));
        var waving = Keys(t, (0.52, 0), (0.6, 1), (0.9, 1), (1, 0));
        // The left arm adds both gestures to a resting 8: 58 while peering, 173 while waving. The
        // hops in the last line are multiplied by waving, which keeps the feet on the deck until
        // the wave begins.
        return (PandaPose.Standing.Leaning(5 * peering, 34 * peering, 5 * waving * Wave(t, 6)) with
        {
            RightArm = new(8 + 100 * peering, 32 - 16 * peering),
            LeftArm = new(8 + 50 * peering + 165 * waving, 32 + waving * (24 + 18 * Wave(t, 12))),
            Head = (0, 8 * peering * Wave(t, 3), 8 * waving),
            Eyes = waving > 0.5f ? Eyes.Smiling : Eyes.Open,
            Mouth = waving,
            IsAloft = true,
        }).On(Spot.At(6.2, Deck + 1.2 * waving * Hop(t, 12), 4));
    }

    protected override Parts Assemble()
    {
        // Stands just above the post in Platform, which has the same x and z and ends at Deck +
        // 16. Move the two together.
        var telescope = new Model(Telescope).Placed(13, (float)Deck + 16.4f, 9.4f).Turned(y: 58);
        var basket = new Model(Basket).Placed(13, (float)Deck - 1, 9.5f);
        var petals = new Billboard(new Particles(GroveAir.Petals)).Placed(0, 36, -6);
        return new Parts(new Model(Tree).Holding(new Model(Hut).Placed(-8, (float)Deck, -1), new Model(Platform), telescope, basket, petals))
        {
            Joints = [telescope, basket],
            Idle = t => basket.Turn(z: 7 * Wave(t, 2)),
            Play = t => telescope.Turn(y: 9 * Hop(Between(t, 0.05f, 0.5f)) * Wave(t, 3)),
        };
    }

    private static void Tree(Clay clay)
    {
        using var coarse = clay.Fine(0.8);
        clay.Shadow((1, 0, 0), 21, 16, 0.25);
        // The trunk ends at Deck - 1, slightly inside the planks, whose undersides are at Deck -
        // 1.2, so no gap shows.
        clay.Lathe(Bark, (0, 0, 0), [(7, 0), (4.9, 2.6), (4.2, 8), (5, Deck - 1)]);
        clay.Around(5, _ => clay.Rod(Bark, (2, 2.4, 3), (4.6, 0, 7), 1.9, 1));
        clay.Tube(Bark, 3.6, [(1, Deck - 2, -3), (4, 25, -7), (3, 34, -12)], 2.4);
        clay.Rod(Bark, (4, 25, -7), (12, 33, -11), 1.9, 1.2);
        clay.Toadstool(Coral, (6.5, 0, 9), 1.9);
        clay.Toadstool(Orange, (9.4, 0, 8), 1.3);

        using var round = clay.Fine(1);
        // Opened last so that the blossom sways and the wood stays still. Anything built after
        // this would sway too.
        using var wind = clay.Swaying(0.5, 45);
        clay.Treetop(Pink, (1, 37, -13), 20);
    }

    private static void Platform(Clay clay)
    {
        // The nine planks end unevenly: plank * plank % 3 is 0 for -3, 0 and 3, and 1 for the
        // others, giving lengths of 19 and 19.6. Squaring first keeps the remainder from going
        // negative.
        for (var plank = -4; plank <= 4; plank++)
            clay.Block(Wood.Lighter((plank & 1) * 0.16f), (plank * 3.4, Deck - 0.6, 1.5), (3.25, 1.2, 19 + plank * plank % 3 * 0.6), rounding: 0.3);
        clay.Bamboo(Leaf, (-16, Deck - 1.9, 9.4), (16, Deck - 1.9, 9.4), 0.8);
        clay.Rod(Bark, (13, Deck, 9.4), (13, Deck + 16, 9.4), 0.5);
        clay.Bamboo(Leaf, (14.6, Deck + 5, -7), (14.6, Deck + 5, 7), 0.55);
        foreach (var z in (ReadOnlySpan<double>)[-6, 0, 6])
            clay.Rod(Leaf, (14.6, Deck, z), (14.6, Deck + 6, z), 0.6);

        // Lays the ladder's upright axis along the slope from ground to deck, a length of about
        // 15.4. Its poles are 17 long and so stand out some 1.6 above the deck.
        using var ladder = clay.Along((-8, 0, 15), (-8, Deck, 11.4));
        clay.Mirrored(() => clay.Bamboo(Leaf, (2.8, 0, 0), (2.8, 17, 0), 0.65));
        for (var rung = 1; rung <= 4; rung++)
            clay.Rod(Sand, (-3.4, rung * 3.1, 0.4), (3.4, rung * 3.1, 0.4), 0.5);
    }

    private static void Hut(Clay clay)
    {
        // The hut is built from its own ground at 0, and Assemble lifts it to Deck.
        clay.Block(Cream, (0, 6, 0), (14, 12, 12));
        clay.Slab(Cream, (0, 13, 5.7), [(-7.3, -1.8), (7.3, -1.8), (0, 5.8)], 0.6);
        clay.Mirrored(() =>
        {
            clay.Rod(Bark, (6.8, 0, 5.8), (6.8, 11, 5.8), 0.7);
            for (var row = 0; row < 3; row++)
                clay.Block(Teal.Lighter(row % 2 * 0.16f), (1.5 + row * 2.9, 18.2 - row * 3.2, 0), (5.2, 1.2, 15), (0, 0, -42));
        });
        clay.Rod(Gold, (0, 19.8, -7.5), (0, 19.8, 7.5), 0.9);
        clay.Block(Coral, (-1, 2.8, 6), (5.6, 5.6, 0.8));
        clay.Drum(Coral, (-1, 5.4, 5.6), 2.8, 0.8, turn: (90, 0, 0), rounding: 0.3);
        clay.Ball(Gold, (0.6, 3.8, 6.6), 0.5);
        clay.Ring(Bark, (0, 12.4, 6.1), 2, 0.4, (90, 0, 0));
        clay.Rod(Bark, (-2, 12.4, 6.2), (2, 12.4, 6.2), 0.2);
        clay.Rod(Bark, (0, 10.4, 6.2), (0, 14.4, 6.2), 0.2);
        using var _ = clay.Glowing();
        clay.Patch(Gold.Lighter(0.3f), (0, 12.4, 6.1), 2, 2, turn: (90, 0, 0));
    }

    private static void Telescope(Clay clay)
    {
        // The tube is modelled upright and then laid over, 8 degrees short of level. The shift
        // back by 2.6 puts the turning point partway along it, over the post.
        using var _ = clay.At((0, 0, -2.6), (82, 0, 0));
        clay.Drum(Gold, 0, 0.8, 2.4);
        clay.Drum(Blue, (0, 2, 0), 1.2, 4.4, 1.5);
        clay.Drum(Gold, (0, 6, 0), 1.8, 1.1);
        clay.Patch(Sky, (0, 7.15, 0), 1.25, 1.25);
    }

    /// <summary>
    /// Hangs wholly below its origin, the top of the rope, so that Idle swings it from there.
    /// </summary>
    private static void Basket(Clay clay)
    {
        clay.Rod(Biscuit, 0, (0, -5, 0), 0.25);
        clay.Ring(Bark, (0, -7, 0), 2.1, 0.25, (-90, 0, 0), sweep: 180);
        clay.Drum(Tan, (0, -9.6, 0), 1.8, 2.7, 2.4);
        clay.Mirrored(() => clay.Ball(Cherry, (0.9, -6.7, 0.3), 1.05));
    }
}

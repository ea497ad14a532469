/*
 * Draws a quilted table with a cat beside it and animates a panda that eats, dozes and wakes. Pose
 * derives the body from three overlapping phases: lifted, dozing and start. Play calls Pose again
 * to keep the fruit between the paws, shrinks it bite by bite, and sends the snores upwards. Room,
 * Table, Cat and Snore model the things that Assemble puts together, and their heights are based
 * on Floor and Top.
 */
using static Tuskleaf.Art.Comforts;

namespace Tuskleaf.Art;

/// <summary>A warm table under a patchwork quilt, shared with a cat. The panda eats a tangerine, nods off, and wakes with a start.</summary>
internal sealed class QuiltTable() : FurnitureDesign("quiltTable", round: 8)
{
    /// <summary>
    /// Floor is the top of the planks, Top the centre of the table top's thickness, and Middle the
    /// table's distance forward along z.
    /// </summary>
    private const float Floor = 2, Top = 8.4f, Middle = 4;

    public override Xyz Size => (30, 24, 27);

    protected override (float, string)[] Sounds => [(0.17f, "munch"), (0.28f, "munch"), (0.58f, "snore"), (0.88f, "pop")];

    protected override PandaPose Pose(float t)
    {
        // Dozing begins at 0.46, just as the paws are down again, and ends within 0.03, which
        // makes the waking abrupt.
        var (lifted, dozing) = (Keys(t, (0.05, 0), (0.15, 1), (0.38, 1), (0.46, 0)), Keys(t, (0.46, 0), (0.62, 1), (0.86, 1), (0.89, 0)));
        // Overlaps the last of the dozing, so the jolt seems to be what wakes the panda.
        var start = Hop(Between(t, 0.87f, 0.96f));
        // Both arms get the same angles, so the paws stay level with each other and the fruit can
        // sit midway between them. Dozing is tested first for the eyes, so sleep wins over a
        // smile.
        return (PandaPose.Sitting with
        {
            LeftArm = new(92 + 16 * lifted + 40 * start, 16 - 42 * lifted),
            RightArm = new(92 + 16 * lifted + 40 * start, 16 - 42 * lifted),
            Legs = new(90, 10),
            Head = (-6 + 4 * dozing * Wave(t, 4), 0, 22 * dozing),
            Eyes = dozing > 0.2f ? Eyes.Asleep : lifted > 0.8f ? Eyes.Smiling : Eyes.Open,
            Mouth = lifted * Hop(t, 20) + 0.35 * dozing + start,
            Stretch = 0.1 * start,
        }).Leaning(6 * dozing, 0, 5 * dozing).On(Spot.At(0, Floor + 1.2, -5));
    }

    protected override Parts Assemble()
    {
        var fruit = new Model(static clay => clay.Citrus(Orange, 0, 1.6));
        var snore = new Model(Snore);
        // Table draws the cup at z = 1 in a frame moved by Middle, hence Middle + 1 here. The
        // height is just above the drink.
        var steam = new Vapour(3, curls: true) { Height = 6, Radius = 1.7f }.Placed(-5, Top + 2.6f, Middle + 1);
        var cat = new Model(Cat).Placed(10.4f, Floor, 10.4f);
        return new Parts(new Model(Room).Holding(new Model(Table), fruit, snore, steam, cat))
        {
            Joints = [cat],
            Props = [fruit, snore],
            Idle = t =>
            {
                steam.Rise(t * 2);
                // The cat's origin is at floor level, so breathing raises its back but not its
                // base.
                cat.Scale = new Vector3(1, 1 + 0.06f * Wave(t, 2), 1);
            },
            Play = t =>
            {
                // Gives two snores, from 0.56 and from 0.71. Outside that stretch the value is 0,
                // since the full 1 * 2 % 1 is 0 as well.
                var (pose, drifted) = (Pose(t), Between(t, 0.56f, 0.86f) * 2 % 1);
                // The added 1.6 is the fruit's own radius, so it rests in front of the paws rather
                // than inside them.
                fruit.Position = (pose.LeftPaw.Position + pose.RightPaw.Position) / 2 + new Vector3(0, 0, 1.6f);
                // The fruit grows in at the start and loses a quarter at each of the two munches.
                // The rest is gone by 0.38, when the paws start to sink.
                fruit.Scale = new Vector3(Keys(t, (0, 0), (0.04, 1), (0.18, 1), (0.2, 0.75), (0.28, 0.75), (0.3, 0.5), (0.36, 0.5), (0.38, 0)));
                snore.Placed(5 + 4 * drifted, 20 + 6 * drifted, 0).Scaled(Hop(drifted));
            },
        };
    }

    private static void Room(Clay clay)
    {
        clay.SnowShadow(0, 19, 17);
        // Planks 4.1 wide at a spacing of 4.2 leave thin gaps. They are centred at half of Floor,
        // so their tops lie at Floor.
        for (var plank = 0; plank < 7; plank++)
            clay.Block(Wood.Darker(plank % 2 * 0.08f), (plank * 4.2 - 12.6, Floor / 2, 1), (4.1, Floor, 27));
        clay.Block(Plum, (0, Floor + 0.6, -5.5), (12, 1.4, 9), rounding: 0.7);
        for (var panel = 0; panel < 4; panel++)
        {
            // Panels turned by 16 degrees one way and the other form a folding screen. A width of
            // 6.7 covers about 6.44 when turned, which just fills the spacing of 6.4.
            using var _ = clay.At((panel * 6.4 - 9.6, Floor, -11.2), (0, panel % 2 == 0 ? 16 : -16, 0));
            clay.Block(Cherry.Darker(0.1f), (0, 9, 0), (6.7, 18, 0.8));
            clay.Block(Night.Mixed(Blue, 0.5f), (0, 9.6, 0.2), (5.6, 15, 0.6), rounding: 0.1);
            // Each gold line starts at the height where the one before it ended, so together they
            // climb across the screen.
            clay.Rod(Gold, (-2.5, 9 + panel * 1.4, 0.5), (2.5, 10.4 + panel * 1.4, 0.5), 0.25);
            clay.Blossom(White, (-1, 11.4 + panel, 1), 1.3);
            clay.Blossom(Pink, (1.2, 8 + panel * 1.6, 1), 1.1);
            clay.SnowCap((0, 18.1, 0), (3.4, 1, 1.1));
        }

        clay.LampOnPost(Coral.Lighter(0.2f), (-14, Floor, -4), 19);
    }

    private static void Table(Clay clay)
    {
        // Patches in one row around the table. It has to be a multiple of 4, or the colour pattern
        // would break where the row closes.
        const int Squares = 20;
        using var _ = clay.At((0, 0, Middle));
        for (var i = 0; i < Squares * 2; i++)
        {
            // The lower row comes first. For example, i = 25 is row 1, column 5, and the even sum
            // makes it cream; i = 3 is row 0, column 3, which is teal.
            var (row, column) = Math.DivRem(i, Squares);
            var colour = (row + column) % 2 == 0 ? Cream : column % 4 < 2 ? Coral : Teal;
            clay.Grid(2, 2, (x, y) =>
            {
                // The last points of a patch are the first points of its neighbour, so the patches
                // join without gaps.
                var (turn, up) = ((column + x / 2f) / Squares, (row + y / 2f) / 2);
                var outward = Circle.At(turn, 1, 0);
                // Pushes the circle out to a rounded rectangle, the curve where x^6 + z^6 = 1. The
                // factor is 1 along the axes and about 1.26 on the diagonals. Outward has length
                // 1, so the sum can't be 0.
                var square = 1 / MathF.Pow(MathF.Pow(outward.X, 6) + MathF.Pow(outward.Z, 6), 1 / 6f);
                // The quilt spreads 3.6 at the floor, 2.16 halfway up and 0 at the table top, give
                // or take a tenth for ten folds.
                var flare = 3.6f * (1 - up * up * 0.4f - up * 0.6f) * (1 + 0.1f * Wave(turn, 10));
                // The upper edge, at Top - 0.5, ends just inside the table top, which hides it.
                var place = outward * square * new Vector3(7.8f + flare, 0, 5 + flare) + Vector3.UnitY * float.Lerp(Floor, Top - 0.5f, up);
                return (place, outward with { Y = 0.8f }, colour);
            });
        }

        clay.Block(Bark.Lighter(0.12f), (0, Top, 0), (17, 1.1, 11), rounding: 0.55);
        clay.HotDrink(Mint, Leaf, (-5, Top + 0.5, 1));
        clay.Drum(Biscuit, (4.8, Top + 0.5, 2.2), 1.8, 1.2, 2.9);
        foreach (var (x, y, z) in (ReadOnlySpan<(double, double, double)>)[(3.7, 2.2, 2.8), (5.9, 2.2, 2.8), (4.9, 2.9, 1.2)])
            clay.Citrus(Orange, (x, Top + y, z));
        clay.Blossom(Orange, (-1.5, Top + 1.2, 3.4), 1.4);
    }

    private static void Cat(Clay clay)
    {
        var fur = Orange.Lighter(0.25f);
        clay.Ball(fur, (0.6, 1.8, 0), (3.2, 2.2, 2.6));
        clay.Tube(Amber, 0.6, [(3.4, 0.8, 0), (3, 0.7, 2.4), (0.8, 0.7, 3.2)]);
        // Opened after the body and tail, so the tilt affects the head alone. The nose, ears and
        // whiskers are placed from the head's centre.
        using var _ = clay.At((-1.6, 2, 2), (-20, 0, 10));
        clay.Ball(Cream, 0, (2.1, 1.7, 1.7));
        clay.Ball(Coral, (0, -0.2, 1.7), 0.22);
        clay.Mirrored(() =>
        {
            clay.Cone(fur, (1.1, 1, 0), 0.85, 1.6, (0, 0, -22));
            clay.Rod(Ink, (0.5, 0.15, 1.65), (1.2, 0.25, 1.4), 0.12);
        });
    }

    private static void Snore(Clay clay)
    {
        using var _ = clay.Glowing(0.6);
        // Three strokes that share their end points form the letter. It is centred on the origin,
        // so Play can scale it about its middle.
        clay.Rod(Cream, (-1.4, 1.7, 0), (1.4, 1.7, 0), 0.5);
        clay.Rod(Cream, (1.4, 1.7, 0), (-1.4, -1.7, 0), 0.5);
        clay.Rod(Cream, (-1.4, -1.7, 0), (1.4, -1.7, 0), 0.5);
    }
}

/*
 * Lays out the still scenery of the market from tables of places and assembles it into one node.
 * Build first turns the places of plots, posts, booths, tables and shops into pools of light for
 * the paving, then makes separate models of garden, canal, square, town and stones. Square, Town
 * and Garden pass places to Each, which opens a frame at each place and calls a sculpting method
 * with the running index. That index picks colours and variations, so the order of a table matters
 * as well as its contents.
 */
namespace Tuskleaf.Art;

/// <summary>Where everything stands: shops behind the square, booths down both sides, and a garden across the canal.</summary>
internal static class MarketScenery
{
    /// <summary>
    /// PostHeight ties the lamp posts to the lantern strings fastened to them, and Axis is the line
    /// about which the two sides of the square match.
    /// </summary>
    private const float Axis = 4, ShopFronts = -146, TownEnd = -200, PostHeight = 27, Coarseness = 0.72f;

    private static readonly Colour Lawn = Teal.Mixed(Night, 0.36f);

    /// <summary>These are for the right of the square; the left has them mirrored.</summary>
    private static readonly (float X, float Z)[] Posts = [(43, -36), (47, 76), (92, -52), (92, 58), (140, -36), (140, 72), (66, -126)],
        Booths = [(78, 20), (110, 16), (84, -82), (118, -88)],
        Tables = [(72, -28), (114, -34), (66, 88), (112, 84)];

    public static Node Build(IEnumerable<Spot> plots)
    {
        // The paving adds up overlapping pools and caps the sum at 1. Plots, at 1.35, therefore
        // have a broad bright middle, while a lone post at 0.5 gets no further than the rose
        // halfway colour.
        var paving = new MarketPaving(
        [
            .. plots.Select(static plot => (plot.Position + Vector3.UnitZ * 5, 27f, 1.35f)),
            .. BothSides(Posts).Select(static at => (at, 19f, 0.5f)),
            .. BothSides(Booths).Select(static at => (at + Vector3.UnitZ * 9, 24f, 0.85f)),
            .. BothSides(Tables).Select(static at => (at, 21f, 0.65f)),
            .. Row(9, 35, ShopFronts + 5).Select(static at => (at, 21f, 0.75f)),
            .. Row(1, 0, MarketCanal.FarBank - 4).Select(static at => (at, 20f, 0.6f)),
        ]);
        // The stones start 20 behind the shop fronts, which is the depth of a shop, and Town's
        // grass ends on that same line. Move one and the other must follow.
        return new Node().Holding(
            new Model(Garden), MarketCanal.Build(), new Model(Square), new Model(Town),
            new Model(clay => paving.Lay(clay, ShopFronts - 20, MarketCanal.FarBank)));
    }

    /// <summary>
    /// Right and left come in turn, so even indices are on the right and odd ones on the left: (43,
    /// -36) gives x 47 at index 0 and -39 at index 1.
    /// </summary>
    private static IEnumerable<Vector3> BothSides((float X, float Z)[] places) =>
        places.SelectMany(static at => new Vector3[] { new(Axis + at.X, 0, at.Z), new(Axis - at.X, 0, at.Z) });

    /// <summary>
    /// Centred on Axis for odd and even counts alike: nine places 35 apart run from x -136 to 144,
    /// and a single one falls on Axis itself.
    /// </summary>
    private static IEnumerable<Vector3> Row(int count, float apart, float z) =>
        Enumerable.Range(0, count).Select(i => new Vector3(Axis + (i - (count - 1) / 2f) * apart, 0, z));

    private static void Each(Clay clay, IEnumerable<Vector3> places, Action<Clay, int> sculpt)
    {
        foreach (var (index, at) in places.Index())
        {
            // Closed at the end of every pass, so that places do not add up and each sculptor
            // works round its own origin.
            using var place = clay.At(at);
            sculpt(clay, index);
        }
    }

    private static void Square(Clay clay)
    {
        using var coarse = clay.Fine(Coarseness);
        Each(clay, BothSides(Booths), MarketShops.Booth);
        Each(clay, BothSides(Tables), MarketShops.TeaTable);
        Each(clay, BothSides(Posts), LampPost);
        Each(clay, BothSides([(54, 96), (62, -56), (88, 96), (24, 96)]), FlowerPot);
        Each(clay, BothSides([(138, 50), (104, -128)]), BlossomTree);
        // This must follow the Each calls, whose places already include Axis and would otherwise
        // be shifted twice. The strings and the scattered petals below rely on it.
        using var centred = clay.At((Axis, 0, 0));
        clay.Mirrored(() =>
        {
            // These numbers are positions in Posts, not in the doubled list from BothSides, so
            // reordering Posts would hang the cords between the wrong posts.
            foreach (var (from, to) in (ReadOnlySpan<(int, int)>)[(0, 2), (2, 4), (1, 3), (3, 5)])
                clay.LanternString(Top(from), Top(to), 4);
            clay.LanternString(Top(6), (0, PostHeight + 4, ShopFronts + 4), 7);
        });
        for (var i = 0; i < 100; i++)
            clay.Patch(i % 3 == 0 ? Lanterns.Lamplight : Pink, (i * 53 % 280 - 140, 0.12, i * 97 % 223 - 127), 0.8, 0.5, turn: (0, i * 40, 0));

        static Xyz Top(int post) => (Posts[post].X, PostHeight, Posts[post].Z);
    }

    private static void Town(Clay clay)
    {
        using var coarse = clay.Fine(Coarseness);
        Each(clay, Row(9, 35, ShopFronts), MarketShops.Shop);
        // Trees take places 2 and 5, the only ones where i % 3 is 2, so the houses are 26 or 29
        // high. Both pass the height of 25 above which House adds upper windows.
        Each(clay, Row(8, 41, TownEnd), static (clay, i) =>
        {
            if (i is 2 or 5)
                BlossomTree(clay, i);
            else
                MarketShops.House(clay, i + 1, 26 + i % 3 * 3);
        });
        Each(clay, [new(-52, 0, -236), new(98, 0, -248)], static (clay, _) => MarketShops.Pagoda(clay));
        Each(clay, [new(-112, 0, -250), new(-8, 0, -256), new(48, 0, -246), new(138, 0, -244), new(-86, 0, -282)], BlossomTree);
        Each(clay, Row(9, 34, -296).Concat(Row(4, 76, -262)), Shrub);
        Each(clay, Row(5, 56, -268), static (clay, i) => clay.SkyLantern((0, 14 + i * 7 % 12, 0), 2));
        Grass(clay, -320, ShopFronts - 20);
    }

    private static void Garden(Clay clay)
    {
        Each(clay, BothSides([(46, 196), (112, 182), (84, 238)]), BlossomTree);
        Each(clay, BothSides([(32, 158), (74, 162), (136, 160), (26, 228), (124, 226)]), Shrub);
        // The patch fades to Lawn at its rim, so the pool of light has no edge against the grass.
        Each(clay, BothSides([(16, 176), (16, 210), (80, 194)]), static (clay, i) =>
        {
            clay.Rod(Bark, 0, (0, 7, 0), 0.6);
            clay.PaperLantern(Lanterns.Paper(i), (0, 9, 0), 2.4, 1.1);
            clay.Patch(Lawn.Mixed(Sand, 0.4f), (0, 0.1, 0), 13, 13, Lawn);
        });
        // Eleven stones wander up to 2 either side of Axis, from z 155 to 245.
        for (var i = 0; i < 11; i++)
            clay.Patch(Lilac, (Axis + 2 * Math.Sin(i * 2), 0.2, MarketCanal.NearBank + 9 + i * 9), 7, 3.6, wobble: 0.1);
        for (var i = 0; i < 60; i++)
        {
            // Even i goes left and odd i right, at least 14 from Axis to keep the path clear. As
            // the blossom colour follows the same parity, Sky ones grow on the left and Pink ones
            // on the right.
            Xyz at = (Axis + (i % 2 * 2 - 1) * (14 + i * 37 % 126), 0, MarketCanal.NearBank + 8 + i * 23 % 88);
            if (i % 3 == 0)
                clay.Blossom(i % 2 == 0 ? Sky : Pink, at with { Y = 1 }, 1.7);
            else
                clay.Tuft(Teal, at);
        }

        Grass(clay, MarketCanal.NearBank, 255);
    }

    private static void Grass(Clay clay, float back, float front) =>
        clay.Grid(1, 1, (column, row) => (new Vector3(column * 300 - 150, 0, row == 0 ? front : back), Vector3.UnitY, Lawn));

    private static void LampPost(Clay clay, int index)
    {
        clay.Lathe(Lilac, 0, [(2.2, 0), (1.9, 2), (0, 2.4)]);
        clay.Rod(Cherry.Darker(0.15f), 0, (0, PostHeight + 1, 0), 0.75);
        clay.Bulb((0, PostHeight + 2, 0), 1, Gold);
        clay.Rod(Bark, (-4.4, PostHeight - 3, 0), (4.4, PostHeight - 3, 0), 0.4);
        // Opened after the post and crossbar so that only the lanterns sway. Their cap tips come
        // to about 23.9, just under the bar at 24.
        using var wind = clay.Swaying(0.3, PostHeight);
        clay.Mirrored(() => clay.PaperLantern(Lanterns.Paper(index), (3.8, PostHeight - 6, 0), 2.3, 1.1));
    }

    private static void FlowerPot(Clay clay, int index)
    {
        clay.Lathe(index % 3 == 0 ? Coral : Blue, 0, [(2.2, 0), (3.4, 2.4), (3, 4.2)]);
        clay.Ball(Pine.Mixed(Leaf, 0.4f), (0, 6, 0), (4, 3.2, 3.6));
        clay.Blossom(Pink, (-1.6, 8, 2.4), 1.4);
        clay.Blossom(Cream, (1.8, 6.8, 3.2), 1.2);
    }

    private static void Shrub(Clay clay, int index)
    {
        using var coarse = clay.Fine(0.55);
        var green = Lawn.Mixed(index % 2 == 0 ? Mint : Leaf, 0.35f);
        clay.Dome(green, 0, (8, 8.5, 7));
        clay.Mirrored(() => clay.Dome(green.Darker(0.12f), (7, 0, 2), 5.4));
    }

    private static void BlossomTree(Clay clay, int index)
    {
        using var coarse = clay.Fine(0.62);
        var bloom = Pink.Mixed(Lilac, 0.2f + index % 3 * 0.3f);
        clay.Rod(Bark.Mixed(Night, 0.25f), 0, (1, 20, 0), 2.2, 1.4);
        // The trunk is already made and stays still; crown, petals and lantern move together.
        using var wind = clay.Swaying(0.5, 26);
        clay.Ball(bloom.Lighter(0.15f), (0, 26, -1), (10, 7.5, 8));
        clay.Mirrored(() => clay.Ball(bloom, (7.5, 21, 2), (7.5, 5.4, 6)));
        for (var i = 0; i < 7; i++)
            clay.Patch(i % 2 == 0 ? White : Pink.Mixed(Coral, 0.4f), (i * 3.6 - 10.8, 27 + i * 5 % 3 * 2.4, 9), 0.9, 0.9, turn: (55, 0, 0));
        // With places from BothSides, this hangs the lantern on the side away from Axis.
        clay.PaperLantern(Gold, (index % 2 == 0 ? 9 : -9, 13.6, 6), 2);
    }
}

/*
 * Sculpts the market's buildings, booths and tea tables from a few shared palettes. MarketScenery
 * opens a frame at each place and passes an index, which chooses cloth, tiles, walls and wares by
 * remainder, so the patterns repeat along a row. Shop builds on House and adds a ground floor,
 * while Shop, House and Pagoda share Window, and Shop and Booth share Wares. Glow is opened only
 * round lit parts, and the details sit about 0.1 in front of the walls so that they do not share a
 * plane.
 */
namespace Tuskleaf.Art;

/// <summary>The buildings and booths round the market square. Each stands on the origin and faces +z.</summary>
internal static class MarketShops
{
    /// <summary>
    /// Wares reads the first three directly, without a remainder, so there must be at least three.
    /// </summary>
    private static readonly Colour[] Cloths = [Cherry, Teal, Amber, Blue, Coral];
    private static readonly Colour[] Tiles = [Teal.Mixed(Night, 0.35f), Plum.Mixed(Cherry, 0.35f), Blue.Mixed(Night, 0.5f)];
    private static readonly Colour[] Walls = [Lilac.Mixed(Night, 0.35f), Plum.Mixed(Night, 0.25f), Pink.Mixed(Plum, 0.7f)];

    /// <summary>A shop with a lit counter under an awning; every other one has a floor upstairs.</summary>
    public static void Shop(Clay clay, int index)
    {
        // House adds upper windows above a height of 25, so 33 gets them and 22 does not.
        var height = index % 2 == 0 ? 22 : 33;
        House(clay, index, height);
        // The window's lower edge is at 9.5 - 4.5 = 5, level with the counter top, where the wares
        // also stand.
        Window(clay, (-5, 9.5, 0.1), 17, 9, panes: 4);
        Window(clay, (10, 7, 0.1), 7, 13, panes: 2);
        clay.Block(Bark, (-5, 2.5, 2), (18, 5, 4), rounding: 0);
        Wares(clay, index + 1, (-5, 5, 2.2));
        clay.StripedAwning(Cloths[index % Cloths.Length], (-5, 18, 0), 20, 4, 2.4, stripes: 5);
        for (var flap = -1; flap <= 1; flap++)
            clay.Pane(Cloths[(index + 2) % Cloths.Length], (10 + flap * 2.6, 12.4, 0.6), 2.3, 4.4);
        clay.PaperLantern(Lanterns.Paper(index), (16, 15, 3), 2.4, 1.25);
    }

    public static void House(Clay clay, int index, double height)
    {
        // Set back by half its depth, so the front wall lies at z = 0, where windows and corner
        // posts expect it.
        clay.Block(Walls[index % Walls.Length], (0, height / 2, -10), (31, height, 20), rounding: 0);
        clay.TiledRoof(Tiles[index % Tiles.Length], (0, height, -10), 37, 25, 8);
        clay.Mirrored(() => clay.Pane(Night, (14.5, height / 2, 0.1), 1.6, height));
        if (height > 25)
            clay.Mirrored(() => Window(clay, (6.5, height - 8.5, 0.1), 7, 7, panes: 2));
    }

    public static void Pagoda(Clay clay)
    {
        for (var floor = 0; floor < 3; floor++)
        {
            // Storeys are 26, 21 and 16 wide and rise by 19. Each block reaches from y - 2 to y +
            // 17, so it starts exactly where the block below ends and the roof between them hides
            // the joint.
            var (width, y) = (26.0 - 5 * floor, 19.0 * floor);
            clay.Block(Cherry.Mixed(Plum, 0.2f), (0, y + 7.5, 0), (width, 19, width), rounding: 0);
            Window(clay, (0, y + 8, width / 2 + 0.1), width * 0.6, 8, panes: 3);
            clay.TiledRoof(Tiles[0], (0, y + 17, 0), width + 10, width + 9, 6);
            clay.Mirrored(() => clay.PaperLantern(Gold, (width / 2 + 4.6, y + 14.6, width / 2 + 4), 2.2));
        }

        clay.Rod(Gold, (0, 60, 0), (0, 71, 0), 1.3, 0.3);
    }

    public static void Booth(Clay clay, int index)
    {
        var cloth = Cloths[index % Cloths.Length];
        clay.Block(cloth.Darker(0.15f), (0, 3.2, 0), (20, 6.4, 9), rounding: 0);
        clay.Block(Wood, (0, 6.8, 0), (21.5, 1, 10), rounding: 0);
        // The braces keep the glow to the back wall; counter, awning and poles stay unlit.
        using (clay.Glowing())
            clay.Pane(Lanterns.Lamplight, (0, 14, -4.4), 19, 14, Orange);
        for (var i = -2; i <= 2; i++)
            clay.Patch(Cream, (i * 3.8, 3, 4.6), 1, 1, turn: (90, 0, 0));
        clay.StripedAwning(cloth, (0, 23, -6), 23, 8, 3, stripes: 5);
        Wares(clay, index, (0, 7.3, 2));
        clay.Mirrored(() => clay.Rod(Bark, (9.8, 7, -4), (9.8, 22, -4), 0.6));
        clay.PaperLantern(Lanterns.Paper(index), (11.6, 16.4, 2.6), 2.1);
    }

    /// <summary>A tea table for two under a paper parasol.</summary>
    public static void TeaTable(Clay clay, int index)
    {
        clay.BarrelStool(Sand, 0, 5.4, 6);
        clay.Mirrored(() => clay.BarrelStool(Cherry, (9, 0, 2), 2.8, 3.6));
        clay.SoupBowl(Teal, (-2.4, 6, 1.6), 1.7);
        // Centred one radius above the table top at 6, so that it rests on it.
        clay.Bulb((2.2, 7.2, 1.6), 1.2);
        clay.Rod(Bark, (0, 6, -1), (0, 25, -3), 0.4);
        // This point lies on the leaning pole, so the tilted canopy stays threaded on it if both
        // are moved together.
        using var top = clay.At((0, 20.5, -2.6), (-8, 0, 0));
        using var lit = clay.Glowing(0.4);
        // Twelve wedges of 30 degrees close the circle; a different count needs a different sweep,
        // and an even one for the two shades to alternate all round.
        clay.Around(12, i => clay.Lathe(Cloths[index % Cloths.Length].Lighter(i % 2 * 0.3f), 0, [(10.5, 0), (3, 3)], sweep: 30));
        // Slightly wider and lower than the hole of radius 3 that the wedges leave, so that it
        // overlaps their edge.
        clay.Lathe(Cream, 0, [(3.2, 2.95), (0, 4)]);
    }

    private static void Window(Clay clay, Xyz at, double width, double height, int panes)
    {
        using var place = clay.At(at);
        clay.Pane(Bark, 0, width + 1.2, height + 1.2);
        using var lit = clay.Glowing();
        for (var i = 0; i < panes; i++)
        {
            // Centres of equal columns: four panes in a width of 17 stand at -6.375, -2.125, 2.125
            // and 6.375. Each is 0.5 narrower than its column, and the dark board shows through as
            // bars.
            var x = width * ((i + 0.5) / panes - 0.5);
            // The lower pane ends at 0.17 of the height and the upper one starts at 0.23, which
            // leaves a crossbar between them.
            clay.Pane(Lanterns.Lamplight.Lighter(0.3f), (x, -height * 0.16, 0.1), width / panes - 0.5, height * 0.66, Lanterns.Lamplight);
            clay.Pane(Lanterns.Lamplight, (x, height * 0.36, 0.1), width / panes - 0.5, height * 0.26, Gold);
        }
    }

    /// <summary>A row of toffee apples, bowls or jars.</summary>
    private static void Wares(Clay clay, int index, Xyz at)
    {
        for (var i = 0; i < 3; i++)
        {
            // The three items stand 5.4 apart with the middle one on the given point, whose y must
            // be the surface they rest on.
            using var place = clay.At((at.X + 5.4 * i - 5.4, at.Y, at.Z));
            if (index % 3 == 0)
            {
                clay.Ball(i % 2 == 0 ? Cherry : Grass, (0, 1.4, 0), 1.5);
                clay.Lathe(Cream, 0, [(0.25, 2), (0.25, 5)]);
            }
            else if (index % 3 == 1)
            {
                clay.SoupBowl(Cloths[i], 0, 1.8);
            }
            else
            {
                clay.Lathe(Cloths[i].Lighter(0.2f), 0, [(1, 0), (1.7, 1.6), (0.8, 3.2)]);
                clay.Lathe(Cream, 0, [(1.1, 3), (1, 3.7), (0, 3.8)]);
            }
        }
    }
}

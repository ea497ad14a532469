/*
 * Gathers the region: its palette, its furniture and plots, and the builders for scenery, weather,
 * ambience and empty plots. The scenery comes from Bay, Beach, Promenade and Offshore, and Beach
 * is handed Plots so that its flotsam leaves them clear. Bay, Beach and some of the furniture take
 * their colours from here, so retinting one changes the land and the pieces alike.
 */
namespace Tuskleaf.Art;

/// <summary>A warm beach round a turquoise bay.</summary>
internal sealed class Cove() : RegionDesign("cove")
{
    public static readonly Colour Lagoon = Colour.Hex(0x5FD0D6);
    public static readonly Colour Shallows = Colour.Hex(0xA5EBDD);
    public static readonly Colour OpenSea = Colour.Hex(0x45AFD8);
    public static readonly Colour WetSand = Colour.Hex(0xE9C385);
    public static readonly Colour Reef = Colour.Hex(0xD2C0B8);

    /// <summary>
    /// The order runs parallel to Plots: index 5 is the rowboat, and the plot there is (6, 0,
    /// -106), out on the water. Reorder both lists together.
    /// </summary>
    public override IReadOnlyList<FurnitureDesign> Furniture { get; } =
    [
        new Sandcastle(), new Deckchair(), new TidePool(), new Surfboard(), new IceCreamCart(),
        new Rowboat(), new BeachBall(), new ClamBed(), new UkuleleStage(), new Lighthouse(),
    ];

    /// <summary>The surfboard, the boat and the lighthouse are out in the bay.</summary>
    public override IReadOnlyList<Spot> Plots { get; } =
    [
        Spot.At(4, 0, 13), Spot.At(-18, 0, -36).Turned(y: 10), Spot.At(25, 0, 66), Spot.At(-29, 0, -108), Spot.At(-31, 0, 16).Turned(y: 10),
        Spot.At(6, 0, -106), Spot.At(-17, 0, 68), Spot.At(23, 0, -35).Turned(y: -12), Spot.At(39, 0, 18).Turned(y: -10), Spot.At(40, 0, -100),
    ];

    public override Colour Ground => Sand;

    public override Colour Accent => Water;

    public override Node BuildScenery() => new Node().Holding(Bay.Build(), Beach.Build(Plots), Promenade.Build(), Offshore.Build());

    /// <summary>A sun shower: golden drops, and a rainbow over the bay.</summary>
    public override Node BuildWeather() => new Node().Holding(new Model(Rainbow), new Billboard(
        new Particles(Air.Weather("sparkle") with
        {
            Colours = [White, White, Gold],
            PerSecond = 60,
            Life = (2, 3),
            Size = (26, 52),
            Speed = (90, 150),
            Heading = (285, 295),
            Spin = 60,
        })));

    public override Node BuildAmbient() => new Billboard(new Particles(new ParticleLook(Sprites.Get("fx", "bubble"))
    {
        Colours = [Water, Blue.Lighter(0.4f), Pink],
        Burst = 2,
        PerSecond = 2,
        Spread = new Vector2(60, 40),
        Life = (1.4f, 2),
        Size = (20, 42),
        Speed = (20, 45),
        Heading = (60, 120),
        Flutter = 12,
        Trails = true,
    })).Placed(0, 5, 0);

    /// <summary>
    /// z falls towards the sea, so a plot whose z is below the shore's at the same x is afloat. At
    /// x = -29 the shore lies near -73.8, and the plot at -108 gets a mooring.
    /// </summary>
    public override Node BuildEmptyPlot(int index) => new Model(Plots[index].Position.Z < Bay.Shore(Plots[index].Position.X) ? Mooring : ShellRing);

    private static void Rainbow(Clay clay)
    {
        using var light = clay.Glowing();
        using var place = clay.At((4, 0, -118));
        foreach (var (band, colour) in new[] { Coral, Orange, Gold, Grass, Blue, Lilac }.Index())
        {
            // Each band is 2.4 wide and starts where its neighbour stops: the first spans 52 to
            // 54.4, the second 49.6 to 52. The colours fade to nothing at the feet, where Hop(u)
            // is zero, and are strongest once it reaches 0.6.
            clay.Sheet(28, 1,
                (u, v) => new Vector3(-float.CosPi(u), float.SinPi(u) * 0.85f, 0) * (52 - 2.4f * (band - v)),
                (u, _) => colour.Lighter(0.25f).Faded(0.92f * Between(Hop(u), 0, 0.6f)));
        }
    }

    /// <summary>A smoothed place in the sand, with a spade left ready.</summary>
    private static void ShellRing(Clay clay)
    {
        clay.Patch(WetSand, (0, 0.15, 0), 14, 14, wobble: 0.04);
        clay.Patch(Sand.Lighter(0.55f), (0, 0.25, 0), 11.5, 11.5, Sand.Lighter(0.3f));
        for (var i = 0; i < 14; i++)
        {
            var (sin, cos) = Math.SinCos(Math.Tau * i / 14);
            if (i % 2 == 0)
                clay.Scallop(i % 4 == 0 ? Pink : White, (12.5 * sin, 0.5, 12.5 * cos + 1), 3, (-55, 0, 20 * sin));
            else
                clay.Ball(Reef, (12.5 * sin, 0.3, 12.5 * cos), (1.1, 0.7, 1));
        }

        clay.Dome(WetSand, (6, 0, -5), (3.2, 1.6, 2.8));
        using (clay.At((7.5, 8, -5), (0, 0, -12)))
            clay.Spade(Coral);
    }

    /// <summary>Floats on a rope.</summary>
    private static void Mooring(Clay clay)
    {
        clay.Patch(Shallows, (0, 0.2, 0), 12.5, 12.5, Lagoon);
        // Opened after the patch, so that only the rope and its floats sway.
        using var wind = clay.Swaying(0.5, 1);
        clay.Ring(Cream, (0, 0.5, 0), 12.5, 0.3);
        // An even count keeps the two colours alternating where the ring closes.
        clay.Around(10, i => clay.Ball(i % 2 == 0 ? Coral : White, (0, 0.6, 12.5), (1.6, 1.2, 1.2)));
    }
}

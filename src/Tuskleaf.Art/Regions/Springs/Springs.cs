using static Tuskleaf.Art.Winter;

namespace Tuskleaf.Art;

/// <summary>A snowy valley among pines, where warm pools steam below an inn.</summary>
internal sealed class Springs() : RegionDesign("springs")
{
    public override IReadOnlyList<FurnitureDesign> Furniture { get; } =
    [
        new HotSpring(), new Snowman(), new Sled(), new Campfire(), new SkateRink(),
        new Igloo(), new QuiltTable(), new MochiMortar(), new SkiLift(), new BellTower(),
    ];

    public override IReadOnlyList<Spot> Plots => SpringsMap.Plots;

    public override Colour Ground => Snowfield;

    public override Colour Accent => Blue;

    public override Node BuildScenery() =>
        new Node().Holding(SpringsGround.Build(), SpringsWaters.Build(), SpringsVillage.Build(), Snowbirds.Build());

    /// <summary>Snow that falls in sunshine, and glitters gold on its way down.</summary>
    public override Node BuildWeather()
    {
        var flakes = Air.Weather("snowflake") with
        {
            PerSecond = 45,
            Heading = (255, 275),
            Speed = (60, 110),
            Life = (4, 6),
            Size = (20, 42),
            Spin = 60,
            Flutter = 18,
        };
        var glitter = flakes with { Sprite = Sprites.Get("fx", "sparkle"), Colours = [Gold, Comforts.Lamplight], Life = (1.5f, 2.5f) };
        return new Billboard(new Particles(flakes), new Particles(glitter)) { Position = Middle };
    }

    /// <summary>A flurry lifted off the drifts.</summary>
    public override Node BuildAmbient() => new Billboard(new Particles(Air.Wisp("snowflake") with
    {
        Colours = [White, White, Ice],
        Spread = new Vector2(200, 140),
        Gravity = 14,
        Spin = 70,
    })).Placed(0, 14, 0);

    /// <summary>A ring of snowballs round a great paw print, with a lamp left burning.</summary>
    public override Node BuildEmptyPlot(int index) => new Model(clay =>
    {
        clay.Patch(Snow, (0, 0.15, 0), 12.4, 12.4, Snow.Mixed(Snowfield, 0.4f));
        clay.Around(14, i => clay.SnowCap((0, 0.4, 12.6), i % 2 == 0 ? 2.3 : 1.5));
        using (clay.At((0, 0.2, 2), (0, 180, 0), (3.4, 1, 3.8)))
            clay.PawMark(Snowfield);
        clay.LampOnPost(index % 2 == 0 ? Coral.Lighter(0.15f) : Gold, (-10, 0, -6), 13);
        if (index % 3 == 0)
            clay.SnowRabbit((8, 0, -5), -30);
        else
            clay.Camellia((9.5, 0, -7), 3.2);
    });
}

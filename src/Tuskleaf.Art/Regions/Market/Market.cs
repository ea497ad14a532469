namespace Tuskleaf.Art;

/// <summary>The lantern night market: a paved square at dusk between shop fronts and a canal.</summary>
internal sealed class Market() : RegionDesign("market")
{
    public override IReadOnlyList<FurnitureDesign> Furniture { get; } =
    [
        new DumplingStall(), new LanternTree(), new RingToss(), new NoodleCart(), new GoldfishScoop(),
        new PuppetStage(), new Fireworks(), new Carousel(), new DragonDance(), new FerrisWheel(),
    ];

    /// <summary>The rows are a little further apart than elsewhere, because stalls and rides are tall.</summary>
    public override IReadOnlyList<Spot> Plots { get; } =
    [
        Spot.At(4, 0, 12), Spot.At(-13, 0, -43).Turned(y: 8), Spot.At(24, 0, 68), Spot.At(23, 0, -45).Turned(y: -8), Spot.At(-16, 0, 66),
        Spot.At(-31, 0, 15).Turned(y: 12), Spot.At(40, 0, 10).Turned(y: -8), Spot.At(40, 0, -102).Turned(y: -14), Spot.At(-33, 0, -101),
        Spot.At(4, 0, -100),
    ];

    public override Colour Ground => MarketPaving.Dusk;

    public override Colour Accent => Lilac;

    /// <summary>Only a hint of evening: the night is in the scenery's own colours, so that the pandas stay bright.</summary>
    public override Colour Light => White.Mixed(Pink, 0.12f);

    public override Node BuildScenery() => MarketScenery.Build(Plots);

    /// <summary>Fine weather at night is a sky full of lanterns, and golden glints coming down between them.</summary>
    public override Node BuildWeather()
    {
        var lantern = new Mesh(static clay => clay.SkyLantern(0, 1.7));
        Model[] flock = [.. Enumerable.Range(0, 36).Select(i => new Model(lantern).Placed(i * 79 % 270 - 135, 34, i * 12.5f - 190))];
        var rising = Clip.Loop("rise", 18, t =>
        {
            for (var i = 0; i < flock.Length; i++)
            {
                var age = (t + i * 0.382f) % 1;
                flock[i].Move(4 * Wave(age, 2) + 10 * age, 70 * age);
                flock[i].Turn(z: 7 * Wave(age, 4));
                flock[i].Scale = new Vector3(Keys(age, (0, 0), (0.08, 1), (0.8, 1), (1, 0)));
            }
        });
        var glints = new Particles(Air.Weather("sparkle") with
        {
            Colours = [Gold, Lanterns.Lamplight, White],
            PerSecond = 30,
            Heading = (250, 265),
            Speed = (40, 80),
            Life = (2.5f, 4),
            Size = (20, 38),
            Flutter = 12,
        });
        return new Node().Holding(flock).Holding(new Billboard(glints) { Position = Middle }).Carrying(Animator.Playing(rising, flock));
    }

    /// <summary>A few fireflies.</summary>
    public override Node BuildAmbient() => new Node().Holding(new Billboard(new Particles(Air.Wisp("glow") with
    {
        Colours = [Lanterns.Lamplight, Gold.Mixed(Grass, 0.4f).Lighter(0.4f)],
        Burst = 5,
        Gravity = -8,
        Size = (24, 36),
    })).Placed(0, 10, 0));

    /// <summary>A pitch that is kept for a stall: a fringed rug, and a lantern left burning beside it.</summary>
    public override Node BuildEmptyPlot(int index) => new Model(clay =>
    {
        using (clay.Glowing())
        {
            using var flat = clay.At((0, 0.15, 1), (-90, 0, 0));
            var wool = (index % 2 == 0 ? Cherry : Teal).Mixed(Plum, 0.15f);
            clay.Pane(wool, 0, 22, 19);
            clay.Pane(Gold, (0, 0, 0.04), 19.6, 16.6);
            clay.Pane(wool.Lighter(0.18f), (0, 0, 0.08), 18.4, 15.4);
            for (var i = -4; i <= 4; i++)
                clay.Mirrored(() => clay.Pane(Cream, (11.8, i * 2.1, 0), 1.6, 0.9));
            using var diamond = clay.At(0, (0, 0, 45));
            clay.Pane(Sand, (0, 0, 0.12), 8, 8);
            clay.Pane(wool, (0, 0, 0.16), 5, 5);
        }

        clay.Tube(Bark, 0.45, [(-12, 0, -10), (-12, 9, -10), (-10.6, 13.4, -10), (-7.6, 13.8, -10)]);
        clay.PaperLantern(Lanterns.Paper(index), (-7.6, 11, -10), 2.3, 1.1);
    });
}

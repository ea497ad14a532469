namespace Tuskleaf.Art;

/// <summary>The lantern night market: a paved square at dusk between shop fronts and a canal.</summary>
internal sealed class Market() : RegionDesign("market")
{
    public override IReadOnlyList<FurnitureDesign> Furniture { get; } =
    [
        new DumplingStall(), new LanternTree(), new RingToss(), new NoodleCart(), new GoldfishScoop(),
        new PuppetStage(), new Fireworks(), new Carousel(), new DragonDance(), new FerrisWheel(),
    ];

    public override Colour Ground => MarketPaving.Dusk;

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
        var glints = new Particles(new ParticleLook(Sprites.Get("fx", "sparkle"))
        {
            Colours = [Gold, Lanterns.Lamplight, White],
            PerSecond = 30,
            IsUnderWay = true,
            Spread = new Vector2(2800, 3200),
            Heading = (250, 265),
            Speed = (40, 80),
            Life = (2.5f, 4),
            Size = (20, 38),
            Flutter = 12,
        });
        return new Node().Holding(flock).Holding(new Billboard(glints) { Position = Middle }).Carrying(Animator.Playing(rising, flock));
    }

    /// <summary>A few fireflies.</summary>
    public override Node BuildAmbient() => new Node().Holding(new Billboard(new Particles(new ParticleLook(Sprites.Get("fx", "glow"))
    {
        Colours = [Lanterns.Lamplight, Gold.Mixed(Grass, 0.4f).Lighter(0.4f)],
        Burst = 5,
        Spread = new Vector2(130, 80),
        Speed = (8, 26),
        Gravity = -8,
        Life = (2.8f, 3.8f),
        Size = (24, 36),
        Flutter = 20,
    })).Placed(0, 10, 0));

    /// <summary>A pitch that is kept for a stall: a mat with a dotted edge, and a lantern left burning beside it.</summary>
    public override Node BuildEmptyPlot(int index) => new Model(clay =>
    {
        var paper = Lanterns.Paper(index);
        using (clay.Glowing())
        {
            clay.Patch(paper.Mixed(Plum, 0.25f), (0, 0.15, 0), 11.6, 11.6);
            clay.Patch(Lanterns.Lamplight.Lighter(0.3f), (0, 0.22, 0), 10.4, 10.4, Sand);
            clay.Around(8, _ => clay.Patch(paper.Mixed(Sand, 0.55f), (0, 0.3, 4.6), 1.4, 3));
            clay.Around(18, _ => clay.Patch(Cream, (0, 0.2, 13.4), 1.1, 0.55));
        }

        clay.Tube(Bark, 0.45, [(-11, 0, -7), (-11, 9, -7), (-9.6, 13.4, -7), (-6.6, 13.8, -7)]);
        clay.PaperLantern(paper, (-6.6, 11, -7), 2.3, 1.1);
    });
}

namespace Tuskleaf.Art;

// PENDING
internal sealed class Springs() : RegionDesign("springs")
{
    public override IReadOnlyList<FurnitureDesign> Furniture { get; } =
    [
        new HotSpring(), new Snowman(), new Sled(), new Campfire(), new SkateRink(),
        new Igloo(), new QuiltTable(), new MochiMortar(), new SkiLift(), new BellTower(),
    ];

    public override Colour Ground => Winter.Snowfield;

    public override Node BuildScenery() => new();

    public override Node BuildWeather() => new();

    public override Node BuildAmbient() => new();

    public override Node BuildEmptyPlot(int index) => new();
}

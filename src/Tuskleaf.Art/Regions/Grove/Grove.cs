namespace Tuskleaf.Art;

// PENDING
internal sealed class Grove() : RegionDesign("grove")
{
    public override IReadOnlyList<FurnitureDesign> Furniture { get; } =
    [
        new Picnic(), new Swing(), new Tub(), new Hammock(), new KoiPond(),
        new Slide(), new TeaTable(), new RockingHorse(), new Drums(), new Treehouse(),
    ];

    public override Colour Ground => Grass;

    public override Node BuildScenery() => new();

    public override Node BuildWeather() => new();

    public override Node BuildAmbient() => new();

    public override Node BuildEmptyPlot(int index) => new();
}

namespace Tuskleaf.Art;

// PENDING
internal sealed class Market() : RegionDesign("market")
{
    public override IReadOnlyList<FurnitureDesign> Furniture { get; } = [];

    public override Colour Ground => Night;

    public override Node BuildScenery() => new();

    public override Node BuildWeather() => new();

    public override Node BuildAmbient() => new();

    public override Node BuildEmptyPlot(int index) => new();
}

/*
 * Gathers the grove's furniture, plots, colours and scenery into one region. The land is a single
 * static mesh to which five sculptors add in turn, and BuildScenery wraps it in a new model with
 * the animals and the falls, which move on their own.
 */
namespace Tuskleaf.Art;

/// <summary>A sunny clearing in a bamboo forest, with a brook running round it.</summary>
internal sealed class Grove() : RegionDesign("grove")
{
    private static readonly Mesh Land = new(static clay =>
    {
        GroveGround.Sculpt(clay);
        GroveBrook.Sculpt(clay);
        GroveLandmarks.Sculpt(clay);
        GroveForest.Sculpt(clay);
        GroveMeadow.Sculpt(clay);
    });

    /// <summary>
    /// Made once for each Grove, so repeated reads give the same ten designs.
    /// </summary>
    public override IReadOnlyList<FurnitureDesign> Furniture { get; } =
    [
        new Picnic(), new Swing(), new Tub(), new Hammock(), new KoiPond(),
        new Slide(), new TeaTable(), new RockingHorse(), new Drums(), new Treehouse(),
    ];

    public override IReadOnlyList<Spot> Plots => GroveMap.Plots;

    public override Colour Ground => Grass;

    public override Colour Accent => Grass;

    public override Node BuildScenery() =>
        new Model(Land).Holding(GroveLife.Butterflies(), GroveLife.Ducks(), GroveLife.Rabbit(), GroveBrook.Falls());

    public override Node BuildWeather() => GroveSunshine.Build();

    public override Node BuildAmbient() => new Node().Holding(new Billboard(new Particles(GroveAir.Leaves)).Placed(0, 10, 0));

    public override Node BuildEmptyPlot(int index) => new Model(clay => GrovePlot.Sculpt(clay, index));
}

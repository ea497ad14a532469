namespace Tuskleaf.Art;

/// <summary>One region: its scenery, its weather, and where its ten pieces of furniture stand.</summary>
public abstract class RegionDesign(string key)
{
    /// <summary>The point of the ground in the middle of the screen when the region is first shown.</summary>
    public static readonly Vector3 Middle = new(4, 0, -14.3f);

    public string Key { get; } = key;

    /// <summary>In the order in which they are bought.</summary>
    public abstract IReadOnlyList<FurnitureDesign> Furniture { get; }

    /// <summary>Where each piece stands: four staggered rows that fit between the bars of the interface.</summary>
    public virtual IReadOnlyList<Spot> Plots { get; } =
    [
        Spot.At(4, 0, 10), Spot.At(-15, 0, -42).Turned(y: 14), Spot.At(25, 0, 62), Spot.At(24, 0, -42).Turned(y: -12), Spot.At(-16, 0, 62),
        Spot.At(-31, 0, 10).Turned(y: 14), Spot.At(39, 0, 10).Turned(y: -14), Spot.At(39, 0, -96).Turned(y: -14), Spot.At(-31, 0, -96).Turned(y: 14),
        Spot.At(4, 0, -100),
    ];

    /// <summary>The colour of the open ground, which also shows wherever nothing is drawn.</summary>
    public abstract Colour Ground { get; }

    /// <summary>The colour that stands for the region on screens.</summary>
    public abstract Colour Accent { get; }

    public virtual Colour Light => White;

    /// <summary>The ground and all that stands on it but the furniture.</summary>
    public abstract Node BuildScenery();

    /// <summary>What falls over the whole region while the weather is on.</summary>
    public abstract Node BuildWeather();

    /// <summary>One wisp of the region's air, which the wind carries over the ground for about four seconds.</summary>
    public abstract Node BuildAmbient();

    /// <summary>What marks a plot whose furniture has not been bought.</summary>
    public abstract Node BuildEmptyPlot(int index);

    /// <summary>The region with all its furniture, for pictures of it.</summary>
    public Node BuildFurnished()
    {
        var region = new Node(Key).Holding(BuildScenery());
        foreach (var (design, plot) in Furniture.Zip(Plots))
        {
            var furniture = design.Build();
            furniture.Pose();
            plot.Put(region.Add(new Node().Holding(furniture)));
        }

        return region;
    }

    /// <summary>Gives a camera the region's ground colour and light.</summary>
    public void Tint(Camera camera) => (camera.Background, camera.Light) = (Ground, Light);
}

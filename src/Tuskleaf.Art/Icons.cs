namespace Tuskleaf.Art;

/// <summary>The pictures that are taken of models, each named after its subject.</summary>
public static class Icons
{
    public static IEnumerable<Sprite> OfFurniture => Regions.Furniture.Select(static design => Of(design.Key, design.Build));

    public static IEnumerable<Sprite> OfFlyings => Flyings.All.Select(static design => Of(design.Key, design.Build, design.BestSide));

    public static IEnumerable<Sprite> OfSkins => Skins.All.Select(static design => new ModelSprite(design.Key, design.BuildDisplay) { Pitch = 16 });

    public static IEnumerable<Sprite> OfPandas => Pandas.Shapes.Select(static shape => new ModelSprite(shape.Name, () =>
    {
        var rig = Pandas.Build(shape.Name);
        rig.Take(PandaPose.Sitting with { Head = (0, 0, 6), Mouth = 0.7 });
        return new Node().Holding(rig.Skeleton.Head);
    })
    { Pitch = 14 });

    /// <summary>Named by number, from 1.</summary>
    public static IEnumerable<Sprite> OfRegions => Regions.All.Select(static (region, index) => new ModelSprite($"{index + 1}", region.BuildFurnished)
    {
        Pixels = new(600, 400),
        Pitch = 35,
        Aim = camera =>
        {
            (camera.Position, camera.Size) = (new Vector3(4, 10, -85), 42);
            region.Tint(camera);
        },
    });

    private static ModelSprite Of(string name, Func<Animator> build, float turn = -20) => new(name, () =>
    {
        var model = build();
        model.Pose();
        return new Node().Turned(y: turn).Holding(model);
    });
}

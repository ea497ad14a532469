/*
 * Supplies the sheets of pandas: their moves, meals, clothes and rides. Each entry of PandaSheets
 * expands a table of designs into cells and hands them to Shoot, which lays them out. The cell
 * builders pose a rig and then hold it still, by freezing its animator or by setting the pose
 * again in each frame, because Show lets time pass before the picture. Counted adds the number of
 * visible triangles to a title.
 */
namespace Tuskleaf.Dev;

internal sealed partial class ArtSheets
{
    /// <summary>
    /// Turn 0 marks the front view, and Rides picks its title by that value.
    /// </summary>
    private static readonly (int Turn, int Pitch)[] RideAngles = [(0, 14), (-65, 35), (140, 35)];

    /// <summary>
    /// Column counts follow the groups: a skin gives two cells, so a row of six holds three skins,
    /// and an outfit gives one cell for each of four moves.
    /// </summary>
    private IEnumerable<(string, Action<string>)> PandaSheets =>
    [
        ("pandas", name =>
            Shoot(name, 5, PandaMoves.Own.SelectMany(move => Pandas.Shapes.Select((shape, i) => Posing(shape, move, 0.18f * i))), 2160)),
        ("pandas-eating", name => Shoot(name, 4, Food.All.Index().SelectMany(food => Moments.Select(moment => Eating(food.Index, moment))), 1620)),
        ("skins", name =>
            Shoot(name, 6, Skins.All.SelectMany(skin => new[] { Wearing("wave", 0, 14, skin), Wearing("cheer", 140, 14, skin) }), 2160)),
        ("skins-paired", name =>
            Shoot(name, 6, Outfits.SelectMany(outfit => PandaMoves.Own.Take(4).Select(move => Wearing(move.Name, 0, 35, outfit))), 2160)),
        ("flyings", name => Shoot(name, 6, Flyings.All.Index().SelectMany(flying => Rides(flying.Item, flying.Index)), 2160)),
    ];

    /// <summary>Each hat with one of its wearer's garments.</summary>
    private static IEnumerable<SkinDesign[]> Outfits =>
        Skins.All.Chunk(6).SelectMany(static own => own[..3].Zip(own[3..], static (hat, garment) => new[] { hat, garment }));

    /// <summary>
    /// The moment grows by 0.18 from shape to shape, so the fourth panda is caught at 0.54 and a
    /// move is seen at several stages.
    /// </summary>
    private static Cell Posing(PandaShape shape, PandaMove move, float moment)
    {
        var rig = Pandas.Build(shape.Name);
        Freeze(rig.Animator, move.Name, moment);
        return Counted(move.Name, new ModelView((0, 11, 0), 14, rig));
    }

    /// <summary>
    /// The food's index also picks the panda, so there must be at least as many shapes as foods.
    /// </summary>
    private static Cell Eating(int food, float moment)
    {
        var rig = Pandas.Build(Pandas.Shapes[food].Name);
        rig.Foods[food].Node.IsOn = true;
        // This pose is computed, not played from a clip, so it is taken afresh in each frame
        // instead of being frozen.
        rig.Carrying(new EveryFrame(_ => rig.Take(PandaMoves.Eating(moment))));
        return Counted(rig.Foods[food].Node.Name, new ModelView((0, 10, 0), 13, rig) { Camera = { Pitch = 35 } });
    }

    /// <summary>
    /// The first skin decides which panda is built, so skins passed together must share a wearer.
    /// </summary>
    private static Cell Wearing(string move, float turn, float pitch, params SkinDesign[] skins)
    {
        var rig = Pandas.Build(skins[0].Wearer);
        // Panda and garments hang under one turned node, so they face the same way.
        var dressed = new Node().Turned(y: turn).Holding(rig);
        Freeze(rig.Animator, move, 0.45f);
        // A garment has a skeleton of its own and follows the panda only because the pose is
        // copied over in each frame.
        foreach (var worn in skins.Select(skin => dressed.Add(skin.Build())))
            worn.Carrying(new EveryFrame(_ => worn.Copy(rig.Skeleton)));
        return Counted(skins.Length == 1 ? skins[0].Key : move, new ModelView((0, 13, 0), 16, dressed) { Camera = { Pitch = pitch } });
    }

    /// <summary>From the front as a screen shows it, and from two sides as the land does. After the default, each panda has two.</summary>
    private static IEnumerable<Cell> Rides(FlyingDesign design, int index) => RideAngles.Select(angles =>
    {
        // Flying 0 goes to the first panda, then each takes two: 1 and 2 give shape 0, 3 and 4
        // give shape 1.
        var (vehicle, rider) = (design.Build(), Pandas.Build(Pandas.Shapes[Math.Max(0, index - 1) / 2].Name, design.Move.Name));
        var view = new ModelView((0, 15, 0), 27, new Node().Turned(y: angles.Turn).Holding(vehicle, rider)) { Camera = { Pitch = angles.Pitch } };
        // The front view carries the design's key, the side views the triangles of the vehicle
        // without its rider.
        return new Cell(angles.Turn == 0 ? design.Key : $"{Triangles(vehicle.Node)}", view);
    });

    private static Cell Counted(string title, ModelView view) => new($"{title} {Triangles(view.World)}", view);

    /// <summary>
    /// A node that is off counts as zero with all its children, so foods that are switched off
    /// don't add to the total.
    /// </summary>
    private static int Triangles(Node node) => node.IsOn ? ((node as Model)?.Mesh?.Geometry.TriangleCount ?? 0) + node.Children.Sum(Triangles) : 0;
}

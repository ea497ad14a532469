/*
 * Lists the sheets by name and holds the layout that they share. A caller takes an entry of All
 * and calls its action with the entry's name. Shoot then turns the cells into a captioned grid,
 * and Show puts that on the stage, lets it settle, takes the picture and clears it away. The
 * helpers between build single cells, freezing whatever moves so that the wait doesn't change the
 * pose.
 */
namespace Tuskleaf.Dev;

/// <summary>The contact sheets: each fills the screen with labelled cells and takes its picture.</summary>
internal sealed partial class ArtSheets(Player player, Studio studio)
{
    /// <summary>
    /// The default width of a picture; sheets with many or detailed cells ask for 1620 or 2160.
    /// </summary>
    private const int Width = 1080;

    private static readonly float[] Moments = [0.05f, 0.3f, 0.55f, 0.8f];

    /// <summary>
    /// The actions build their cells only when called, so picking sheets by name costs no modelling
    /// for the rest.
    /// </summary>
    public IEnumerable<(string Name, Action<string> Shoot)> All =>
    [
        .. Regions.All.SelectMany((region, index) => new (string, Action<string>)[]
        {
            ($"furniture-{index + 1}", name => Shoot(name, 3, region.Furniture.Select(design => AtPlay(region, design, 0.3f)))),
            ($"rounds-{index + 1}", name => Shoot(name, 5, region.Furniture.SelectMany(design => Round(region, design)), 1620)),
            ($"region-{index + 1}", name => ShootRegion(name, region)),
        }),
        .. PandaSheets,
        ("icons", name =>
            Shoot(name, 8, new[] { Icons.OfPandas, Icons.OfFurniture, Icons.OfSkins, Icons.OfFlyings, Icons.OfRegions }.SelectMany(Pictures))),
        ("sprites", name => Shoot(name, 15, SpriteFolders.Select(Sprites.InFolder).SelectMany(Pictures), 2160)),
    ];

    /// <summary>
    /// Sorted, because the file system promises no order and the sheet should keep its layout from
    /// run to run.
    /// </summary>
    private static IEnumerable<string> SpriteFolders =>
        new DirectoryInfo(Path.Combine(Loader.ContentFolder, "Assets", "Sprites")).GetDirectories().Select(static folder => folder.Name).Order();

    private static IEnumerable<Cell> Pictures(IEnumerable<Sprite> sprites) =>
        sprites.Select(static sprite => new Cell(sprite.Name, new Picture(sprite)));

    /// <summary>
    /// The piece as built and then at four moments makes five cells, so each piece fills one row of
    /// its five-column sheet.
    /// </summary>
    private static IEnumerable<Cell> Round(RegionDesign region, FurnitureDesign design) =>
        Moments.Select(moment => AtPlay(region, design, moment)).Prepend(InRegion(region, design, design.Build()));

    private static Cell AtPlay(RegionDesign region, FurnitureDesign design, float moment) =>
        InRegion(region, design, Playing(design, Pandas.Shapes[0].Name, moment));

    private static Cell InRegion(RegionDesign region, FurnitureDesign design, IOnStage subject)
    {
        var ground = new Model(clay => clay.Patch(region.Ground, 0, 200, 200));
        // Tall pieces are aimed at higher up and framed wider: a height of 40 gives 28, while a
        // height of 20 would give 14 and is raised to 22.
        var view = new ModelView((0, design.Size.Y * 0.45, 0), Math.Max(22, design.Size.Y * 0.7f), ground, subject);
        view.Camera.Pitch = 35;
        region.Tint(view.Camera);
        return new Cell(design.Key, view);
    }

    /// <summary>
    /// Sets a piece and a panda to the same point of their shared play.
    /// </summary>
    private static Node Playing(FurnitureDesign design, string panda, float moment)
    {
        var (furniture, rig) = (design.Build(), Pandas.Build(panda));
        Freeze(furniture, FurnitureDesign.Play, moment);
        // The rig's clip may differ in length from the move, so the moment is rescaled: 0.3 of a
        // 2-second move is 0.15 of a 4-second clip.
        Freeze(rig.Animator, design.Move.Name, moment * design.Move.Length / rig.Animator.Clips[design.Move.Name].Length);
        // A food shows only if the move is called "eat" plus its name, in whatever case; otherwise
        // the panda's hands stay empty.
        foreach (var food in rig.Foods)
            food.Node.IsOn = design.Move.Name.Equals($"eat{food.Node.Name}", StringComparison.OrdinalIgnoreCase);
        return new Node().Holding(furniture, rig);
    }

    private static void Freeze(Animator animator, string clip, float moment)
    {
        animator.Play(clip, moment);
        // Without this the clip would run on during the wait in Show.
        animator.Speed = 0;
    }

    /// <summary>
    /// Lays the cells out row by row and photographs the grid under the sheet's name.
    /// </summary>
    private void Shoot(string name, int columns, IEnumerable<Cell> subjects, int width = Width)
    {
        var cells = subjects.ToList();
        // Rounds up, so 13 cells in 5 columns make 3 rows. At least one row is kept, as an empty
        // sheet would otherwise divide by zero below.
        var rows = Math.Max(1, (cells.Count + columns - 1) / columns);
        // A cell is at most 1.3 times as tall as its column is wide, so a sheet with few rows
        // isn't stretched. The 4 taken off leaves room for the grid's gap.
        var size = new Vector2(Screen.Width / columns, Math.Min(Screen.Height / rows, Screen.Width / columns * 1.3f)) - new Vector2(4);
        var caption = Math.Min(24, size.X / 10);
        var grid = Flow.Grid(columns, 4).Aligned(Anchor.Left).Pinned(Anchor.Top);
        foreach (var (title, subject) in cells)
        {
            // The subject is inset by exactly the caption's height, so the two don't overlap.
            grid.Add(new Picture(new Plate(Palette.Biscuit)).Sized(size.X, size.Y).Clipping().Holding(
                subject.Inset(bottom: caption * 1.2f),
                new Label(title) { FontSize = caption, Colour = Palette.Ink, Wraps = false }
                    .Sized(size.X, caption * 1.2f).Pinned(Anchor.Bottom)));
        }

        Show(new Canvas().Holding(new Picture(new Plate(Palette.Cream)).Filling(), grid), () => studio.Shoot(name, width));
    }

    /// <summary>
    /// Adds the scene, lets 1.4 seconds pass, and destroys it after the picture so that the next
    /// sheet starts on a clear stage.
    /// </summary>
    private void Show(Node scene, Action shoot)
    {
        Stage.Root.Add(scene);
        player.Wait(1.4f);
        shoot();
        scene.Destroy();
    }

    private sealed record Cell(string Title, Box Subject);
}

/*
 * Photographs a whole region in three states from one scene: furnished, in its weather, and with
 * empty plots. ShootRegion builds all of it at once and switches the parts on and off between
 * pictures, while Show owns the scene's life. CountTriangles prints the cost of the furnished
 * view, so it has to run before the camera moves.
 */
namespace Tuskleaf.Dev;

internal sealed partial class ArtSheets
{
    /// <summary>
    /// The names become suffixes, as in region-1-far-left.
    /// </summary>
    private static readonly (string Name, int X, int Y)[] WeatherViews =
        [("weather", 4, 45), ("far-left", -80, 120), ("far-right", 80, 120), ("near-left", -80, -5), ("near-right", 80, -5)];

    /// <summary>
    /// Reports the triangles of all gathered models beside those in pieces that the camera can see.
    /// </summary>
    private static void CountTriangles(RegionDesign region, Camera camera)
    {
        var shot = new Shot();
        // The cast keeps the aspect ratio from being cut to a whole number.
        shot.Gather(Stage.Root, camera, (float)Screen.Width / Screen.Height);
        // Visibility is tested for each piece, not each model, so a large model half out of view
        // counts only in part.
        var inView = shot.Models.Sum(model =>
            model.Mesh.Geometry.Pieces.Where(piece => Shot.Shows(piece, model.World * shot.ViewProjection)).Sum(static piece => piece.Count / 3));
        Console.WriteLine($"{region.Key}: {shot.Models.Sum(static model => model.Mesh.Geometry.TriangleCount)} triangles, {inView} in view");
    }

    /// <summary>The region as the player first sees it, in its weather from the far corners of where they can look, and bare.</summary>
    private void ShootRegion(string name, RegionDesign region)
    {
        var camera = Camera.Main = new Camera().Placed(4, 45, 50);
        region.Tint(camera);
        var weather = region.BuildWeather().Off();
        Node furnished = new(), bare = new Node().Holding(region.BuildAmbient()).Off();
        foreach (var (index, (design, plot)) in region.Furniture.Zip(region.Plots).Index())
        {
            // Every second plot gets a panda at play: indices 0, 2 and 4 take shapes 0, 1 and 2.
            // The others show the furniture alone.
            plot.Put(furnished.Add(index % 2 == 0 ? Playing(design, Pandas.Shapes[index / 2].Name, 0.3f) : new Node().Holding(design.Build())));
            plot.Put(bare.Add(new Node().Holding(region.BuildEmptyPlot(index))));
        }

        Show(new Node().Holding(camera, region.BuildScenery(), furnished, bare, weather), () =>
        {
            studio.Shoot(name, Width);
            CountTriangles(region, camera);

            // The weather views move and widen the camera, so the first view is kept for the bare
            // picture, which can then be compared with the furnished one.
            var firstView = (camera.Position, camera.Size);
            (weather.IsOn, camera.Size) = (true, InteractionManager.zoomMax);
            foreach (var (view, x, y) in WeatherViews)
            {
                camera.Placed(x, y, 50);
                studio.Shoot($"{name}-{view}");
            }

            // Last, since pandas and furniture that have been switched off forget the clips that they were held in.
            (furnished.IsOn, weather.IsOn, bare.IsOn) = (false, false, true);
            (camera.Position, camera.Size) = firstView;
            // The empty plots have only just been switched on, so the scene runs on for a while
            // before its picture.
            player.Wait(1.5f);
            studio.Shoot($"{name}-bare");
        });
    }
}

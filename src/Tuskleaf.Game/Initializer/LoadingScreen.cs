/*
 * Shows a scene load in progress: the constructor builds the whole picture once, and Step then
 * copies the loader's progress to the bar.
 */
namespace Tuskleaf.Game;

/// <summary>What is seen between two scenes: a panda on its way, over a bar.</summary>
public sealed class LoadingScreen : Component
{
    private readonly SceneLoader loader = new();
    private readonly Slider bar = Kit.Bar(640).At(0, -330);

    public LoadingScreen()
    {
        // Takes the first entry, so the list must not be empty; the panda gets the move name of
        // that same entry.
        var copter = Flyings.All[0];
        var flight = new Node().Turned(y: 25).Holding(copter.Build(), Pandas.Build("bao", copter.Move.Name));
        new Canvas().Carrying(loader).Holding(
            new Picture(new Plate(Palette.Sky)).Filling(),
            Cloud(-330, 470, 520),
            Cloud(380, 130, 400),
            Cloud(-260, -620, 620),
            new ModelView((0, 15, 0), 22, flight).Sized(700, 800).At(0, 100),
            bar).Attach(this);
    }

    protected override void Step(float dt) => bar.Value = loader.progress;

    private static Box Cloud(float x, float y, float width) => new Picture(Sprites.Get("fx", "cloud")).Sized(width, width).At(x, y).Bobbing(12, 3);
}

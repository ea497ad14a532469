/*
 * Checks the layer that holds models standing still, first by its bookkeeping and then by the
 * finished picture. Scene builds five models in a fixed order, and Gathered records them into a
 * Shot for the camera. The first test passes that Shot to StillModels.Prepare and asks which
 * models are held; the second draws it through a hidden window and compares bytes. A Shot is
 * reused from frame to frame, since standing still only shows over several of them.
 */
using SDL;
using SkiaSharp;
using Tuskleaf.Desktop;

namespace Tuskleaf.Tests;

/// <summary>What stands still in a view is drawn once and copied under the rest, which the picture must never show.</summary>
public class StillModelsTests
{
    /// <summary>
    /// The frame in which the layer first appears: 60 frames give null, and the 61st gives true.
    /// </summary>
    private const int Settled = 61;
    private static readonly Colour Clay = new(0.9f, 0.55f, 0.35f);
    private static readonly Mesh Beads = new(static clay => clay.Around(16, i => clay.Ball(Clay, (i * 7 - 52, 8, 0), (5, 5, 5))));
    private static readonly Mesh Reeds = new(static clay =>
    {
        using var wind = clay.Swaying(2, 20);
        clay.Around(16, i => clay.Rod(Clay, (i * 7 - 52, 5, 20), (i * 7 - 52, 25, 20), 1.5));
    });

    /// <summary>
    /// Mixes both kinds in one mesh: the beads are shaped before the Swaying scope opens and stand
    /// still, while the rods inside it sway.
    /// </summary>
    private static readonly Mesh BeadsInReeds = new(static clay =>
    {
        clay.Around(16, i => clay.Ball(Clay, (i * 7 - 52, -20, 0), (5, 5, 5)));
        using var wind = clay.Swaying(2, 20);
        clay.Around(16, i => clay.Rod(Clay, (i * 7 - 52, -15, 0), (i * 7 - 52, 5, 0), 1.5));
    });

    [Fact]
    public void The_layer_holds_only_what_has_stood_still_in_an_unmoved_view()
    {
        var (root, camera) = Scene(out var moving);
        var (models, shot) = (new StillModels(), new Shot());
        // Null means that there is no layer, true that it has to be drawn anew, and false that it
        // can be used as it is.
        bool? Frame() => models.Prepare(Gathered(shot, root, camera));

        Assert.All(Enumerable.Range(0, Settled - 1), _ => Assert.Null(Frame()));
        Assert.True(Frame());
        // In the order of Scene: the faded copy and the reeds stay out, while the beads among
        // reeds are held for the part that does not sway.
        Assert.Equal([true, true, false, false, true], Held());
        Assert.False(Frame());

        moving.Move(x: 3);
        // A moved model leaves the layer at once, and the layer is redrawn without it; the others
        // need not settle again.
        Assert.True(Frame());
        Assert.Equal([true, false, false, false, true], Held());

        camera.Move(y: 1);
        Assert.Null(Frame());
        Assert.Equal([false, false, false, false, false], Held());
        // A moved camera drops the whole layer, but one more frame from the new place brings it
        // back without another wait of 60.
        Assert.True(Frame());

        bool[] Held() => [.. Enumerable.Range(0, 5).Select(models.Holds)];
    }

    [Fact]
    public void Pictures_drawn_through_the_layer_match_those_drawn_whole()
    {
        // Has to be set before the window is created, so that no real display is needed.
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_VIDEO_DRIVER, "offscreen"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
        using var window = new GameWindow(Screen.Width / 4, Screen.Height / 4, hidden: true);
        var (root, camera) = Scene(out var moving);
        var (size, shot) = (new SKSizeI(270, 480), new Shot());
        byte[] Picture(Shot shot) => Pixels(window.Graphics, window.Graphics.Draw(Gathered(shot, root, camera), size));

        // The first frame comes before any layer exists, so it is the reference for the 65th,
        // which is drawn through the layer.
        var whole = Picture(shot);
        for (var frame = 1; frame < Settled + 3; frame++)
            Picture(shot);

        Assert.Equal(whole, Picture(shot));

        // The model that moved leaves nothing behind, in the frame when it moves and after the layer is drawn again.
        moving.Move(x: 9, z: 4);
        // A new Shot has no earlier frames to show that anything stood still, so its picture
        // serves as the reference for the moved scene.
        var moved = Picture(new Shot());
        Assert.NotEqual(whole, moved);
        Assert.Equal(moved, Picture(shot));
        Assert.Equal(moved, Picture(shot));
    }

    /// <summary>Two rows of beads, the front one to move, a faded copy, reeds in the wind, and beads among reeds.</summary>
    private static (Node Root, Camera Camera) Scene(out Node moving)
    {
        var root = new Node("scene");
        var camera = root.Add(new Camera { Size = 40, Background = new Colour(0.6f, 0.8f, 0.9f) }.Placed(0, 30, 100));
        root.Add(new Model(Beads).Placed(0, 0, -20));
        moving = root.Add(new Model(Beads).Placed(0, -10, 10));
        root.Add(new Model(Beads) { Tint = Colour.White with { A = 0.5f } }.Placed(0, 20, 0));
        root.Add(new Model(Reeds));
        root.Add(new Model(BeadsInReeds));
        return (root, camera);
    }

    private static Shot Gathered(Shot shot, Node root, Camera camera)
    {
        // The aspect ratio matches the 270 by 480 picture that the second test draws.
        shot.Gather(root, camera, 270f / 480);
        return shot;
    }

    private static byte[] Pixels(GlGraphics graphics, SKImage image)
    {
        var info = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        // The image is first drawn onto a surface of the same graphics, from which its pixels can
        // be read back in one fixed format.
        using var surface = graphics.CreateSurface(info);
        surface.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        using var pixels = new SKBitmap(info);
        surface.ReadPixels(info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
        return pixels.Bytes;
    }
}

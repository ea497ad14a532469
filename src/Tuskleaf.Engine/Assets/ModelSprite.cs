using SkiaSharp;

namespace Tuskleaf.Engine;

/// <summary>A picture taken of a model the first time that it is drawn, and again if it is later seen larger.</summary>
public sealed class ModelSprite(string name, Func<Node> build) : Sprite(name)
{
    private const int SizeCount = 4;

    private SKImage? image;
    private (Node Subject, Task Sculpting)? sitting;

    /// <summary>The most that it is ever taken at.</summary>
    public SKSizeI Pixels { get; init; } = new(256, 256);

    public float Pitch { get; init; } = 22;

    /// <summary>Sets the camera up; without it, the camera frames the whole model.</summary>
    public Action<Camera>? Aim { get; init; }

    public override Vector2 Size => new(Pixels.Width, Pixels.Height);

    public override void Draw(Painter painter, SKRect area, Colour tint)
    {
        var step = Math.Clamp((int)MathF.Ceiling(area.Width * painter.ScreenScale / Pixels.Width * SizeCount), 2, SizeCount);
        var pixels = new SKSizeI(Pixels.Width * step / SizeCount, Pixels.Height * step / SizeCount);
        if ((image?.Width ?? 0) < pixels.Width && painter.HasTimeForModel && Screen.Graphics is { } graphics)
            Prepare(painter, graphics, pixels);
        if (image is not null)
            painter.Image(image, area, tint);
    }

    /// <summary>
    /// Sculpting a whole region takes a long frame's time, so the model is built here and its meshes are sculpted on
    /// another thread; the picture is taken in the first frame after they are done.
    /// </summary>
    private void Prepare(Painter painter, IGraphics graphics, SKSizeI pixels)
    {
        if (sitting is null)
        {
            var subject = build();
            var meshes = subject.Tree().OfType<Model>().Select(static model => model.Mesh).OfType<Mesh>().ToArray();
            sitting = (subject, painter.MayPostpone ? Task.Run(() => Sculpt(meshes)) : Task.CompletedTask);
        }

        // A capture cannot wait: whatever is still unsculpted is sculpted here.
        if (sitting is (var model, var sculpting) && (sculpting.IsCompleted || !painter.MayPostpone))
        {
            sitting = null;
            image = Take(graphics, model, pixels);
        }
    }

    /// <summary>A mesh that cannot be sculpted is left for the frame that takes the picture, which tries again and reports it.</summary>
    private static void Sculpt(Mesh[] meshes)
    {
        foreach (var mesh in meshes)
            _ = mesh.Geometry;
    }

    private SKImage Take(IGraphics graphics, Node subject, SKSizeI pixels)
    {
        var (camera, shot, aspect) = (new Camera { Pitch = Pitch }, new Shot(), Size.X / Size.Y);
        if (Aim is null)
            camera.Frame(subject, aspect);
        else
            Aim(camera);

        shot.Gather(subject, camera, aspect);
        return graphics.Photograph(shot, pixels);
    }
}

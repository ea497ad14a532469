using SkiaSharp;

namespace Tuskleaf.Engine;

/// <summary>A picture taken of a model the first time that it is drawn, and again if it is later seen larger.</summary>
public sealed class ModelSprite(string name, Func<Node> build) : Sprite(name)
{
    private const int SizeCount = 4;

    private SKImage? image;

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
            image = Take(graphics, pixels);
        if (image is not null)
            painter.Image(image, area, tint);
    }

    private SKImage Take(IGraphics graphics, SKSizeI pixels)
    {
        var (subject, camera, shot, aspect) = (build(), new Camera { Pitch = Pitch }, new Shot(), Size.X / Size.Y);
        if (Aim is null)
            camera.Frame(subject, aspect);
        else
            Aim(camera);

        shot.Gather(subject, camera, aspect);
        return graphics.Photograph(shot, pixels);
    }
}

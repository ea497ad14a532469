using SkiaSharp;
using Svg.Skia;

namespace Tuskleaf.Engine;

/// <summary>A vector picture, turned into pixels at the largest size at which it has been seen.</summary>
public sealed class SvgSprite(string path) : Sprite(Path.GetFileNameWithoutExtension(path))
{
    private const int SmallestWidth = 32;
    private const int LargestWidth = 2048;

    private SKSvg? document;
    private SKImage? image;

    public override Vector2 Size => new(Drawing.CullRect.Width, Drawing.CullRect.Height);

    private SKPicture Drawing =>
        (document ??= SKSvg.CreateFromFile(path)).Picture ?? throw new InvalidDataException($"{path} is not a picture.");

    public override SKImage ImageFor(float width)
    {
        width = Math.Clamp(width, SmallestWidth, LargestWidth);
        if (image is not null && image.Width >= width)
            return image;

        // Room to spare, so that a picture that pops in is not drawn anew on every frame of its growth.
        var scale = Math.Min(MathF.Ceiling(width * 1.3f), LargestWidth) / Size.X;
        using var surface = SKSurface.Create(new SKImageInfo((int)MathF.Round(Size.X * scale), (int)MathF.Ceiling(Size.Y * scale)));
        surface.Canvas.Scale(scale);
        surface.Canvas.DrawPicture(Drawing);
        image?.Dispose();
        return image = surface.Snapshot();
    }
}

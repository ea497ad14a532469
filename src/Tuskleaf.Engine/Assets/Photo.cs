/*
 * Wraps a captured image as a sprite that can be drawn or encoded as PNG, and owns that image:
 * disposing the photo disposes it too, after which Draw does nothing.
 */
using SkiaSharp;

namespace Tuskleaf.Engine;

/// <summary>A captured frame. Once disposed it draws nothing, so a picture may safely outlast it.</summary>
public sealed class Photo(SKImage image) : Sprite(nameof(Photo)), IDisposable
{
    public SKImage Image { get; } = image;

    /// <summary>
    /// Read once at construction, so layout can still ask for it after the image is disposed.
    /// </summary>
    public override Vector2 Size { get; } = new(image.Width, image.Height);

    public bool IsDisposed { get; private set; }

    public byte[] ToPng()
    {
        using var pixels = Image.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
        return data?.ToArray() ?? throw new IOException("The picture could not be encoded.");
    }

    public override void Draw(Painter painter, SKRect area, Colour tint)
    {
        if (!IsDisposed)
            painter.Image(Image, area, tint);
    }

    public void Dispose()
    {
        IsDisposed = true;
        Image.Dispose();
    }
}

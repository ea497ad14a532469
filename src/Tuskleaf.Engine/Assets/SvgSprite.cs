using SkiaSharp;
using Svg.Skia;

namespace Tuskleaf.Engine;

/// <summary>A vector picture, turned into pixels once for each rough size at which it is seen.</summary>
public sealed class SvgSprite(string path) : Sprite(Path.GetFileNameWithoutExtension(path))
{
    private const float SmallestWidth = 32;
    private const float SizeStep = 1.4f;
    private const int SizeCount = 13;
    private const int FirstLargeStep = 5;

    private static readonly HashSet<SvgSprite> Large = [];

    /// <summary>Only the strokes are kept: the document that they were read from is many times their size.</summary>
    private readonly Lazy<SKPicture> drawing = new(() =>
        SKSvg.CreateFromFile(path).Picture ?? throw new InvalidDataException($"{path} is not a picture."));

    private readonly SKImage?[] images = new SKImage?[SizeCount];
    private SKImage? latest;
    private bool isSeen;

    public override Vector2 Size => new(Drawing.CullRect.Width, Drawing.CullRect.Height);

    private SKPicture Drawing => drawing.Value;

    /// <summary>Frees the large pictures that have not been drawn since the last sweep.</summary>
    public static void Sweep()
    {
        foreach (var sprite in Large)
        {
            if (!Interlocked.Exchange(ref sprite.isSeen, false) && Large.Remove(sprite))
                sprite.Forget();
        }
    }

    /// <summary>Reads the picture now, on any thread. A fault is left for the frame that draws it to report.</summary>
    public void Read()
    {
        try
        {
            _ = drawing.Value;
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or System.Xml.XmlException)
        {
        }
    }

    public override void Draw(Painter painter, SKRect area, Colour tint)
    {
        // A picture that is popping in is made at the size where it will settle.
        var width = Math.Max(SmallestWidth, area.Width * Math.Max(painter.Scale, painter.ScreenScale));
        var step = Math.Min((int)MathF.Ceiling(MathF.Log(width / SmallestWidth, SizeStep) - 0.2f), SizeCount - 1);
        if (images[step] is null && painter.HasTimeForDrawing)
            latest = images[step] = Render((int)(SmallestWidth * MathF.Pow(SizeStep, step)));
        if (step >= FirstLargeStep)
            Large.Add(this);
        isSeen = true;
        if ((images[step] ?? latest) is { } image)
            painter.Image(image, area, tint);
    }

    public SKImage Render(int width)
    {
        var height = Math.Max(1, (int)MathF.Round(width * Size.Y / Size.X));
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Scale(width / Size.X, height / Size.Y);
        surface.Canvas.DrawPicture(Drawing);
        return surface.Snapshot();
    }

    private void Forget()
    {
        foreach (var image in images)
            image?.Dispose();
        Array.Clear(images);
        latest = null;
    }
}

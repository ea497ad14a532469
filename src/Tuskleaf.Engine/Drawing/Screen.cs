using SkiaSharp;

namespace Tuskleaf.Engine;

/// <summary>The picture that the game draws: always 1080 × 1920 units with y up, whatever the size of the window.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    private static readonly Painter Painter = new();
    private static readonly WorldPainter World = new();

    public static Area Area { get; } = new(Vector2.Zero, new Vector2(Width, Height));

    /// <summary>None when the game runs without a window; models are then left out of pictures.</summary>
    public static IGraphics? Graphics { get; set; }

    /// <summary>While this is off, only the world is drawn; the canvases live on unseen.</summary>
    public static bool ShowsCanvases { get; set; } = true;

    /// <summary>Draws the world and every canvas into a rectangle of pixels.</summary>
    public static void Paint(SKCanvas target, SKRect pixels, bool mayPostpone = true)
    {
        var scale = pixels.Width / Width;
        var toPixels = new Matrix3x2(scale, 0, 0, -scale, pixels.Left, pixels.Bottom);
        Painter.Begin(target, pixels, scale, mayPostpone);
        var canvases = Canvas.InOrder();
        var cover = ShowsCanvases ? canvases.Count - 1 : -1;
        while (cover >= 0 && !canvases[cover].IsOpaque)
            cover--;
        if (cover < 0 && Camera.Main is { } camera)
            World.Paint(Painter, Stage.Root, camera, Area, new Look(toPixels));

        for (var i = Math.Max(0, cover); ShowsCanvases && i < canvases.Count; i++)
        {
            canvases[i].Arrange();
            Painter.Paint(canvases[i], canvases[i].Area, new Look(canvases[i].ToScreen * toPixels));
        }

        Painter.End();
    }

    /// <summary>A picture of the stage as it stands now.</summary>
    public static Photo Capture(int width = Width)
    {
        var info = new SKImageInfo(width, width * Height / Width, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var surface = Graphics?.CreateSurface(info) ?? SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.Black);
        Paint(surface.Canvas, info.Rect, mayPostpone: false);
        using var pixels = new SKBitmap(info);
        surface.ReadPixels(info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
        pixels.SetImmutable();
        return new Photo(SKImage.FromBitmap(pixels));
    }
}

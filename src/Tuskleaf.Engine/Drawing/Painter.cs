using System.Diagnostics;
using SkiaSharp;

namespace Tuskleaf.Engine;

/// <summary>Walks a tree of boxes and gives each a few ways to draw, with the inherited opacity and greying applied.</summary>
public sealed class Painter
{
    private const int MostTints = 512;

    /// <summary>Pictures not yet turned into pixels wait for the next frame, this long after the frame's first of them.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(12);

    private static readonly SKColorFilter Grey = SKColorFilter.CreateColorMatrix(
        [0.35f, 0.42f, 0.08f, 0, 0.14f, 0.22f, 0.55f, 0.08f, 0, 0.13f, 0.22f, 0.42f, 0.2f, 0, 0.12f, 0, 0, 0, 1, 0]);

    private readonly SKPaint fill = new() { IsAntialias = true };
    private readonly SKPaint stroke = new() { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKPaint pictures = new();
    private readonly SKRoundRect roundClip = new();
    private readonly Dictionary<SKColor, SKColorFilter> tints = [];
    private SKCanvas? target;
    private Look look;
    private bool mayPostpone;
    private long? firstModelAt, firstDrawingAt;

    /// <summary>Pixels to a unit of the screen.</summary>
    public float ScreenScale { get; private set; }

    /// <summary>Pixels to a unit of the box being drawn.</summary>
    public float Scale => look.Matrix.X.Length();

    /// <summary>The camera, while boxes that stand in a world are being drawn.</summary>
    public Camera? Camera { get; internal set; }

    /// <summary>The first to ask in a frame is never refused, so pictures arrive however slowly the rest is drawn.</summary>
    public bool HasTimeForModel => HasTimeSince(ref firstModelAt);

    /// <summary>Drawings are timed apart, or a screen's close button would wait behind all its slow portraits.</summary>
    public bool HasTimeForDrawing => HasTimeSince(ref firstDrawingAt);

    /// <summary>False while a picture is being captured, which must show everything at once.</summary>
    public bool MayPostpone => mayPostpone;

    internal SKCanvas Target => target ?? throw new InvalidOperationException("Nothing is being painted.");

    public void RoundRect(SKRect rect, float radius, Colour colour)
    {
        if (colour.A <= 0)
            return;

        fill.Color = Shown(colour);
        radius = Math.Min(radius, Math.Min(rect.Width, rect.Height) / 2);
        Target.DrawRoundRect(rect, radius, radius, fill);
    }

    /// <summary>A band of that width just inside the edge of a rounded rectangle.</summary>
    public void Rim(SKRect rect, float radius, float width, Colour colour)
    {
        if (colour.A <= 0 || width <= 0)
            return;

        (stroke.Color, stroke.StrokeWidth) = (Shown(colour), width);
        radius = Math.Max(0, Math.Min(radius, Math.Min(rect.Width, rect.Height) / 2) - width / 2);
        rect.Inflate(-width / 2, -width / 2);
        Target.DrawRoundRect(rect, radius, radius, stroke);
    }

    public void Path(SKPath path, Colour colour)
    {
        fill.Color = Shown(colour);
        Target.DrawPath(path, fill);
    }

    public void Image(SKImage image, SKRect rect, Colour tint)
    {
        var opaque = tint with { A = 1 };
        pictures.Color = Colour.White.Faded(tint.A * look.Opacity);
        pictures.ColorFilter = look.IsGrey ? Grey : opaque == Colour.White ? null : TintOf(opaque);
        var isShrunkALot = image.Width > 2.05f * Math.Max(Scale, ScreenScale) * rect.Width;
        Target.DrawImage(image, rect, new SKSamplingOptions(SKFilterMode.Linear, isShrunkALot ? SKMipmapMode.Linear : SKMipmapMode.None), pictures);
    }

    internal void Text(SKTextBlob blob, Vector2 corner, Colour colour, Colour outline, float outlineWidth)
    {
        if (outline.A > 0)
        {
            (stroke.Color, stroke.StrokeWidth) = (Shown(outline), outlineWidth);
            Target.DrawText(blob, corner.X, corner.Y, stroke);
        }

        fill.Color = Shown(colour);
        Target.DrawText(blob, corner.X, corner.Y, fill);
    }

    internal void Begin(SKCanvas canvas, SKRect pixels, float screenScale, bool mayPostpone)
    {
        (target, ScreenScale, this.mayPostpone, firstModelAt, firstDrawingAt) = (canvas, screenScale, mayPostpone, null, null);
        canvas.Save();
        canvas.ClipRect(pixels);
    }

    internal void End()
    {
        Target.Restore();
        target = null;
    }

    /// <summary>Makes <paramref name="area"/> the place to draw in, and answers it with y down.</summary>
    internal SKRect Enter(Area area, Look entered)
    {
        look = entered;
        var m = new Matrix3x2(1, 0, 0, -1, area.Min.X, area.Max.Y) * look.Matrix;
        Target.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        return SKRect.Create(area.Size.X, area.Size.Y);
    }

    internal void Paint(Box box, Area area, Look own)
    {
        own.Opacity *= box.Opacity;
        if (own.Opacity <= 0 || own.Matrix.GetDeterminant() == 0)
            return;

        box.Dress(ref own);
        var rect = Enter(area, own);
        if (box is ModelView view)
            view.PaintWorld(this, area, own);
        else if (rect.IsEmpty || !Target.QuickReject(rect))
            box.Draw(this, rect);
        if (box.Clips)
            Clip(Enter(area, own), box.ClipRadius);

        foreach (var child in box.ChildSpan)
        {
            if (child is Box { IsOn: true } inner and not Canvas)
                Paint(inner, inner.AreaIn(area), own with { Matrix = inner.ToParent(area) * own.Matrix });
        }

        if (box.Clips)
            Target.Restore();
    }

    private bool HasTimeSince(ref long? first) => !mayPostpone || Stopwatch.GetElapsedTime(first ??= Stopwatch.GetTimestamp()) < Patience;

    private void Clip(SKRect rect, float radius)
    {
        Target.Save();
        roundClip.SetRect(rect, radius, radius);
        Target.ClipRoundRect(roundClip, antialias: radius > 0);
    }

    private Colour Shown(Colour colour)
    {
        var light = 0.3f * colour.R + 0.59f * colour.G + 0.11f * colour.B;
        var grey = new Colour(light * 0.72f + 0.25f, light * 0.72f + 0.23f, light * 0.72f + 0.2f, colour.A);
        return (look.IsGrey ? colour.Mixed(grey, 0.9f) : colour).Faded(look.Opacity);
    }

    private SKColorFilter TintOf(SKColor tint)
    {
        if (tints.Count > MostTints)
            tints.Clear();
        return tints.TryGetValue(tint, out var filter) ? filter : tints[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }
}

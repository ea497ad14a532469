using SkiaSharp;

namespace Tuskleaf.Engine;

/// <summary>A rounded slab of any size, with an optional rim, thick lower edge and gloss: panels, buttons and bars.</summary>
public sealed class Plate(Colour face, float radius = 0, string name = "") : Sprite(name)
{
    private const float PipingGap = 15, PipingWidth = 5;

    public Colour Rim { get; init; }

    public float RimWidth { get; init; }

    public Colour Edge { get; init; }

    /// <summary>How thick the edge below the face is; a negative one lies above it and makes a hollow.</summary>
    public float EdgeDepth { get; init; }

    /// <summary>The opacity of a white sheen over the upper half.</summary>
    public float Gloss { get; init; }

    /// <summary>A thin line round the face, a little way in.</summary>
    public Colour Piping { get; init; }

    public override Vector2 Size => new(100);

    public override bool IsElastic => true;

    public override void Draw(Painter painter, SKRect area, Colour tint)
    {
        // The slab reaches halfway under its rim, so that no seam shows between them.
        var tuck = RimWidth / 2;
        var (slab, inner) = (SKRect.Inflate(area, -tuck, -tuck), Math.Max(0, radius - tuck));
        painter.RoundRect(slab, inner, Edge * tint);
        if (EdgeDepth != 0)
            slab = EdgeDepth > 0 ? slab with { Bottom = slab.Bottom - EdgeDepth - tuck } : slab with { Top = slab.Top - EdgeDepth + tuck };
        painter.RoundRect(slab, inner, face * tint);
        painter.Rim(SKRect.Inflate(slab, -PipingGap, -PipingGap), inner - PipingGap, PipingWidth, Piping * tint);
        if (Gloss > 0)
        {
            var sheen = new SKRect(slab.Left + tuck + 8, slab.Top + tuck + 5, slab.Right - tuck - 8, slab.MidY);
            painter.RoundRect(sheen, inner - 8, Colour.White.Faded(Gloss));
        }

        painter.Rim(area, radius, RimWidth, Rim * tint);
    }
}

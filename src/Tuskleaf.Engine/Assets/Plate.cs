using SkiaSharp;

namespace Tuskleaf.Engine;

/// <summary>A rounded slab of any size, with an optional rim, thick lower edge and gloss: panels, buttons and bars.</summary>
public sealed class Plate(Colour face, float radius = 0, string name = "") : Sprite(name)
{
    public Colour Rim { get; init; }

    public float RimWidth { get; init; }

    public Colour Edge { get; init; }

    /// <summary>How thick the edge below the face is; a negative one lies above it and makes a hollow.</summary>
    public float EdgeDepth { get; init; }

    /// <summary>The opacity of a white sheen over the upper half.</summary>
    public float Gloss { get; init; }

    public override Vector2 Size => new(100);

    public override bool IsElastic => true;

    public override void Draw(Painter painter, SKRect area, Colour tint)
    {
        painter.RoundRect(area, radius, Rim * tint);
        area.Inflate(-RimWidth, -RimWidth);
        var inner = Math.Max(0, radius - RimWidth);
        painter.RoundRect(area, inner, Edge * tint);
        area = EdgeDepth > 0 ? area with { Bottom = area.Bottom - EdgeDepth } : area with { Top = area.Top - EdgeDepth };
        painter.RoundRect(area, inner, face * tint);
        if (Gloss > 0)
            painter.RoundRect(new SKRect(area.Left + 8, area.Top + 5, area.Right - 8, area.MidY), inner - 6, Colour.White.Faded(Gloss));
    }
}

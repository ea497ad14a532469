using SkiaSharp;

namespace Tuskleaf.Engine;

/// <summary>A box that shows a sprite, as large as fits in its own shape. Without a sprite it draws nothing.</summary>
public class Picture(Sprite? sprite = null) : Box
{
    public Sprite? Sprite { get; set; } = sprite;

    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Fills the box even where that changes the sprite's shape.</summary>
    public bool Stretches { get; set; }

    protected internal override void Draw(Painter painter, SKRect area)
    {
        if (Sprite is { } shown)
            shown.Draw(painter, Stretches || shown.IsElastic ? area : area.AspectFit(new SKSize(shown.Size.X, shown.Size.Y)), Tint);
    }
}

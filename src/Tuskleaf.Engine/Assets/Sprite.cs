using SkiaSharp;

namespace Tuskleaf.Engine;

/// <summary>A named picture with a size of its own, in screen units.</summary>
public abstract class Sprite(string name) : IAsset
{
    public string Name { get; } = name;

    public abstract Vector2 Size { get; }

    /// <summary>Whether it looks right in any shape, as a panel does.</summary>
    public virtual bool IsElastic => false;

    public abstract void Draw(Painter painter, SKRect area, Colour tint);
}

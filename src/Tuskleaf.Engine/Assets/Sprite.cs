using SkiaSharp;

namespace Tuskleaf.Engine;

/// <summary>A named picture with a size of its own, in screen units.</summary>
public abstract class Sprite(string name) : IAsset
{
    public string Name { get; } = name;

    public abstract Vector2 Size { get; }

    /// <summary>The pixels to draw when the picture is <paramref name="width"/> pixels wide; none while they are not ready.</summary>
    public abstract SKImage? ImageFor(float width);
}

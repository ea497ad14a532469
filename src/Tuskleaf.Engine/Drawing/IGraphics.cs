using SkiaSharp;

namespace Tuskleaf.Engine;

/// <summary>What the engine needs of a graphics card.</summary>
public interface IGraphics
{
    SKSurface CreateSurface(SKImageInfo info);

    /// <summary>Draws models into a picture that belongs to the shot and lasts until the shot is drawn again.</summary>
    SKImage Draw(Shot shot, SKSizeI size);

    /// <summary>Draws models at the best quality into a picture that is the caller's to keep.</summary>
    SKImage Photograph(Shot shot, SKSizeI size);

    /// <summary>Frees whatever drawing made that can be made again, while nothing is to be drawn.</summary>
    void Rest();
}

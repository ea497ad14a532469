using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tuskleaf.Desktop;

/// <summary>Where one view's models are drawn, and the inked picture of them that Skia is given.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL gl;
    private Framebuffer? stillLayer;

    public RenderTarget(GL gl, GRContext skia, SKSizeI size, bool keepsStill)
    {
        (this.gl, Size) = (gl, size);
        Models = new Framebuffer(gl, size, hasDepth: true);
        Inked = new Framebuffer(gl, size, hasDepth: false);
        Still = keepsStill ? new StillModels() : null;

        var info = new GRGlTextureInfo((uint)TextureTarget.Texture2D, Inked.Colours, (uint)InternalFormat.Rgba8);
        using var texture = new GRBackendTexture(size.Width, size.Height, mipmapped: false, info);
        Image = SKImage.FromTexture(skia, texture, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
    }

    public SKSizeI Size { get; }

    public Framebuffer Models { get; }

    public Framebuffer Inked { get; }

    /// <summary>What stands still in the view, for a target that shows one view; a shared target has none.</summary>
    public StillModels? Still { get; }

    /// <summary>Where what stands still is drawn, made at first need.</summary>
    public Framebuffer StillLayer => stillLayer ??= new Framebuffer(gl, Size, hasDepth: true);

    public SKImage Image { get; }

    public void Dispose()
    {
        Image.Dispose();
        Models.Dispose();
        Inked.Dispose();
        stillLayer?.Dispose();
    }
}

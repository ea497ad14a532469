using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tuskleaf.Desktop;

/// <summary>Where one view's models are drawn, and the inked picture of them that Skia is given.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL gl;
    private readonly uint inked;

    public RenderTarget(GL gl, GRContext skia, SKSizeI size)
    {
        (this.gl, Size) = (gl, size);
        ModelBuffer = BindNewFramebuffer();
        Colours = AttachTexture(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, PixelFormat.Rgba);
        Depths = AttachTexture(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent32f, PixelFormat.DepthComponent);
        InkBuffer = BindNewFramebuffer();
        inked = AttachTexture(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, PixelFormat.Rgba);

        var info = new GRGlTextureInfo((uint)TextureTarget.Texture2D, inked, (uint)InternalFormat.Rgba8);
        using var texture = new GRBackendTexture(size.Width, size.Height, mipmapped: false, info);
        Image = SKImage.FromTexture(skia, texture, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
    }

    public SKSizeI Size { get; }

    public uint ModelBuffer { get; }

    public uint InkBuffer { get; }

    public uint Colours { get; }

    public uint Depths { get; }

    public SKImage Image { get; }

    public void Dispose()
    {
        Image.Dispose();
        gl.DeleteFramebuffers([ModelBuffer, InkBuffer]);
        gl.DeleteTextures([Colours, Depths, inked]);
    }

    private uint BindNewFramebuffer()
    {
        var framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        return framebuffer;
    }

    private unsafe uint AttachTexture(FramebufferAttachment attachment, InternalFormat stored, PixelFormat format)
    {
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, stored, (uint)Size.Width, (uint)Size.Height, 0, format, PixelType.UnsignedByte, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Nearest);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, texture, 0);
        return texture;
    }
}

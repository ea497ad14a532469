/*
 * Wraps an OpenGL framebuffer with a colour texture and, if asked for, a depth texture of the same
 * size. Creating one or copying from one changes which framebuffer the context has bound, so
 * callers must bind the one they want next.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tuskleaf.Desktop;

/// <summary>A picture on the graphics card that can be drawn into, with the depth of each pixel if asked for.</summary>
internal sealed class Framebuffer : IDisposable
{
    private readonly GL gl;

    public Framebuffer(GL gl, SKSizeI size, bool hasDepth)
    {
        (this.gl, Size, Name) = (gl, size, gl.GenFramebuffer());
        // Attaching acts on whichever framebuffer is bound, so this must come before
        // AttachTexture, which also needs Size to be set already.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Name);
        Colours = AttachTexture(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, PixelFormat.Rgba);
        if (hasDepth)
            Depths = AttachTexture(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent32f, PixelFormat.DepthComponent);
    }

    public SKSizeI Size { get; }

    public uint Name { get; }

    public uint Colours { get; }

    /// <summary>
    /// Zero when no depth was asked for; OpenGL never gives that name to a texture, so Dispose can
    /// test for it.
    /// </summary>
    public uint Depths { get; }

    /// <summary>Copies the colours and depths of this picture into another of the same size.</summary>
    public void CopyTo(Framebuffer other)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Name);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.Name);
        var (width, height) = (Size.Width, Size.Height);
        // Equal rectangles copy pixel for pixel, and OpenGL accepts only nearest filtering when
        // depth is among the buffers.
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
        // Joins reading and drawing again on the target, so later drawing lands in the copy.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, other.Name);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Name);
        gl.DeleteTextures(Depths == 0 ? [Colours] : [Colours, Depths]);
    }

    private unsafe uint AttachTexture(FramebufferAttachment attachment, InternalFormat stored, PixelFormat format)
    {
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        // The null pointer reserves storage without uploading, so the contents are undefined until
        // something is cleared or drawn.
        gl.TexImage2D(TextureTarget.Texture2D, 0, stored, (uint)Size.Width, (uint)Size.Height, 0, format, PixelType.UnsignedByte, null);
        // The default filter expects smaller mipmap levels. Only level 0 exists, so without this
        // the texture would be incomplete and could not be sampled.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Nearest);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, texture, 0);
        return texture;
    }
}

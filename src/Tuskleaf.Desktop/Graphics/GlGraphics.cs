using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tuskleaf.Desktop;

/// <summary>One OpenGL context, shared by our model renderer and by Skia, which composes the frame.</summary>
public sealed class GlGraphics : IGraphics, IDisposable
{
    private const int FramesBetweenMeshSweeps = 8;
    private const int FramesBetweenPictureSweeps = 60;
    private const int StencilBits = 8;
    /// <summary>Three window-sized pictures: the screens are read ahead and quickly drawn again, so more is seldom used.</summary>
    private const long SkiaCacheBytesPerPixel = 12;

    private readonly GL gl;
    private readonly GRContext skia;
    private readonly ModelRenderer renderer;
    private readonly RecentlyUsed<(Shot? Shot, SKSizeI Size), RenderTarget> targets;
    private SKSurface? window;
    private SKSizeI windowSize;
    private int frames;

    public GlGraphics(Func<string, nint> findFunction)
    {
        gl = GL.GetApi(findFunction);

        // Some loaders answer every name, and Skia would then call EGL on a context that is not EGL's.
        var functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));
        skia = GRContext.CreateGl(functions) ?? throw new InvalidOperationException("Skia cannot draw with this OpenGL.");
        renderer = new ModelRenderer(gl);
        targets = new(key => new RenderTarget(gl, skia, key.Size, keepsStill: key.Shot is not null));

        var name = gl.GetStringS(StringName.Renderer);
        IsSmoothed = !name.Contains("llvmpipe") && !name.Contains("softpipe") && !name.Contains("software", StringComparison.OrdinalIgnoreCase);
        if (!IsSmoothed)
            NativeHeap.KeepFramesMemory();
        Memory.TrimNative = NativeHeap.Trim;
    }

    /// <summary>Whether models are drawn at twice the size and shrunk, which a software renderer cannot afford in play.</summary>
    public bool IsSmoothed { get; set; }

    /// <summary>Draws the stage as large as fits into the window, with bars around it.</summary>
    public void DrawFrame(SKSizeI size, SKRect picture, Colour bars)
    {
        if (window is null || size != windowSize)
        {
            window?.Dispose();
            skia.SetResourceCacheLimit(SkiaCacheBytesPerPixel * size.Width * size.Height);
            var framebuffer = new GRGlFramebufferInfo(0, (uint)InternalFormat.Rgba8);
            using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, framebuffer);
            (window, windowSize) = (SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888), size);
        }

        window.Canvas.Clear(bars);
        Screen.Paint(window.Canvas, picture);
        skia.Flush();

        // Targets are large and quickly made, so they go as soon as a frame does without them.
        targets.Sweep();
        if (++frames % FramesBetweenMeshSweeps == 0)
            renderer.Sweep();
        if (frames % FramesBetweenPictureSweeps == 0)
            SvgSprite.Sweep();
        skia.ResetContext();
    }

    /// <summary>Frees the meshes and targets that have not been drawn since the last sweep.</summary>
    public void Sweep()
    {
        renderer.Sweep();
        targets.Sweep();
        skia.ResetContext();
    }

    public void Rest()
    {
        // The first sweep forgets what was used, and the second frees it.
        Sweep();
        Sweep();
        SvgSprite.Sweep();
        SvgSprite.Sweep();
        skia.PurgeUnlockedResources(scratchResourcesOnly: false);
        Memory.GiveBack();
    }

    public SKSurface CreateSurface(SKImageInfo info) => SKSurface.Create(skia, budgeted: false, info.WithAlphaType(SKAlphaType.Premul));

    public SKImage Draw(Shot shot, SKSizeI size) => Render(shot, targets[(shot, IsSmoothed ? size + size : size)]);

    public SKImage Photograph(Shot shot, SKSizeI size)
    {
        var large = Render(shot, targets[(null, size + size)]);
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = CreateSurface(info);
        surface.Canvas.Clear();
        surface.Canvas.DrawImage(large, info.Rect, new SKSamplingOptions(SKFilterMode.Linear));

        // The picture stays on the card, where it is drawn from: a copy read back would be uploaded again to be seen.
        // It is shrunk now, before the next photograph draws into the same target.
        skia.Flush();
        return surface.Snapshot();
    }

    public void Dispose()
    {
        window?.Dispose();
        targets.Dispose();
        renderer.Dispose();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
    }

    private SKImage Render(Shot shot, RenderTarget target)
    {
        renderer.Draw(shot, target);
        skia.ResetContext();
        return target.Image;
    }
}

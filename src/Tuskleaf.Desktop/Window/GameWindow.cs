using SDL;
using SkiaSharp;
using Tuskleaf.Art;
using static SDL.SDL3;

namespace Tuskleaf.Desktop;

/// <summary>The window and its OpenGL context. While it is open, the engine draws with it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string NoOpenGl = "Tuskleaf cannot start because this display does not offer OpenGL 3.3.";
    private const float Shape = (float)Screen.Width / Screen.Height;
    private const float ShareOfDisplay = 0.9f;
    private const int SmallestHeight = 480;
    private const int IconPixels = 128;

    private readonly SDL_GLContextState* context;

    /// <exception cref="StartupException">There is no display, or it cannot draw the game.</exception>
    public GameWindow(int width, int height, bool hidden = false)
    {
        StartVideo();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = SDL_CreateWindow("Tuskleaf", width, height, hidden ? flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN : flags);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw new StartupException(NoOpenGl);

        SDL_GL_SetSwapInterval(0);
        Screen.Graphics = Graphics = StartGraphics();
    }

    public GlGraphics Graphics { get; }

    /// <summary>False while it is minimised, hidden or wholly covered.</summary>
    public bool IsSeen => (SDL_GetWindowFlags(Handle)
        & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) == 0;

    internal SDL_Window* Handle { get; }

    internal bool WaitsForVerticalSync
    {
        set
        {
            if (field != value)
                SDL_GL_SetSwapInterval((field = value) ? 1 : 0);
        }
    }

    /// <summary>In the units of pointer positions, of which a dense display has fewer than pixels.</summary>
    internal Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>Opens as tall as suits the display, and keeps its shape when resized.</summary>
    public static GameWindow OpenFitted()
    {
        StartVideo();
        SDL_Rect display;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display) ? Math.Min(display.h, display.w / Shape) : Screen.Height / 2;

        // A multiple of 16 has a whole width at 9:16, so that there is no sliver of a bar.
        var height = Math.Max(SmallestHeight, (int)(room * ShareOfDisplay) / 16 * 16);
        var window = new GameWindow((int)(height * Shape), height, hidden: true);
        SDL_SetWindowMinimumSize(window.Handle, (int)(SmallestHeight * Shape), SmallestHeight);
        SDL_SetWindowAspectRatio(window.Handle, Shape, Shape);
        window.SetIcon();
        SDL_ShowWindow(window.Handle);
        return window;
    }

    public void Draw()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        Graphics.DrawFrame(new SKSizeI(width, height), SKRectI.Round(PictureIn(new Vector2(width, height))), Palette.Ink);
        SDL_GL_SwapWindow(Handle);
    }

    public void Dispose()
    {
        Screen.Graphics = null;
        Graphics.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    internal Vector2 ToScreen(Vector2 point)
    {
        var picture = PictureIn(Size);
        return new Vector2(point.X - picture.Left, picture.Bottom - point.Y) * Screen.Width / picture.Width;
    }

    internal Vector2 FromScreen(Vector2 point)
    {
        var picture = PictureIn(Size);
        return new Vector2(picture.Left, picture.Bottom) + new Vector2(point.X, -point.Y) * picture.Width / Screen.Width;
    }

    private static SKRect PictureIn(Vector2 size) => SKRect.Create(size.X, size.Y).AspectFit(new SKSize(Screen.Width, Screen.Height));

    private static void StartVideo()
    {
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_VIDEO) != 0)
            return;

        SDL_SetHint(SDL_HINT_APP_NAME, "Tuskleaf"u8);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition"u8);

        // A finger or a pen that arrived both as a touch and as the mouse would be taken for a pinch, and never click.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0"u8);

        // With no display SDL falls back on drawing offscreen, and the game would run unseen.
        var isDriverChosen = SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is { Length: > 0 };
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || (!isDriverChosen && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy"))
            throw new StartupException("Tuskleaf cannot start because there is no display to open its window on.");
    }

    /// <summary>A driver may grant the context and still turn down Skia or our shaders.</summary>
    private static GlGraphics StartGraphics()
    {
        try
        {
            return new GlGraphics(static name => SDL_GL_GetProcAddress(name));
        }
        catch (InvalidOperationException exception)
        {
            Log.Error(exception.Message);
            throw new StartupException(NoOpenGl, exception);
        }
    }

    private void SetIcon()
    {
        if (Sprites.Get("ui", "appIcon") is not SvgSprite icon)
            return;

        using var image = icon.Render(IconPixels);
        using var pixels = new SKBitmap(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        image.ReadPixels(pixels.Info, pixels.GetPixels());
        var surface = SDL_CreateSurfaceFrom(
            pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }
}

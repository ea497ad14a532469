/*
 * Opens an SDL window with an OpenGL 3.3 core context and hands the engine a GlGraphics that draws
 * through it. Draw then composes and shows one frame at a time. Dispose takes everything down in
 * the reverse order, since each layer needs the one below it.
 */
using SDL;
using SkiaSharp;
using Tuskleaf.Art;
using static SDL.SDL3;

namespace Tuskleaf.Desktop;

/// <summary>The window and its OpenGL context. While it is open, the engine draws with it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private readonly SDL_GLContextState* context;

    public GameWindow(int width, int height, bool hidden = false)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new InvalidOperationException(SDL_GetError());

        // SDL reads these attributes when it creates the window and context, so they must be set
        // first.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        // GlGraphics tells Skia that the window's framebuffer has eight stencil bits, so the two
        // numbers must agree.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = SDL_CreateWindow("Tuskleaf", width, height, hidden ? flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN : flags);
        // A failed window skips the context, so one check below catches either failure.
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw new InvalidOperationException(SDL_GetError());

        // Creating the context also made it current, which looking up and calling OpenGL functions
        // depends on.
        Screen.Graphics = Graphics = new GlGraphics(static name => SDL_GL_GetProcAddress(name));
    }

    public GlGraphics Graphics { get; }

    internal SDL_Window* Handle { get; }

    public void Draw()
    {
        int width, height;
        // Asked in pixels at each frame, because on a dense display they outnumber window units
        // and the user may resize at any time.
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        var picture = SKRect.Create(width, height).AspectFit(new SKSize(Screen.Width, Screen.Height));
        Graphics.DrawFrame(new SKSizeI(width, height), SKRectI.Round(picture), Palette.Ink);
        SDL_GL_SwapWindow(Handle);
    }

    public void Dispose()
    {
        // The engine lets go of the graphics before they are freed, and they are freed while their
        // context still exists.
        Screen.Graphics = null;
        Graphics.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}

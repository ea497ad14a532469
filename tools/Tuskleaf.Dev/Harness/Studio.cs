/*
 * Opens a hidden game window on SDL's offscreen video driver and saves what the screen shows as
 * PNG files, with one window kept from construction until Dispose.
 */
using SDL;
using Tuskleaf.Desktop;

namespace Tuskleaf.Dev;

/// <summary>The real renderer with no display, writing pictures of the stage into a folder.</summary>
public sealed class Studio : IDisposable
{
    private readonly string folder;
    private readonly GameWindow window;

    public Studio(string folder)
    {
        this.folder = Directory.CreateDirectory(folder).FullName;
        // SDL picks its video driver when video starts, so the hint has to be set before the
        // window is made.
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_VIDEO_DRIVER, "offscreen"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
        window = new GameWindow(Screen.Width / 2, Screen.Height / 2, hidden: true);
        window.Graphics.IsSmoothed = true;
    }

    public void Shoot(string name, int width = Screen.Width / 2)
    {
        using var photo = Screen.Capture(width);
        File.WriteAllBytes(Path.Combine(folder, name + ".png"), photo.ToPng());
        window.Graphics.Sweep();
    }

    public void Dispose() => window.Dispose();
}

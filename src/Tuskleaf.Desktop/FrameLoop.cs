using System.Diagnostics;
using static SDL.SDL3;

namespace Tuskleaf.Desktop;

/// <summary>Plays the game in a window, in real time, until the device is asked to quit.</summary>
public sealed class FrameLoop(GameWindow window, DesktopDevice device)
{
    /// <summary>Few enough to cost next to nothing, and enough for no frame to outlast <see cref="Clock.LongestFrame"/>.</summary>
    private const int UnseenFrameRate = 5;

    private readonly WindowEvents events = new(window, device);
    private readonly Action draw = window.Draw;
    private long frameBegan = Stopwatch.GetTimestamp();
    private long nextFrameDue;

    public void Run()
    {
        while (!device.IsQuitting)
        {
            Frame();
            Sleep();
        }

        Stage.RaiseQuitting();
    }

    /// <summary>One frame, standing for the time since the one before.</summary>
    public void Frame()
    {
        events.Pump();
        window.WaitsForVerticalSync = device.WaitsForVerticalSync;
        var now = Stopwatch.GetTimestamp();
        var seconds = (float)Stopwatch.GetElapsedTime(frameBegan, now).TotalSeconds;
        frameBegan = now;
        Stage.Frame(seconds, window.IsSeen ? draw : null);
    }

    private void Sleep()
    {
        // Counting from when the last frame was due, not from when it ran, keeps oversleeping from adding up.
        var now = Stopwatch.GetTimestamp();
        nextFrameDue = Math.Max(now, nextFrameDue + Stopwatch.Frequency / (window.IsSeen ? device.TargetFrameRate : UnseenFrameRate));
        SDL_DelayNS((ulong)Stopwatch.GetElapsedTime(now, nextFrameDue).TotalNanoseconds);
    }
}

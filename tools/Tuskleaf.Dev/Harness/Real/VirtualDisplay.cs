using System.Diagnostics;

namespace Tuskleaf.Dev;

/// <summary>An X server of our own, just large enough for a window of 540 × 960, and a mouse and keyboard on it.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server = Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "640x1080x24", "-noreset"]));

    public VirtualDisplay() => Name = $":{server.StandardOutput.ReadLine() ?? throw new PlayException(server.StandardError.ReadToEnd())}";

    /// <summary>What the DISPLAY variable must be.</summary>
    public string Name { get; }

    /// <summary>Runs xdotool on the game's window, which the arguments may name as %1, and answers what it printed.</summary>
    public string Do(params string[] arguments)
    {
        using var tool = Start(new ProcessStartInfo("xdotool", ["search", "--onlyvisible", "--name", "^Tuskleaf$", .. arguments])
        {
            Environment = { ["DISPLAY"] = Name },
        });
        var printed = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0 ? printed : throw new PlayException($"xdotool failed: {tool.StandardError.ReadToEnd()}");
    }

    /// <summary>Clicks a point of the game's screen, pressing and releasing within one frame.</summary>
    public void Click(Vector2 point)
    {
        var width = int.Parse(Do("getwindowgeometry", "--shell", "%1").Split('\n').Single(static line => line.StartsWith("WIDTH="))[6..]);
        var pixel = new Vector2(point.X, Screen.Height - point.Y) * width / Screen.Width;
        Do("mousemove", "--window", "%1", $"{(int)pixel.X}", $"{(int)pixel.Y}", "click", "1");
    }

    /// <summary>How to start one of our programs on a display, or on none: in English, and with a sound card that plays to nobody.</summary>
    public static ProcessStartInfo Starting(VirtualDisplay? display, string program, params string[] arguments) => new(program, arguments)
    {
        Environment = { ["DISPLAY"] = display?.Name, ["WAYLAND_DISPLAY"] = "none", ["SDL_AUDIO_DRIVER"] = "dummy", ["LANG"] = "en_GB" },
    };

    public void Dispose()
    {
        GameProcess.Signal(server, "TERM");
        server.WaitForExit();
        server.Dispose();
    }

    private static Process Start(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        return Process.Start(start)!;
    }
}

using System.CommandLine;
using System.Diagnostics;

namespace Tuskleaf.Dev;

/// <summary>Measures a late-game player in a real window of 540 × 960, on a display of its own with software OpenGL.</summary>
internal static class BenchCommand
{
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(20), Watching = TimeSpan.FromSeconds(15);

    public static Command Create()
    {
        var here = new Option<string>("--here") { Hidden = true };
        var command = new Command("bench", "Print how fast and how small the game is, one figure a line.") { here };
        command.SetAction(given => given.GetValue(here) is { } folder ? Bench.Run(folder) : RunAll(command.Name, here.Name));
        return command;
    }

    public static void Report(string name, double value) => Console.WriteLine($"{name} {value:0.###}");

    private static int RunAll(params string[] toRunHere)
    {
        using var display = new VirtualDisplay();
        using var sandbox = new Sandbox();
        sandbox.Time.AdjustTime(DateTimeOffset.UtcNow);
        sandbox.Run(static player => player.Quit(), Opening.LateGame);
        MeasureProgram(sandbox.Folder, display);

        // A process of its own, so that the memory is the game's alone and its code is compiled as in play.
        using var process = Process.Start(VirtualDisplay.Starting(display, "dotnet", [typeof(Bench).Assembly.Location, .. toRunHere, sandbox.Folder]))!;
        process.WaitForExit();
        return process.ExitCode;
    }

    private static void MeasureProgram(string folder, VirtualDisplay display)
    {
        var watch = Stopwatch.StartNew();
        using var game = new GameProcess(folder, display);
        game.AwaitLog(GS_Vellmoor.ShownMessage);
        Report("land_ready_s", watch.Elapsed.TotalSeconds);

        Thread.Sleep(Settling / 2);
        display.Do("windowunmap", "%1");
        Thread.Sleep(Settling / 2);
        var before = game.Process.TotalProcessorTime;
        Thread.Sleep(Watching);
        game.Process.Refresh();
        Report("minimised_cpu_percent", 100 * (game.Process.TotalProcessorTime - before) / Watching);
    }
}

/*
 * Defines the tour command, which works in two roles. Without a stop's name, RunAll picks the
 * stops and starts this same program once for each through RunApart. With one, RunHere plays that
 * stop in this process, writes its faults to the error stream and answers by its exit code. That
 * code, 0 for no faults and 1 for some, is all that RunAll learns of a stop.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Tuskleaf.Dev;

/// <summary>Pictures the screens. Each stop has a process of its own, so they run side by side and fail one by one.</summary>
internal static class TourCommand
{
    /// <summary>
    /// Holds for each stop by itself, not for the whole tour.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(4);

    public static Command Create()
    {
        var output = new Argument<string>("OUT") { Description = "The folder to write into." };
        var language = new Option<Language>("--language") { Description = "The game's language.", DefaultValueFactory = _ => Language.english };
        var only = new Option<string>("--only") { Description = "Only the stops whose name contains this.", DefaultValueFactory = _ => "" };
        var width = new Option<int>("--width") { Description = "The pictures' width in pixels.", DefaultValueFactory = _ => Screen.Width / 2 };
        // Has no default, so it is null unless given, and that is what chooses between the two
        // roles below.
        var stop = new Option<string>("--stop") { Hidden = true };
        var command = new Command("tour", "Picture every screen, and fail on whatever is missing or does not fit.")
        {
            output, language, only, width, stop,
        };
        command.SetAction(given =>
        {
            var (folder, spoken, pixels) = (given.GetRequiredValue(output), given.GetValue(language), given.GetValue(width));
            // The arguments end with the option's name, so that RunAll only has to append a stop:
            // tour OUT --language english --width 640 --stop LandStops.Title.
            return given.GetValue(stop) is { } name
                ? RunHere(name, folder, spoken, pixels)
                : RunAll(given.GetRequiredValue(only), [command.Name, folder, language.Name, $"{spoken}", width.Name, $"{pixels}", stop.Name]);
        });
        return command;
    }

    private static int RunHere(string stop, string folder, Language language, int width)
    {
        var faults = Tour.Visit(stop, folder, language, width);
        faults.ForEach(fault => Console.Error.WriteLine($"{stop}: {fault}"));
        return faults.Count == 0 ? 0 : 1;
    }

    private static int RunAll(string only, string[] arguments)
    {
        // Part of a name is enough, in upper or lower case: hud picks the three stops of HudStops.
        var stops = Tour.StopNames.Where(name => name.Contains(only, StringComparison.OrdinalIgnoreCase)).ToList();
        // A filter that matches nothing fails and lists the names, where it would otherwise report
        // 0 of 0 as passed.
        if (stops.Count == 0)
        {
            Console.Error.WriteLine($"No stop is named so. There are: {string.Join(", ", Tour.StopNames)}");
            return 1;
        }

        var failed = 0;
        // Runs half as many stops at once as there are processors, but at least one: 8 gives 4,
        // and 1 gives 0, raised to 1.
        Parallel.ForEach(stops, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) }, stop =>
        {
            var watch = Stopwatch.StartNew();
            var passed = RunApart([.. arguments, stop]);
            // The bodies run on several threads, so the count needs an atomic add; it is read
            // plainly only after the loop has ended.
            Interlocked.Add(ref failed, passed ? 0 : 1);
            Console.WriteLine($"{(passed ? "ok" : "FAILED"),-6} {stop} ({watch.Elapsed.TotalSeconds:0.0} s)");
        });
        Console.WriteLine($"{stops.Count - failed} of {stops.Count} stops passed.");
        return failed == 0 ? 0 : 1;
    }

    private static bool RunApart(string[] arguments)
    {
        // Starts this assembly again with dotnet. The arguments go as a list, so a folder with
        // spaces needs no quoting.
        using var process = Process.Start("dotnet", [typeof(TourCommand).Assembly.Location, .. arguments]);
        if (process.WaitForExit(Patience))
            return process.ExitCode == 0;

        // A stop that outlasts Patience is ended and counts as failed.
        process.Kill();
        return false;
    }
}

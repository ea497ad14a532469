using System.Diagnostics;

namespace Tuskleaf.Dev;

/// <summary>
/// With TUSKLEAF_RUN_MEMORY set, tells after every run how large the process has grown and how many runs are still
/// loaded. A run that stays loaded is held from outside its copy of the game, and keeps its whole heap.
/// </summary>
internal static class RunMeter
{
    private static readonly bool IsOn = Environment.GetEnvironmentVariable("TUSKLEAF_RUN_MEMORY") is [_, ..];
    private static readonly List<WeakReference> Runs = [];

    public static void Ended(WeakReference run, TimeSpan took)
    {
        if (!IsOn)
            return;

        Runs.Add(run);
        var loaded = Sandbox.CountLoaded(Runs);
        Console.Error.WriteLine($"Run {Runs.Count} took {took.TotalSeconds:0.0} s; {Environment.WorkingSet >> 20} MB, "
            + $"at most {Process.GetCurrentProcess().PeakWorkingSet64 >> 20} MB; {loaded} of the runs still loaded.");
    }
}

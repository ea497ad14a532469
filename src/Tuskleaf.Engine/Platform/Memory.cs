using System.Diagnostics;

namespace Tuskleaf.Engine;

/// <summary>Hands memory that the game no longer uses back to the system, at moments when a short pause goes unseen.</summary>
public static class Memory
{
    /// <summary>A full collection takes some milliseconds, so a burst of closing screens pays for one.</summary>
    private static readonly TimeSpan Rest = TimeSpan.FromSeconds(5);

    private static long lastGivenBack;

    /// <summary>Frees what the platform's own allocator holds unused; set by the platform.</summary>
    public static Action? TrimNative { get; set; }

    /// <summary>
    /// The collector keeps emptied space committed, and an idle game collects too seldom to give it back: after a region
    /// or a screen has gone, that space is as large as the heap itself.
    /// </summary>
    public static void GiveBack(bool whenRested = false)
    {
        if (whenRested && lastGivenBack != 0 && Stopwatch.GetElapsedTime(lastGivenBack) < Rest)
            return;

        lastGivenBack = Stopwatch.GetTimestamp();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimNative?.Invoke();
    }
}

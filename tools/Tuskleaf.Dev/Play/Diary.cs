/*
 * Adds up play time, waits, prizes and the peak count over the visits. Milestones are printed the
 * first time they are reached, and the rest comes out in PrintSummary.
 */
namespace Tuskleaf.Dev;

/// <summary>What has been measured so far. It is carried from one run of the game to the next.</summary>
[Serializable]
internal sealed class Diary
{
    private const double OpeningSeconds = 20 * 60;

    private readonly HashSet<string> milestones = [];
    private readonly OrderedDictionary<string, bool> prizes = [];
    private double played, wait, longestWait;
    private long peakCount;

    public int Day { get; set; }

    public void Pass(float seconds, bool hasSomethingToBuy)
    {
        played += seconds;
        wait = hasSomethingToBuy ? 0 : wait + seconds;
        // The difference is the moment at which the wait began, so a wait counts in full if it
        // began within the first 20 minutes: one from 19:00 to 25:00 counts as 6 minutes.
        if (played - wait < OpeningSeconds)
            longestWait = Math.Max(longestWait, wait);
    }

    public void NoteMilestone(string name, bool isReached)
    {
        if (isReached && milestones.Add(name))
            Console.WriteLine($"{name} {Format(played)} day {Day}");
    }

    /// <summary>
    /// An earned prize stays earned. An unearned one is stored as false, so that the summary can
    /// list it.
    /// </summary>
    public void NotePrize(string name, bool isEarned) => prizes[name] = isEarned || prizes.GetValueOrDefault(name);

    public void NoteCount(long count) => peakCount = Math.Max(peakCount, count);

    public void PrintSummary()
    {
        Console.WriteLine($"longest-wait {Format(longestWait)}");
        Console.WriteLine($"peak-count {peakCount:0.0e0}");
        var missed = prizes.Where(static prize => !prize.Value).Select(static prize => prize.Key);
        Console.WriteLine($"not-earned {string.Join(' ', missed.DefaultIfEmpty("nothing"))}");
    }

    private static string Format(double seconds) => $@"{(int)(seconds / 3600)}:{TimeSpan.FromSeconds(seconds):mm\:ss}";
}

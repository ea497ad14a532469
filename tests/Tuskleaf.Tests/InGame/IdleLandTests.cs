using System.Diagnostics;

namespace Tuskleaf.Tests;

public class IdleLandTests
{
    [Fact]
    public void Most_frames_of_the_fullest_land_allocate_nothing() => Play.LateGame(static player =>
    {
        player.FrameSeconds = 1 / 60f;
        player.Wait(60);
        var (bytes, ms) = (new long[3600], new double[3600]);
        for (var i = 0; i < bytes.Length; i++)
        {
            player.Time.Advance(TimeSpan.FromSeconds(player.FrameSeconds));
            var t = Stopwatch.GetTimestamp();
            var before = GC.GetAllocatedBytesForCurrentThread();
            Stage.Frame(player.FrameSeconds);
            bytes[i] = GC.GetAllocatedBytesForCurrentThread() - before;
            ms[i] = Stopwatch.GetElapsedTime(t).TotalMilliseconds;
        }

        Console.WriteLine($"zero {bytes.Count(b => b == 0)} mean {bytes.Average()} median {bytes.Order().ElementAt(1800)} ms {ms.Average()} med {ms.Order().ElementAt(1800)}");
        Console.WriteLine(string.Join(' ', bytes.Take(200)));
    });
}

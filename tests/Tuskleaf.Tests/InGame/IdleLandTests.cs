namespace Tuskleaf.Tests;

public class IdleLandTests
{
    // Payments, take-offs and effects make a little garbage when they happen; whatever runs in every frame must make none.
    [Fact]
    public void Most_frames_of_the_fullest_land_allocate_nothing_and_the_rest_little() => Play.LateGame(static player =>
    {
        player.FrameSeconds = 1 / 60f;
        player.Wait(30);
        var bytes = new long[1800];
        for (var i = 0; i < bytes.Length; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            player.Frames();
            bytes[i] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.InRange(bytes.Count(frame => frame == 0), bytes.Length / 2, bytes.Length);
        Assert.InRange(bytes.Average(), 0, 1024);
    });
}

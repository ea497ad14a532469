namespace Tuskleaf.Engine;

/// <summary>All time: the device's wall clock, which the player can change, and frame time, which only runs forward.</summary>
public static class Clock
{
    public const float FixedDelta = 0.02f;

    /// <summary>A stall counts as this long at most, which also caps how many fixed steps catch up after it.</summary>
    public const float LongestFrame = 1 / 3f;

    public static TimeProvider Source { get; set; } = TimeProvider.System;

    public static TimeZoneInfo Zone => Source.LocalTimeZone;

    public static DateTime UtcNow => Source.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => ToLocal(UtcNow);

    /// <summary>The seconds that this frame stands for.</summary>
    public static float Delta { get; private set; }

    /// <summary>The sum of all frames so far, in seconds: monotonic, whatever happens to the wall clock.</summary>
    public static double PlayTime { get; private set; }

    public static long FrameCount { get; private set; }

    public static bool IsInFixedStep { get; internal set; }

    public static DateTime ToLocal(DateTime utc) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Zone);

    internal static void BeginFrame(float seconds)
    {
        Delta = Math.Clamp(seconds, 0, LongestFrame);
        PlayTime += Delta;
        FrameCount++;
    }
}

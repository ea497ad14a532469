using System.Globalization;

namespace Tuskleaf.Game;

public sealed partial class TimeManager
{
    private const string StoredFormat = "yyyy-MM-ddTHH:mm:ss.fffZ";
    private const DateTimeStyles AsUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;

    private static readonly TimeSpan KoreaOffset = TimeSpan.FromHours(9);

    /// <summary>How far the server's clock was ahead of the device's at the last reading; zero until there is one.</summary>
    private static TimeSpan serverLead;

    public static TimeZoneInfo krZone { get; } =
        TimeZoneInfo.CreateCustomTimeZone("Korea Standard Time", KoreaOffset, "KST", "Seoul");

    // Worked out on each use, so that it stays true when the device changes to summer time or to another zone.
    private static TimeSpan timeSpanServer_Local => serverLead + KoreaOffset - Clock.Zone.GetUtcOffset(Clock.UtcNow);

    /// <summary>The server-corrected time in Korea, whose midnight starts the game's day.</summary>
    public static DateTime GetDateTime_KR() => TimeZoneInfo.ConvertTimeFromUtc(Clock.UtcNow + serverLead, krZone);

    /// <summary>The server-corrected time in the device's zone.</summary>
    public static DateTime GetDateTime_Local() => Clock.ToLocal(Clock.UtcNow + serverLead);

    /// <summary>This moment as a stored time.</summary>
    public static string StoredNow() => Store(GetDateTime_KR(), KoreaOffset);

    /// <summary>The server-corrected time since a stored time. Since an empty or unreadable one, ages have passed.</summary>
    public static TimeSpan Since(string? stored) => GetDateTime_KR() - ConvertKRStrToDT_KR(stored);

    /// <summary>A moment of the device's clock as a stored time: server-corrected UTC, as text.</summary>
    public static string ConvertDTLocalToStr_KR(DateTime local) => Store(local, KoreaOffset - timeSpanServer_Local);

    /// <summary>A stored time in Korea; the earliest date if it is empty or unreadable.</summary>
    public static DateTime ConvertKRStrToDT_KR(string? stored) =>
        ReadUtc(stored) is { } utc ? TimeZoneInfo.ConvertTimeFromUtc(utc, krZone) : DateTime.MinValue;

    /// <summary>A stored time in the device's zone; the earliest date if it is empty or unreadable.</summary>
    public static DateTime ConvertKRStrToDT_Local(string? stored) =>
        ReadUtc(stored) is { } utc ? Clock.ToLocal(utc) : DateTime.MinValue;

    private static string Store(DateTime moment, TimeSpan aheadOfUtc)
    {
        // The earliest date, which stands for no time at all, has no hours to spare.
        var utc = new DateTime(Math.Clamp(moment.Ticks - aheadOfUtc.Ticks, 0, DateTime.MaxValue.Ticks));
        return utc.ToString(StoredFormat, CultureInfo.InvariantCulture);
    }

    private static DateTime? ReadUtc(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return null;

        try
        {
            // Callers add cool-downs and lifetimes to a time, and the calendar's last year leaves no room for them.
            var utc = DateTime.Parse(text, CultureInfo.InvariantCulture, AsUtc);
            return utc.Year < DateTime.MaxValue.Year ? utc : throw new FormatException("The time lies too far ahead.");
        }
        catch (FormatException exception)
        {
            Log.Warning($"fail to convert krStr > DtKr. str: {text}. msg:{exception.Message}");
            return null;
        }
    }
}

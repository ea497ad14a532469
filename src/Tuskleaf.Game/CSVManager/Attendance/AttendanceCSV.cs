namespace Tuskleaf.Game;

/// <summary>A day of a calendar, counted from 1.</summary>
public sealed record AttendanceCSV : RewardingCSV
{
    public int day { get; init; }
}

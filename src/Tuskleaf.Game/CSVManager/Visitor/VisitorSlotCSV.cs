namespace Tuskleaf.Game;

/// <summary>A place for one quest: how long a quest stays, and how long the place rests after it.</summary>
public sealed record VisitorSlotCSV
{
    public int id { get; init; }
    public int skipCoolTs { get; init; }
    public int questDurationHour { get; init; }
}

namespace Tuskleaf.Game;

/// <summary>Whether an advert can be watched now, and if not, why.</summary>
public enum AdverStatus
{
    None = 0,
    Available = 1,
    CoolTs = 2,
    DailyLimit = 3,
}

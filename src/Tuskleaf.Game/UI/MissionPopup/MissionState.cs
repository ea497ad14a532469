namespace Tuskleaf.Game;

/// <summary>How far a mission has come. The lists are grouped by it.</summary>
public enum MissionState
{
    Receivable,
    Ongoing,

    /// <summary>Collected for today or, for an achievement, at every level.</summary>
    Finished,
}

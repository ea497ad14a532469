namespace Tuskleaf.Dev;

/// <summary>The ways in which a service can let the game down.</summary>
public enum Fault
{
    None,

    /// <summary>Requests are refused.</summary>
    Failure,

    /// <summary>Requests wait unanswered until the fault is lifted; those that block are refused.</summary>
    Silence,

    /// <summary>Requests never reach the service, and what comes back looks like success but is of no use.</summary>
    Malformed,
}

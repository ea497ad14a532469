namespace Tuskleaf.Services;

/// <summary>How stubbornly a lost notification link is made again.</summary>
public readonly record struct Reconnection(TimeSpan Delay, TimeSpan LongestDelay, int Attempts);

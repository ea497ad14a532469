namespace Tuskleaf.Services;

/// <summary>What to call as an advert's showing unfolds.</summary>
public sealed record AdvertEvents
{
    public Action? Opened { get; init; }

    public Action? ImpressionRecorded { get; init; }

    /// <summary>What the showing earned the makers, and in which currency.</summary>
    public Action<long, string>? Paid { get; init; }

    public Action? Clicked { get; init; }

    /// <summary>Comes before <see cref="Closed"/>, or not at all.</summary>
    public Action? Rewarded { get; init; }

    public Action? Closed { get; init; }

    public Action<string>? FailedToOpen { get; init; }
}

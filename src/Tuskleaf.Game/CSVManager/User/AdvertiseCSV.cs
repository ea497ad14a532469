namespace Tuskleaf.Game;

/// <summary>A rewarded advert, with its limits and the buff that a view gives.</summary>
public sealed record AdvertiseCSV
{
    public const int BuffType = 1;

    public int id { get; init; }
    public string name { get; init; } = "";
    public int adverType { get; init; }
    public float coolTs { get; init; }
    public int dailyLimit { get; init; }
    public int upgradeType { get; init; }
    public int upgradeArg { get; init; }
    public int valueType { get; init; }
    public int value { get; init; }

    /// <summary>How long the buff lasts.</summary>
    public int sec { get; init; }

    public Property CreateProperty() => new(upgradeType, upgradeArg, valueType, value);
}

namespace Tuskleaf.Game;

/// <summary>An item or currency.</summary>
public sealed record ItemCSV
{
    public const int RechargingType = 1;
    public const int GiftBoxType = 2;

    public int id { get; init; }
    public float chargeCoolTs { get; init; }
    public string name { get; init; } = "";
    public int type { get; init; }

    /// <summary>Gains are refused once this many are held; 0 for no cap.</summary>
    public long maxCount { get; init; }

    public string description { get; init; } = "";
}

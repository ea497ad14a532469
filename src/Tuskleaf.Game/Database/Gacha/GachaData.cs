/*
 * Counts the purchases of one product for the day and in total; GachaDB multiplies them by the
 * draws per purchase and clears the daily count at midnight.
 */
using System.Text.Json.Nodes;

namespace Tuskleaf.Game;

/// <summary>The purchases of one gacha product.</summary>
public sealed class GachaData(int id, int total, int daily) : ISavedRecord<GachaData>
{
    private const string DailyKey = "daily", TotalKey = "total";

    public int id { get; } = id;

    public int dailyGacha { get; private set; } = daily;

    public int totalGacha { get; private set; } = total;

    /// <summary>
    /// The constructor takes the total first; both are ints, so swapped arguments would still
    /// compile.
    /// </summary>
    public static GachaData Read(int id, JsonObject element) => new(id, element.Int(TotalKey), element.Int(DailyKey));

    public void Write(JsonObject element) => element.Put(DailyKey, dailyGacha).Put(TotalKey, totalGacha);

    public void IncrGacha() => (dailyGacha, totalGacha) = (dailyGacha + 1, totalGacha + 1);

    public void ResetDailyGacha() => dailyGacha = 0;
}

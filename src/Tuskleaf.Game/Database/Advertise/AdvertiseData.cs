using System.Text.Json.Nodes;

namespace Tuskleaf.Game;

/// <summary>The views of one advert.</summary>
public sealed class AdvertiseData(int id, string lastTs, int dailyCount) : ISavedRecord<AdvertiseData>
{
    private const string TimeKey = "ts", CountKey = "cnt";

    public int id { get; } = id;

    /// <summary>The stored time of the last view; empty if there was none, or once its buff has ended.</summary>
    public string lastTs { get; private set; } = lastTs;

    public int dailyCount { get; private set; } = dailyCount;

    public static AdvertiseData Read(int id, JsonObject element) => new(id, element.Text(TimeKey), element.Int(CountKey));

    public void Write(JsonObject element) => element.Put(TimeKey, lastTs).Put(CountKey, dailyCount);

    public void IncrCount(string ts) => (dailyCount, lastTs) = (dailyCount + 1, ts);

    public void ResetTs() => lastTs = "";

    public void ResetCount() => dailyCount = 0;
}

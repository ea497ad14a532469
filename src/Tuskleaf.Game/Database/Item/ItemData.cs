using System.Text.Json.Nodes;

namespace Tuskleaf.Game;

/// <summary>How many of an item the player holds.</summary>
public sealed class ItemData(int id, long cnt, string lastGainTs) : ISavedRecord<ItemData>
{
    private const string CountKey = "cnt", TimeKey = "ts";

    public int id { get; } = id;

    public long cnt { get; private set; } = cnt;

    /// <summary>The stored time of the last gain; empty if there has been none.</summary>
    public string lastGainTs { get; private set; } = lastGainTs;

    public static ItemData Read(int id, JsonObject element) => new(id, element.Long(CountKey), element.Text(TimeKey));

    public void Write(JsonObject element) => element.Put(CountKey, cnt).PutIfAny(TimeKey, lastGainTs);

    public void IncrCnt(long count) => cnt += count;

    public void DecrCnt(long count) => cnt -= count;

    public void SetLastGainTs(string ts) => lastGainTs = ts;
}

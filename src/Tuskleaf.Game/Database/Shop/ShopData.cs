using System.Text.Json.Nodes;

namespace Tuskleaf.Game;

/// <summary>The purchases of one shop product.</summary>
public sealed class ShopData(int id, int daily, int purchase, string ts) : ISavedRecord<ShopData>
{
    private const string DailyKey = "daily", TotalKey = "purchase", OpenedKey = "activeTs";

    public int id { get; } = id;

    public int dailyCnt { get; private set; } = daily;

    public int purchaseCnt { get; private set; } = purchase;

    /// <summary>The stored time at which a timed package last opened; empty if it never has.</summary>
    public string activeTs { get; private set; } = ts;

    public static ShopData Read(int id, JsonObject element) =>
        new(id, element.Int(DailyKey), element.Int(TotalKey), element.Text(OpenedKey));

    public void Write(JsonObject element) =>
        element.Put(DailyKey, dailyCnt).Put(TotalKey, purchaseCnt).PutIfAny(OpenedKey, activeTs);

    public void IncrCount() => (dailyCnt, purchaseCnt) = (dailyCnt + 1, purchaseCnt + 1);

    public void SetActiveTs(string storedTime) => activeTs = storedTime;

    public void Reset() => dailyCnt = 0;
}

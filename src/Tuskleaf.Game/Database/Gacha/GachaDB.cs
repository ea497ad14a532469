using System.Text.Json.Nodes;

namespace Tuskleaf.Game;

/// <summary>How often the player has drawn from the gacha machines.</summary>
public sealed class GachaDB : IDatabase
{
    private readonly Records<GachaData> gachas = new(nameof(DBEnum.Gacha));

    private static OrderedDictionary<int, GachaProductCSV> Rows => GachaCSVContainer.GetInstance().products;

    public void IncrGachaCount(int productId) => gachas.Ensure(productId).IncrGacha();

    /// <summary>The draws, not the purchases, made from one machine, or from all for 0.</summary>
    public long GetGachaCount(int machineId, bool isDaily) => gachas.Sum(gacha =>
        Rows.TryGetValue(gacha.id, out var row) && (machineId == 0 || row.machineId == machineId)
            ? (long)row.gachaCount * (isDaily ? gacha.dailyGacha : gacha.totalGacha)
            : 0);

    public override void OnMidnight()
    {
        foreach (var gacha in gachas)
            gacha.ResetDailyGacha();
    }

    public override JsonObject SerializeJson(JsonObject document) => gachas.WriteTo(document);

    public override void DeserializeJson(JsonObject document) => gachas.ReadFrom(document);
}

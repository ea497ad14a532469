using System.Text.Json.Nodes;

namespace Tuskleaf.Game;

/// <summary>The adopted pandas: their names, what they wear and ride, and what they pay each second.</summary>
public sealed partial class PandaDB : IDatabase
{
    private readonly Records<PandaData> pandas = new(nameof(DBEnum.Panda));

    private static OrderedDictionary<int, PandaCSV> Rows => VellmoorCSVContainer.GetInstance().pandas;

    public ResponseCode Adopt(int pandaId)
    {
        if (!Rows.TryGetValue(pandaId, out var row) || Exist(pandaId))
            return ResponseCode.InvalidRequest;
        if (!Storage.Use(row.GetAdoptPrice()))
            return ResponseCode.NotEnoughMoney;

        pandas.Ensure(pandaId).LevelUp();
        DB<ShopDB>().CreateShopProduct(row.openShopProductId);
        PlayerObserver.RaiseUpgradePanda(pandaId, GetLevel(pandaId));
        return ResponseCode.Success;
    }

    /// <summary>
    /// Takes in a panda as a reward, which opens no shop offer. It is announced as an adoption is, or the land would
    /// pay for it from now on but show it only after a restart.
    /// </summary>
    public override bool Gain(Asset asset)
    {
        if (asset.Kind != AssetEnum.Panda || !Rows.ContainsKey(asset.id) || Exist(asset.id))
            return false;

        pandas.Ensure(asset.id).LevelUp();
        PlayerObserver.RaiseUpgradePanda(asset.id, GetLevel(asset.id));
        return true;
    }

    public override bool Exist(int id) => pandas.Has(id);

    public override void JobPerSecs() => GivePandaReward();

    public void GivePandaReward()
    {
        var modifiers = PropertyManager.GetInstance();
        List<Asset> rewards = [];
        foreach (var panda in pandas)
        {
            if (panda.level <= 0 || !Rows.TryGetValue(panda.id, out var row))
                continue;

            var reward = row.GetReward(panda.level);
            var raised = modifiers.GetPropertyAddedValue(PropertyUpgradeEnum.IncrPandaReward, panda.id, reward.count);
            Asset.AddResource(rewards, reward with { count = (long)MathF.Floor(raised) });
        }

        Storage.Gain(rewards);
    }

    public int GetLevel(int pandaId) => pandas.Find(pandaId)?.level ?? 0;

    /// <summary>One panda's level, or the sum of all for 0.</summary>
    public int GetLevelSum(int pandaId) => pandaId == 0 ? pandas.Sum(static panda => panda.level) : GetLevel(pandaId);

    public int GetPandaCount() => pandas.Count;

    public List<int> GetAllPanda() => [.. pandas.Select(static panda => panda.id)];

    /// <summary>The name that the player gave the panda; null if it has none.</summary>
    public string? GetPandaName(int pandaId) => pandas.Find(pandaId)?.pandaName is [_, ..] name ? name : null;

    /// <summary>The name that the player gave the panda, or else the one that it came with.</summary>
    public string GetShownName(int pandaId) => GetPandaName(pandaId) ?? GetLocalizedText(Rows.GetValueOrDefault(pandaId)?.name ?? "");

    public void SetPandaName(int pandaId, string? txt)
    {
        if (!string.IsNullOrEmpty(txt))
            pandas.Find(pandaId)?.pandaName = txt;
    }

    public long GetEXP(int pandaId) => pandas.Find(pandaId)?.exp ?? 0;

    public int GetPetId(int pandaId) => pandas.Find(pandaId)?.petId ?? 0;

    public string GetLastPettingTs(int pandaId) => pandas.Find(pandaId)?.lastPettingTs ?? "";

    public int GetPandaIdWithPet(int petId) => FirstId(panda => panda.petId == petId);

    public override JsonObject SerializeJson(JsonObject document) => pandas.WriteTo(document);

    public override void DeserializeJson(JsonObject document) => pandas.ReadFrom(document);

    private int FirstId(Func<PandaData, bool> matches) => pandas.FirstOrDefault(matches)?.id ?? 0;
}

using System.Text.Json.Nodes;

namespace Tuskleaf.Game;

/// <summary>What the player has bought in the shop, and so what is still on sale.</summary>
public sealed class ShopDB : IDatabase
{
    /// <summary>The <c>shopType</c> of a product that is on sale only for some hours after something opens it.</summary>
    public const int TimedPackage = 2;

    private readonly Records<ShopData> shops = new(nameof(DBEnum.Shop));

    private static OrderedDictionary<int, ShopProductCSV> Rows => ShopCSVContainer.GetInstance().shopProducts;

    /// <summary>Opens a timed package from now. Any other id is ignored.</summary>
    public void CreateShopProduct(int productId)
    {
        if (Rows.GetValueOrDefault(productId) is { shopType: TimedPackage })
            shops.Ensure(productId).SetActiveTs(TimeManager.StoredNow());
    }

    public void IncrPurchaseCount(int productId)
    {
        shops.Ensure(productId).IncrCount();
        PlayerObserver.RaiseShopPurchase(productId);
    }

    public int GetPurchaseCount(int productId) => shops.Find(productId)?.purchaseCnt ?? 0;

    public int GetDailyPurchaseCount(int productId) => shops.Find(productId)?.dailyCnt ?? 0;

    public string GetActiveTs(int productId) => shops.Find(productId)?.activeTs ?? "";

    public bool IsBuyable(int productId) =>
        Rows.TryGetValue(productId, out var row)
        && (row.shopType != TimedPackage || TimeManager.Since(GetActiveTs(productId)).TotalHours < row.expireHour)
        && (row.dailyLimit == 0 || GetDailyPurchaseCount(productId) < row.dailyLimit)
        && (row.buyLimit == 0 || GetPurchaseCount(productId) < row.buyLimit);

    public int GetPeriodPackageCount() => Rows.Values.Count(row => row.shopType == TimedPackage && IsBuyable(row.id));

    public override void OnMidnight()
    {
        foreach (var product in shops)
            product.Reset();
    }

    public override JsonObject SerializeJson(JsonObject document) => shops.WriteTo(document);

    public override void DeserializeJson(JsonObject document) => shops.ReadFrom(document);
}

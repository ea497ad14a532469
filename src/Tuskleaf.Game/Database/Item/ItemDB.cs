/*
 * Holds the count and last gain time of each item and keeps what depends on them in step. Gain and
 * Use change a record and then call OnCountChanged, which rebuilds the ticket modifiers or
 * refreshes the advert buffs. Gain does not store gold boxes but turns them into the land's yield,
 * paid through the storage as ordinary rewards. The time that Gain stamps is also the clock from
 * which JobPerSecs recharges tickets.
 */
using System.Text.Json.Nodes;

namespace Tuskleaf.Game;

/// <summary>Every item and currency of the player, and the only database that can spend.</summary>
public sealed partial class ItemDB : IDatabase
{
    private const int GiftBoxType = 2;
    private const int TicketBuffPercent = 50;

    private static readonly (ItemEnum Ticket, PropertyUpgradeEnum Raises)[] BuffTickets =
    [
        (ItemEnum.GoodsBuffTicket, PropertyUpgradeEnum.IncrGoodsPrice),
        (ItemEnum.GoldBuffTicket, PropertyUpgradeEnum.IncrFurnitureReward),
    ];

    private readonly Records<ItemData> items = new(nameof(DBEnum.Item));
    private readonly ModifierSet modifiers = new();

    private static OrderedDictionary<int, ItemCSV> Rows => ShopCSVContainer.GetInstance().items;

    public override bool Gain(Asset asset)
    {
        if (GoldBoxHours((ItemEnum)asset.id) is { } hours)
        {
            GainGoldTicket(hours, asset.count);
            return true;
        }

        if (!Rows.TryGetValue(asset.id, out var row))
            return false;

        // The cap only refuses: a gain from below it is added whole.
        var item = items.Ensure(asset.id);
        // With a maxCount of 5, holding 4 and gaining 3 gives 7, and the next gain is refused. A
        // maxCount of 0 means no cap.
        if (row.maxCount > 0 && item.cnt >= row.maxCount)
            return false;

        item.IncrCnt(asset.count);
        // Any gain restarts the recharge clock. With a chargeCoolTs of 600, 1500 seconds earn 2
        // tickets and the remaining 300 seconds are dropped.
        item.SetLastGainTs(TimeManager.StoredNow());
        OnCountChanged((ItemEnum)asset.id);
        return true;
    }

    public override bool Use(Asset asset)
    {
        // A negative count must be refused, since subtracting it would add to the stock.
        if (asset.count < 0 || items.Find(asset.id) is not { } item || item.cnt < asset.count)
            return false;

        item.DecrCnt(asset.count);
        OnCountChanged((ItemEnum)asset.id);
        return true;
    }

    public override long GetCount(int itemId) => items.Find(itemId)?.cnt ?? 0;

    public long GetCount(ItemEnum item) => GetCount((int)item);

    public override bool Exist(int assetId) => GetCount(assetId) > 0;

    public bool Exist(ItemEnum item) => Exist((int)item);

    public DateTime GetLastGainTsKR(int itemId) => TimeManager.ConvertKRStrToDT_KR(items.Find(itemId)?.lastGainTs);

    public bool ExistGiftBox() => Rows.Values.Any(row => row.type == GiftBoxType && Exist(row.id));

    /// <summary>Pays at once all that the land would yield in that many hours, for each of the boxes.</summary>
    public void GainGoldTicket(float hour, long boxes = 1)
    {
        var seconds = hour * TimeSpan.SecondsPerHour;
        List<Asset> rewards = [];
        // Each source is rounded down before the boxes multiply it: half an hour at 0.003 per
        // second is 5.4, so 3 boxes pay 15, not 16. Sources that pay the same item are then
        // merged.
        foreach (var (itemId, perSecond) in LandYield.Sources())
            Asset.AddResource(rewards, Asset.Item(itemId, (long)MathF.Floor(seconds * perSecond) * boxes));
        Storage.Gain(rewards);
    }

    public override void ApplyProperty() => modifiers.Replace(
        from buff in BuffTickets
        where Exist(buff.Ticket)
        select new Property(buff.Raises, Property.EveryTarget, Property.Percent, TicketBuffPercent));

    public override JsonObject SerializeJson(JsonObject document) => items.WriteTo(document);

    public override void DeserializeJson(JsonObject document) => items.ReadFrom(document);

    private static float? GoldBoxHours(ItemEnum item) => item switch
    {
        ItemEnum.GoldBox_30Minutes => 0.5f,
        ItemEnum.GoldBox_4Hours => 4,
        ItemEnum.GoldBox_12Hours => 12,
        _ => null,
    };

    /// <summary>
    /// Must run after the count has changed, because ApplyProperty tests whether a buff ticket is
    /// still held.
    /// </summary>
    private void OnCountChanged(ItemEnum item)
    {
        if (item is ItemEnum.GoodsBuffTicket or ItemEnum.GoldBuffTicket)
            ApplyProperty();
        else if (item is ItemEnum.WeatherTicket)
            DB<AdvertiseDB>().RefreshAdvertiseBuffs();
    }
}

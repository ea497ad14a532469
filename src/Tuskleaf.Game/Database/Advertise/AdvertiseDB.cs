using System.Text.Json.Nodes;

namespace Tuskleaf.Game;

/// <summary>The adverts that the player has watched: their limits, their cool-downs and the buffs that they grant.</summary>
public sealed partial class AdvertiseDB : IDatabase
{
    private static readonly ItemEnum[] Payers =
        [ItemEnum.AdRemover, ItemEnum.AdverTicket30Days, ItemEnum.AdverTicket7Days, ItemEnum.AdverTicket];

    // The gifts' advert has the id 0, and its views count towards the day's missions like any others.
    private readonly Records<AdvertiseData> ads = new(nameof(DBEnum.Advertisement), withZero: true);

    private static OrderedDictionary<int, AdvertiseCSV> Rows => UserCSVContainer.GetInstance().ads;

    public bool IsAdvertiseAvailable(int id) => GetAdverStatus(id) == AdverStatus.Available;

    public AdverStatus GetAdverStatus(int id) => Rows.GetValueOrDefault(id) switch
    {
        null => AdverStatus.None,
        { dailyLimit: > 0 and var limit } when GetAdWatchCount(id) >= limit => AdverStatus.DailyLimit,
        { coolTs: > 0 and var coolDown } when SecondsSinceView(id) < coolDown => AdverStatus.CoolTs,
        _ => AdverStatus.Available,
    };

    /// <summary>Settles an advert without a video, by the remover or a ticket, unless that item is ruled out.</summary>
    public bool PassAdvertiseIfPossible(IEnumerable<int>? ignores = null)
    {
        return (IsAllowed(ItemEnum.AdRemover) && DB<ItemDB>().Exist(ItemEnum.AdRemover))
            || (IsAllowed(ItemEnum.AdverTicket) && Storage.Use(Asset.Item(ItemEnum.AdverTicket, 1)));

        bool IsAllowed(ItemEnum item) => ignores?.Contains((int)item) != true;
    }

    public bool IncrAdCountAndApplyEffect(int id)
    {
        if (!IsAdvertiseAvailable(id))
            return false;

        PlayerObserver.RaiseWatchAd(id);
        ads.Ensure(id).IncrCount(TimeManager.StoredNow());
        watchedThisRun.Add(id);
        RefreshAdvertiseBuffs();
        return true;
    }

    /// <summary>What is shown as paying for an advert: the best such item held, or else the advert itself.</summary>
    public Asset GetExistAdRemover() => Array.Find(Payers, DB<ItemDB>().Exist) is not ItemEnum.None and var item
        ? Asset.Item(item, 1)
        : new Asset(AssetEnum.Advertise, 0, 0);

    /// <summary>Today's views of one advert, or of all for 0.</summary>
    public int GetDailyWatchCount(int adId) => adId == 0 ? ads.Sum(static ad => ad.dailyCount) : GetAdWatchCount(adId);

    public int GetAdWatchCount(int adId) => ads.Find(adId)?.dailyCount ?? 0;

    public string GetAdverTs(int adId) => ads.Find(adId)?.lastTs ?? "";

    /// <summary>When the wait after an advert's last view is over, in Korean time.</summary>
    public DateTime GetCoolDownEnd(int adId) => TimeManager.ConvertKRStrToDT_KR(GetAdverTs(adId)).AddSeconds(Rows[adId].coolTs);

    public override void OnMidnight()
    {
        foreach (var ad in ads)
            ad.ResetCount();
    }

    public override JsonObject SerializeJson(JsonObject document) => ads.WriteTo(document);

    public override void DeserializeJson(JsonObject document) => ads.ReadFrom(document);

    private double SecondsSinceView(int id) => TimeManager.Since(GetAdverTs(id)).TotalSeconds;
}

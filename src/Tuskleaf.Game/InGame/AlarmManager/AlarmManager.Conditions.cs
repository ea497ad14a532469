/*
 * Works out from the tables and the player's saved data whether something can be claimed, bought
 * or upgraded. IsAlarmOn picks the question and passes on its narrowing argument, which Admits
 * compares with a row's own id. The answers are computed afresh at each call, and the searches
 * stop at the first row that fits.
 */
using static Tuskleaf.Game.PlayerStorage;

namespace Tuskleaf.Game;

public sealed partial class AlarmManager
{
    private static PlayerStorage Storage => PlayerStorage.GetInstance();

    private static MissionCSVContainer Missions => MissionCSVContainer.GetInstance();

    /// <summary>
    /// Pairs types with ids by position; a row without assets counts as complete.
    /// </summary>
    public static bool IsComplete(CollectionCSV row) => row.assetTypes.Zip(row.assetIds, Storage.Exist).All(static isOwned => isOwned);

    /// <summary>
    /// Free means a price of item 0 or of an advert. The "or" joins two patterns, so the shop and
    /// IsBuyable are checked for both.
    /// </summary>
    public bool ExistFreeShopProduct(int shopId) => ShopCSVContainer.GetInstance().shopProducts.Values.Any(row =>
        Admits(shopId, row.shopId)
        && row.GetPrice() is { Kind: AssetEnum.Item, id: 0 } or { Kind: AssetEnum.Advertise }
        && DB<ShopDB>().IsBuyable(row.id));

    public bool CollectionReceivable(int cate)
    {
        // The list may be null, which counts as nothing claimed.
        var claimed = DB<SaveDB>().GetValueListInt(SaveEnum.collections);
        return CollectionCSVContainer.GetInstance().collections.Values
            .Any(row => Admits(cate, row.categoryId) && claimed?.Contains(row.id) != true && IsComplete(row));
    }

    public bool ExistReceivableMission_Daily()
    {
        var db = DB<MissionDB>();
        // Boxes must stand in rising clearCount, because TakeWhile stops at the first one out of
        // reach. With boxes at 3, 5 and 7 and five clears, indexes 0 and 1 are left, and these
        // still match the table's.
        return Missions.dailyMissions.Values
                .Any(row => !db.IsReceivedDailyMission(row.id) && PlayerObserver.GetValue(row.missionType, row.missionArg) >= row.clearValue)
            || Missions.dailyRewards.TakeWhile(box => db.GetClearDailyCount() >= box.clearCount)
                .Where((_, index) => !db.IsReceivedDailyBox(index)).Any();
    }

    /// <summary>
    /// The number of claims made also selects the next target: after 2 claims, progress is held
    /// against GetClearValue(2). The maxLevel test comes first, so no target is asked for once all
    /// are claimed.
    /// </summary>
    public bool ExistReceivableMission_Achievement() => Missions.achievementMissions.Values.Any(static row =>
        DB<MissionDB>().GetAchievementClearCount(row.id) is var claims && claims < row.maxLevel
        && PlayerObserver.GetValue(row.missionType, row.missionArg) >= row.GetClearValue(claims));

    /// <summary>
    /// Visitor slots count from 1, not 0.
    /// </summary>
    public bool ExistVisitor() => Enumerable.Range(1, VisitorDB.SlotCount).Any(DB<VisitorDB>().IsQuestClearable);

    public bool ExistUpgradableSkin(int skinType) => DB<SkinDB>().ExistUpgradable(row => Admits(skinType, row.skinType));

    public bool ExistUpgradableFlying() => DB<FlyingDB>().ExistUpgradable(static _ => true);

    public bool ExistBuyablePanda() =>
        VellmoorCSVContainer.GetInstance().pandas.Values.Any(static row => !DB<PandaDB>().Exist(row.id) && Storage.CanPay(row.GetAdoptPrice()));

    public bool ExistBuyableFurniture(int regionId) => VellmoorCSVContainer.GetInstance().furnitures.Values
        .Any(row => Admits(regionId, row.regionId) && !DB<FurnitureDB>().Exist(row.id) && Storage.CanPay(row.GetPrice(0)));

    public bool ExistOffBuff() => UserCSVContainer.GetInstance().ads.Values
        .Any(static row => row.adverType == AdvertiseCSV.BuffType && DB<AdvertiseDB>().IsAdvertiseAvailable(row.id));

    public bool CheckExistPassReward(int passId) =>
        PassCSVContainer.GetInstance().pass.Keys.Any(id => Admits(passId, id) && DB<PassDB>().ExistReceivableItem(id));

    /// <summary>
    /// A narrowing of 0 lets every value through; 5 lets only 5 through.
    /// </summary>
    private static bool Admits(int narrowing, int value) => narrowing == 0 || narrowing == value;
}

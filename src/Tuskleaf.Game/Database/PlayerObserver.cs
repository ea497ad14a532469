/*
 * Passes on the player's actions as static events, and turns a mission type and argument into one
 * progress number. Listeners run at once within the Raise call, so a database such as PandaDB
 * changes its record first, and an exception in a listener reaches the raiser. GetValue stores
 * nothing: it asks the owner of the count each time, and gives 0 for an unknown type. MissionDB
 * and PassDB compare its result with their targets. Being static, the events keep a subscriber
 * referenced until it unsubscribes.
 */
using static Tuskleaf.Game.PlayerStorage;

namespace Tuskleaf.Game;

/// <summary>The hub of the player's actions, and the one source of progress values.</summary>
public static class PlayerObserver
{
    /// <summary>The furniture and its new level.</summary>
    public static event Action<int, int>? onUpgradeFurniture;

    /// <summary>The panda and its new level.</summary>
    public static event Action<int, int>? onUpgradePanda;

    /// <summary>The panda and what it has put on or taken off; its record tells which.</summary>
    public static event Action<int, Asset>? onPandaEquip;

    /// <summary>The furniture that left the goods which the player has sold by hand.</summary>
    public static event Action<int>? onSellGoods;

    public static event Action<int>? onGacha;

    /// <summary>
    /// RoomDB.Gain raises this for a newly added object only; a duplicate is paid out as its price
    /// without it.
    /// </summary>
    public static event Action<int>? onGainRoom;

    public static event Action<int>? onWatchAd;

    public static event Action<int>? onShopPurchase;

    /// <summary>
    /// Only the declaring class can invoke an event, hence the Raise methods; without a subscriber
    /// they do nothing.
    /// </summary>
    public static void RaiseUpgradeFurniture(int furnitureId, int level) => onUpgradeFurniture?.Invoke(furnitureId, level);

    /// <summary>
    /// PandaDB reads the level after LevelUp, so a panda just taken in is reported with level 1.
    /// </summary>
    public static void RaiseUpgradePanda(int pandaId, int level) => onUpgradePanda?.Invoke(pandaId, level);

    /// <summary>
    /// A skin comes with count 0 whether it was put on or taken off, and a cleared flying comes
    /// with id 0, so the equipment alone does not name the change in full.
    /// </summary>
    public static void RaisePandaEquip(int pandaId, Asset equipment) => onPandaEquip?.Invoke(pandaId, equipment);

    public static void RaiseSellGoods(int furnitureId) => onSellGoods?.Invoke(furnitureId);

    public static void RaiseGacha(int productId) => onGacha?.Invoke(productId);

    public static void RaiseGainRoom(int roomObjectId) => onGainRoom?.Invoke(roomObjectId);

    public static void RaiseWatchAd(int adId) => onWatchAd?.Invoke(adId);

    public static void RaiseShopPurchase(int productId) => onShopPurchase?.Invoke(productId);

    /// <summary>How far the player has come by a <see cref="MissionEnum"/> measure. Argument 0 stands for all.</summary>
    public static long GetValue(int type, int missionArg) => (MissionEnum)type switch
    {
        MissionEnum.AdCount => DB<AdvertiseDB>().GetDailyWatchCount(missionArg),
        MissionEnum.DailyGacha => DB<GachaDB>().GetGachaCount(missionArg, isDaily: true),
        MissionEnum.VisitRegion => IncomeManager.GetInstance()?.GetRegionVisitCount(missionArg) ?? 0,
        MissionEnum.PhotoCount => Slot(SaveEnum.dailyPhotoCount),
        MissionEnum.MiniGame => DB<MiniGameDB>().GetDailyPlayCount((MiniGameEnum)missionArg),
        MissionEnum.GoodsCount => Slot(SaveEnum.dailyGoodsSellCount),
        MissionEnum.FurnitureUpCount => Slot(SaveEnum.dailyFurnitureUpCount),
        MissionEnum.FlyingUpCount => Slot(SaveEnum.dailyFlyingUpCount),
        MissionEnum.PetUpCount => Slot(SaveEnum.dailyPetUpCount),
        MissionEnum.PandaUpCount => Slot(SaveEnum.dailyPandaUpCount),
        MissionEnum.AccessoryUpCount => Slot(SaveEnum.dailyAccessoryUpCount),
        MissionEnum.DailyFeedCount => Slot(SaveEnum.dailyFeedCount),
        MissionEnum.DailyPettingCount => Slot(SaveEnum.dailyPettingCount),
        MissionEnum.DailyBalloonGiftCount => Slot(SaveEnum.dailyBalloonGiftCount),
        MissionEnum.DailyLuckyPouchCount => Slot(SaveEnum.dailyLuckyPouchCount),
        MissionEnum.DailyVisitorCompleteCount => Slot(SaveEnum.dailyVisitorCount),
        MissionEnum.DailyGiftBoxOpenCount => Slot(SaveEnum.dailyGiftBoxOpenCount),
        MissionEnum.TotalGacha => DB<GachaDB>().GetGachaCount(missionArg, isDaily: false),
        MissionEnum.Attendance => Slot(SaveEnum.totalAttendance),
        MissionEnum.FurnitureCount => DB<FurnitureDB>().GetFurnitureCount(missionArg),
        MissionEnum.PandaCount => DB<PandaDB>().GetPandaCount(),
        MissionEnum.AlbumCount => DB<AlbumDB>().GetAlbumCount(),
        MissionEnum.SkinLevelSum => DB<SkinDB>().GetLevelSum(missionArg),
        MissionEnum.PandaLevelSum => DB<PandaDB>().GetLevelSum(missionArg),
        _ => 0,
    };

    /// <summary>
    /// Reads a counter that SaveDB keeps by slot. The measures that use it ignore the mission's
    /// argument.
    /// </summary>
    private static int Slot(SaveEnum slot) => DB<SaveDB>().GetValueInt(slot);
}

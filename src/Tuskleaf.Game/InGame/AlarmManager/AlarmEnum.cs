/*
 * Names the questions put to AlarmManager.IsAlarmOn, where the value picks the check to run. A
 * value without a case there, such as MiniGame1, falls to the default and lights nothing.
 */
namespace Tuskleaf.Game;

/// <summary>The reasons for which a badge can light up.</summary>
public enum AlarmEnum
{
    FreeShop = 101,
    Collection = 102,
    Mission_Reward = 103,
    Visitor = 104,
    MiniGame1 = 105,
    MiniGame2 = 106,
    MiniGame3 = 107,
    Mail = 108,
    SkinUpgrade = 109,
    FlyingUpgrade = 110,
    Camcorder = 111,
    BuyPanda = 112,
    BuyFurniture = 113,
    Pass = 114,
    Buff = 115,
    RegionReward = 116,
    Mission_Reward_Daily = 117,
    Mission_Reward_Achievement = 118,
    ExistPackage = 119,
    ExistGiftBox = 120,
    AdFreePackage = 121,
    PassReward = 122,
    ScreenShotReward = 123,
    Weather = 124,
    AutoGoodsPackage = 125,
    Attendance = 126,
}

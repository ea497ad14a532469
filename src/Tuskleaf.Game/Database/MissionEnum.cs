/*
 * Numbers the measures that table rows refer to: PlayerObserver.GetValue casts a row's missionType
 * to this enum, so changing a number detaches the rows that use it. A new member also needs an arm
 * there, or its progress stays 0.
 */
namespace Tuskleaf.Game;

/// <summary>The measures of progress that missions, achievements and passes compare with their targets.</summary>
public enum MissionEnum
{
    AdCount = 101,
    DailyGacha = 102,
    VisitRegion = 103,
    PhotoCount = 104,
    MiniGame = 105,
    GoodsCount = 106,
    FurnitureUpCount = 107,
    FlyingUpCount = 108,
    PetUpCount = 109,
    PandaUpCount = 110,
    AccessoryUpCount = 111,
    DailyFeedCount = 112,
    DailyPettingCount = 113,
    DailyBalloonGiftCount = 114,
    DailyLuckyPouchCount = 115,
    DailyVisitorCompleteCount = 116,
    DailyGiftBoxOpenCount = 117,
    TotalGacha = 202,
    Attendance = 203,
    FurnitureCount = 301,
    PandaCount = 302,
    AlbumCount = 303,
    SkinLevelSum = 304,
    PandaLevelSum = 305,
}

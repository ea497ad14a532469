/*
 * Supplies thresholds, cool-downs, sizes and names as constants, and computes two values from the
 * current screen size. SaveDB.CheckGifts compares the owned furniture with the open counts and
 * dates new gift timers by the cool-downs, so a change here shifts when gifts start, while timers
 * already stored keep their time.
 */
namespace Tuskleaf.Game;

/// <summary>The tuning constants that no table holds. Times are in seconds unless the name says otherwise.</summary>
public static class Globals
{
    public const int maxMiniGameTicketCount = 5;
    public const int miniGameTicketChargeMin = 10;
    public const int miniGameApple_GoldRewardRatio = 3;

    public const int feedEXPIncrCount = 10;
    public const int pettingEXPIncrCount = 10;
    public const int PettingCoolMinute = 20;
    public const int MaxFeedCount = 3;
    public const int accessoryCount = 3;

    public const float pandaFlyingHeight = 10;
    public const string defaultFlyingName = "defaultTuskleaf";
    public const string defaultFlyingAnim = "flying";
    public const string defaultPandaFlyingAnim = "flyingCop";

    public const int UIWidth = 1080;
    public const int UIHeight = 1920;
    public const int UILayerNumber = 5;
    public const int UIDLength = 22;
    public const string tutorialFocusEffectName = "focusUIEff";

    public const int AutoGoodsSellCount = 3;
    public const int maxGoodsCount = 7;

    // These three are percentages.
    public const int Goods_Decrease_Ratio = 20;
    public const float goodsCriRate = 1;
    public const float goodsCriBonusRatio = 10;

    public const int adFreeShopProductId = 1000;
    public const int adFreePackageAdId = 22;
    public const int dailyAdFreeRewardCount = 3;
    public const int autoGoodsProductId = 509;
    public const int autoGoodsPackageAdId = 23;
    public const int WeatherBuffId = 4;

    // From here on, an "open" count is the owned furniture at which a feature appears, a reward ratio multiplies the
    // gold per second, and an advert or ticket ratio multiplies that reward again.
    public const int FurniturePreviewOpenCount = 2;
    public const int attendanceOpenFurnitureCnt = 3;

    public const int ScreenShotTicketRatio = 6;
    public const int ScreenShotRewardRatio = 120;
    public const int ScreenShotRewardCoolTs = 900;

    public const int BallonOpenFurnitureCount = 3;
    public const int BalloonGiftRatio = 10;
    public const int BalloonGiftAdRatio = 25;
    /// <summary>
    /// StartGiftTimer takes this from the first delay to date a new timer: 20 - 580 stores a time
    /// 560 seconds ago, so the full 580 have passed 20 seconds from now.
    /// </summary>
    public const int balloonGiftCoolTs = 580;

    public const int LuckyPouchOpenFurnitureCount = 4;
    public const int LuckyPouchRewardRatio = 20;
    public const int LuckyPouchAdRatio = 25;
    public const int luckyPouchGiftCoolTs = 620;

    public const int LetterGiftOpenFurnitureCount = 5;
    public const int LetterGiftAdRatio = 2;
    public const int LetterGiftCoolTs = 660;

    public const int RegionRewardMinMinute = 10;
    public const int RegionRewardMaxMinute = 120;
    public const int RegionRewardAdRatio = 2;

    /// <summary>
    /// Below this count each CheckGifts call restarts the offline time, and so does the purchase
    /// that reaches it exactly; later purchases leave it running.
    /// </summary>
    public const int OfflineOpenFurnitureCount = 3;
    public const int OfflineRewardMaxMinute = 480;
    public const int OfflineRewardMinMinute = 12;
    public const int OfflineRewardRatio = 2;
    public const int OfflineRewardAdRatio = 10;

    public static readonly Asset LetterGiftReward = Asset.Item(ItemEnum.Cash, 5);
    public static readonly Vector2 defaultRoomObjPos = new(50, 50);

    /// <summary>
    /// Worked out at each read, so it follows the screen's height: 1920 gives (350, 1870).
    /// </summary>
    public static Vector2 goldUIPos => new(350, Screen.Height - 50);

    /// <summary>
    /// The smaller ratio wins, so that a 1080 by 1920 layout fits both ways: a screen of 540 by
    /// 1920 gives 0.5, not 1. Without the casts, integer division would turn that 0.5 into 0.
    /// </summary>
    public static float ResolutionFactor() => Math.Min((float)Screen.Width / UIWidth, (float)Screen.Height / UIHeight);
}

using System.Globalization;

namespace Tuskleaf.Game;

public sealed partial class SaveDB
{
    private const int FirstPouchSeconds = 10;
    private const int FirstBalloonSeconds = 20;
    private const int FirstLetterSeconds = 20;

    /// <summary>The last day claimed from a calendar, and when that was by the device's clock.</summary>
    public (int day, DateTime claimedAt) GetAttendanceStatus(SaveEnum type)
    {
        if (GetValueListStr(type) is not [var dayText, ..] status)
            return (0, DateTime.MinValue);

        if (!short.TryParse(dayText, CultureInfo.InvariantCulture, out var day))
            Log.Warning($"The stored day \"{dayText}\" of {type} cannot be read and counts as none.");
        return (day, TimeManager.ConvertKRStrToDT_Local(status.ElementAtOrDefault(1)));
    }

    public bool ExistScreenShotReward() =>
        TimeManager.Since(GetValueStr(SaveEnum.lastScreenShotRewardTs)).TotalSeconds >= Globals.ScreenShotRewardCoolTs;

    /// <summary>Starts the timer of each gift that the player now owns enough furniture for.</summary>
    /// <param name="isNewFurniture">Whether a furniture has just been bought, rather than the game started.</param>
    public void CheckGifts(bool isNewFurniture = false)
    {
        var owned = DB<FurnitureDB>().GetFurnitureCount();

        // The offline box shows from the third furniture on, and from then fills whether the game runs or not.
        if (IsEmpty(SaveEnum.lastOffRewardTs) || owned < Globals.OfflineOpenFurnitureCount
            || (isNewFurniture && owned == Globals.OfflineOpenFurnitureCount))
            SetValue(SaveEnum.lastOffRewardTs, TimeManager.StoredNow());

        if (owned >= Globals.LuckyPouchOpenFurnitureCount)
            StartGiftTimer(SaveEnum.luckyPocketGiftTs, Globals.luckyPouchGiftCoolTs, FirstPouchSeconds);
        if (owned >= Globals.BallonOpenFurnitureCount)
            StartGiftTimer(SaveEnum.balloonGiftTs, Globals.balloonGiftCoolTs, FirstBalloonSeconds);
        if (owned >= Globals.LetterGiftOpenFurnitureCount)
            StartGiftTimer(SaveEnum.letterGiftTs, Globals.LetterGiftCoolTs, FirstLetterSeconds);
    }

    private void StartGiftTimer(SaveEnum timer, int coolDown, int firstDueIn)
    {
        if (IsEmpty(timer))
            SetValue(timer, TimeManager.ConvertDTLocalToStr_KR(Clock.LocalNow.AddSeconds(firstDueIn - coolDown)));
    }
}

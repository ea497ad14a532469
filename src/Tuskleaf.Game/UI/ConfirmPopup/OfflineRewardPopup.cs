namespace Tuskleaf.Game;

// PENDING
public static class OfflineRewardPopup
{
    public static float GetOfflineStackMinute() => (float)TimeManager.Since(PlayerStorage.DB<SaveDB>().GetValueStr(SaveEnum.lastOffRewardTs)).TotalMinutes;
}

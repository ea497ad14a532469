namespace Tuskleaf.Game;

/// <summary>Also counts the advert buffs that are running.</summary>
public sealed class MenuAlarm_Buff(Box loopObj, Label txtCount) : MenuAlarm(LockEnum.Advertise_Buff, AlarmEnum.Buff)
{
    private static readonly int[] adIds = [1, 2, 3];

    /// <summary>Shows the count alone, without the badge and the lock.</summary>
    public void Init()
    {
        var count = adIds.Count(IsRunning);
        (txtCount.Text, loopObj.IsOn) = (count > 0 ? $"{count}" : "", count > 0);
    }

    public override void Refresh()
    {
        Init();
        base.Refresh();
    }

    private static bool IsRunning(int adId) =>
        UserCSVContainer.GetInstance().ads.TryGetValue(adId, out var row)
        && PlayerStorage.DB<AdvertiseDB>().GetAdverTs(adId) is { Length: > 0 } watchedAt
        && TimeManager.Since(watchedAt).TotalSeconds < row.sec;
}

namespace Tuskleaf.Game;

/// <summary>How far the player has come through one calendar, kept in its save slot.</summary>
internal sealed class AttendanceBook(SaveEnum slot)
{
    /// <summary>0 before the first claim.</summary>
    public int LastDay => Saves.GetAttendanceStatus(slot).day;

    public bool IsReceivable => TimeManager.isValidTime && IsAttendanceReceivable(Saves.GetAttendanceStatus(slot).claimedAt);

    /// <summary>Whether to draw the player's eye to it. A newcomer is left to build a little first.</summary>
    public bool IsDue => IsReceivable && (LastDay > 0 || PlayerStorage.DB<FurnitureDB>().GetFurnitureCount() >= Globals.attendanceOpenFurnitureCnt);

    private static SaveDB Saves => PlayerStorage.DB<SaveDB>();

    public void Claim(AttendanceCSV row)
    {
        var storage = PlayerStorage.GetInstance();
        storage.Gain(row.GetReward());
        Saves.SetValue(slot, new List<string> { $"{row.day}", TimeManager.StoredNow() });
        storage.LocalBackUp();
    }

    /// <summary>
    /// Twenty-four hours always reach a later date, and a clock that was put back never does. Both times are the server's:
    /// a device that runs a little fast would otherwise find its claim made yesterday, again and again, just after midnight.
    /// </summary>
    private static bool IsAttendanceReceivable(DateTime lastTs) => TimeManager.GetDateTime_Local().Date > lastTs.Date;
}

namespace Tuskleaf.Game;

public sealed partial class AdvertiseDB
{
    private readonly ModifierSet modifiers = new();

    // A buff that has no duration lasts until the end of the run.
    private readonly HashSet<int> watchedThisRun = [];

    public override void ApplyProperty() => RefreshAdvertiseBuffs(isInit: true);

    public override void JobPerSecs() => RefreshAdvertiseBuffs();

    public bool IsWeatherBuffOn() =>
        IsKeptOnByTicket(Globals.WeatherBuffId) || (Rows.TryGetValue(Globals.WeatherBuffId, out var row) && HasTimeLeft(row));

    /// <summary>Ends the buffs whose time is up, and leaves exactly one modifier in force for each of the others.</summary>
    public void RefreshAdvertiseBuffs(bool isInit = false)
    {
        if (isInit)
            watchedThisRun.Clear();

        // The end of a buff also ends its advert's cool-down.
        foreach (var row in Rows.Values.Where(row => row is { upgradeType: not 0, sec: > 0 } && !IsRunning(row)))
            ads.Find(row.id)?.ResetTs();
        modifiers.Replace(Rows.Values.Where(IsRunning).Select(static row => row.CreateProperty()));
    }

    private static bool IsKeptOnByTicket(int adId) => adId == Globals.WeatherBuffId && DB<ItemDB>().Exist(ItemEnum.WeatherTicket);

    private bool IsRunning(AdvertiseCSV row) =>
        IsKeptOnByTicket(row.id) || (row.sec > 0 ? HasTimeLeft(row) : watchedThisRun.Contains(row.id));

    private bool HasTimeLeft(AdvertiseCSV row) => SecondsSinceView(row.id) < row.sec;
}

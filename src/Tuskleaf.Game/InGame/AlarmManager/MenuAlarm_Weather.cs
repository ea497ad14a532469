namespace Tuskleaf.Game;

/// <summary>Also shows that the weather buff is running.</summary>
public sealed class MenuAlarm_Weather(Box weatherIcon) : MenuAlarm(LockEnum.Weather, AlarmEnum.Weather)
{
    public override void Refresh()
    {
        base.Refresh();
        weatherIcon.IsOn = PlayerStorage.DB<AdvertiseDB>().IsWeatherBuffOn();
    }
}

/*
 * Shows whether the weather buff is on and offers the advert for it. The state is asked of
 * AdvertiseDB each time and not kept here. Refresh updates button and page together, on opening
 * and as the callback of a watched advert, while Step repeats only the page, so the sky changes
 * when a buff runs out with the popup open.
 */
namespace Tuskleaf.Game;

/// <summary>The sunshine buff: whether it is on, and the advert that brings it.</summary>
public sealed partial class WeatherPopup : Popup
{
    private const int adId = Globals.WeatherBuffId;

    private readonly Interval ts = new(1, dueOnReaching: true);
    private readonly AdButtonObject btnAd;
    private readonly Picture imgSun;
    private readonly Label txtOnOff, txtEffect, txtDuration;
    private readonly Effecter sunEffect;

    private static AdvertiseDB db => PlayerStorage.DB<AdvertiseDB>();

    private static AdvertiseCSV adCSV => UserCSVContainer.GetInstance().ads[adId];

    public override PopupEnum GetPopupEnum() => PopupEnum.WeatherPopup;

    public override void Init()
    {
        btnAd.AddClickCallback(OnClickAd);
        base.Init();
    }

    public override void Open()
    {
        base.Open();
        txtEffect.Text = string.Format(expressions.f_furniture_effect, adCSV.value);
        // Integer division drops the odd seconds: 1800 reads as 30 minutes, 100 as 1.
        txtDuration.Text = string.Format(expressions.f_boost_minutes, adCSV.sec / 60);
        Refresh();
    }

    public Box GetActiveBtnTrs() => btnAd.Box;

    /// <summary>
    /// Repeated every second by Step, so whatever is added here must bear being run again with
    /// nothing changed.
    /// </summary>
    public void LoadPage()
    {
        var isOn = db.IsWeatherBuffOn();
        if (isOn)
            sunEffect.Show();
        else
            sunEffect.InActive();

        imgSun.Sprite = isOn ? onSprite : offSprite;
        txtOnOff.Text = GetLocalizedText(isOn ? "t_weather_on" : "t_weather_off");
    }

    public void OnClickAd()
    {
        // The button stays clickable during the wait, so availability is checked at the click and
        // a toast explains a refusal.
        if (db.IsAdvertiseAvailable(adId))
            AdManager.Watch(adId, Refresh);
        else
            PostAlarmManager.Toast(expressions.m_cool_time);
    }

    protected override void Step(float dt)
    {
        if (ts.IsDue(dt))
            LoadPage();
    }

    private void Refresh()
    {
        btnAd.Refresh(adId);
        LoadPage();
    }
}

/*
 * Leads the player to the weather popup and ends with success when an advert with the weather
 * buff's id is reported. The base class moves the pointer, and adverts count only from the popup's
 * first opening until tear-down.
 */
namespace Tuskleaf.Game;

/// <summary>Leads to the weather's advert button, and ends when that advert is used.</summary>
public sealed class TutorialItem_Weather : TutorialItem_Screen<WeatherPopup>
{
    protected override PopupEnum Screen => PopupEnum.WeatherPopup;

    /// <summary>
    /// A popup already open at the start must close and open again first.
    /// </summary>
    protected override bool EntersOpenScreen => false;

    protected override bool NeedTutorial() => !PlayerStorage.DB<AdvertiseDB>().IsWeatherBuffOn();

    protected override Aim FindHudButton(VellmoorUI hud) => new(hud.GetWeatherButton(), 100, 50);

    protected override void OnFirstOpen(WeatherPopup screen)
    {
        PlayerObserver.onWatchAd += OnWatchAd;
        AtEnd(() => PlayerObserver.onWatchAd -= OnWatchAd);
    }

    protected override Aim FindSlot(WeatherPopup screen) => new(screen.GetActiveBtnTrs(), 100, 50);

    private void OnWatchAd(int adId)
    {
        if (adId == Globals.WeatherBuffId)
            Succeed();
    }
}

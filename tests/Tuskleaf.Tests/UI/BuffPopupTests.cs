/*
 * Checks the timed effects that a player gets by watching adverts: the buffs in one popup and the
 * sun in another. Both tests first take away the advert tickets, so that a tap leads to an advert.
 * They then move the clock and wait briefly for the open screen to catch up.
 */
using static Tuskleaf.Tests.ScreenFixture;

namespace Tuskleaf.Tests;

public class BuffPopupTests
{
    [Fact]
    public void A_watched_buff_counts_down_in_place_of_its_button_until_it_can_be_watched_again() => Play.MidGame(static player =>
    {
        var adverts = UserCSVContainer.GetInstance().ads;
        adverts.Remove(3);
        player.Hold(ItemEnum.AdverTicket, 0);
        player.Hold(ItemEnum.GoldBuffTicket, 1);
        // Counted after the gold ticket is granted, so the one extra modifier expected later is
        // that of the watched buff.
        var modifiers = PropertyManager.GetInstance().InForce.Count;
        player.Open(PopupEnum.AdvertisePopup);
        Assert.Equal([1, 2], player.All<AdvertiseSlot>().Select(slot => slot.adId));
        Assert.Equal((true, false), (player.Sees("buffOn_Gold"), player.Sees("buffOn_Goods")));

        var slot = player.All<AdvertiseSlot>().First();
        player.Tap("btnShow", slot);
        // An advert closed early must grant nothing and leave the button ready for another try.
        player.CloseAdvert();
        Assert.True(player.Reads(Words.m_fail_watch_ad));
        player.Tap("btnShow", slot);
        player.WatchAdvert();
        Assert.Equal(modifiers + 1, PropertyManager.GetInstance().InForce.Count);
        Assert.Single(player.FindAll("btnShow"));

        player.Time.Advance(TimeSpan.FromSeconds(100));
        player.Wait(0.6f);
        // The buff lasts 15 minutes: 900 - 100 leaves 800 seconds, or 13:20, and the short wait
        // takes it to 13:19. The next 800 seconds use up the rest.
        Assert.StartsWith("13:1", player.TextOf("txtTimer", slot));
        player.Time.Advance(TimeSpan.FromSeconds(800));
        player.Find("btnShow", slot);
        Assert.False(player.Sees("txtTimer", slot));
    });

    [Fact]
    public void The_sun_comes_out_for_an_advert_and_goes_in_when_its_time_is_up() => Play.MidGame(static player =>
    {
        player.Hold(ItemEnum.AdverTicket, 0);
        var button = player.Open<WeatherPopup>(PopupEnum.WeatherPopup).GetActiveBtnTrs();
        Assert.Equal(("Sunshine Off", false), Sky());

        player.Tap(button);
        player.WatchAdvert();
        Assert.Equal(("Sunshine On", true), Sky());
        Assert.Contains("00:29:5", player.TextOf("btnAd"));
        player.Tap(button);
        player.WaitUntil(() => player.Reads(Words.m_cool_time), seconds: 1);

        player.Time.Advance(TimeSpan.FromMinutes(30));
        player.Wait(1.1f);
        Assert.Equal(("Sunshine Off", false), Sky());
        Assert.EndsWith(Words.w_watch_ad, player.TextOf("btnAd"));

        // A held weather ticket brings the sun out as soon as the popup opens, with no tap or
        // advert.
        player.Hold(ItemEnum.WeatherTicket, 1);
        player.Open(PopupEnum.WeatherPopup);
        Assert.Equal(("Sunshine On", true), Sky());

        (string, bool) Sky() => (player.TextOf("txtOnOff"), player.Sees("sunEffect"));
    });
}

/*
 * Follows the advert button of two shop packages: one pays tickets for watching, the other takes a
 * ticket to start a buff. The tests tap the button, finish or break off the advert, and check the
 * button's text and plate along with the ticket count. The clock is moved by hand to show that the
 * daily limit ends with the day.
 */
using static Tuskleaf.Game.LocalizationSystem;

namespace Tuskleaf.Tests;

public sealed class ShopAdFreePackageTests
{
    [Fact]
    public void Tickets_are_earned_by_watching_up_to_the_daily_limit_and_never_with_a_ticket() => Play.MidGame(static player =>
    {
        // Holding tickets tempts the button to spend one instead of showing an advert. The count
        // must never fall.
        player.Hold(ItemEnum.AdverTicket, 10);
        player.Open(PopupEnum.ShopAdFreePackage);
        Assert.Equal(expressions.w_watch_ad, player.TextOf("btnAd"));
        player.Tap("btnAd");
        // Breaking off pays nothing and uses up no turn: two full views still follow.
        player.CloseAdvert();
        Assert.True(player.Reads(expressions.m_fail_watch_ad));

        // Each full view adds three tickets, from 10 to 13 and then to 16, which reaches the limit
        // of two a day.
        foreach (var held in new[] { 13, 16 })
        {
            player.Tap("btnAd");
            player.WatchAdvert();
            player.Tap("btnOK", player.WaitForScreen(PopupEnum.RewardPopup));
            Assert.Equal(held, player.Count(ItemEnum.AdverTicket));
        }

        player.Tap("btnAd");
        // The tap on the grey button must not start an advert.
        Assert.False(AdManager.Instance.adFlag);
        Assert.Same(Plates.GreyButton, ((Picture)player.Find("btnAd")).Sprite);

        player.Time.Advance(TimeSpan.FromDays(1));
        player.WaitUntil(() => player.TextOf("btnAd") == expressions.w_watch_ad);
        Assert.Same(Plates.Button(Tone.Blue), ((Picture)player.Find("btnAd")).Sprite);
    });

    [Fact]
    public void The_advert_remover_that_the_sign_leads_to_makes_the_advert_free() => Play.MidGame(static player =>
    {
        player.Hold(ItemEnum.Cash, 3000);
        player.Open(PopupEnum.ShopAdFreePackage);
        player.BuyBySign(Globals.adFreeShopProductId);

        Assert.Equal((expressions.w_free, false), (player.TextOf("btnAd"), player.Sees("sign")));
    });

    [Fact]
    public void The_goods_package_takes_a_ticket_and_promises_only_its_buff() => Play.MidGame(static player =>
    {
        player.Hold(ItemEnum.AdverTicket, 2);
        player.Open(PopupEnum.ShopGoodsPackage);
        Assert.Equal("Little Shopkeeper\nfor 30 minutes", player.TextOf("txtAdName"));
        player.Tap("btnAd");

        Assert.Equal(1, player.Count(ItemEnum.AdverTicket));
        // The buff lasts 30 minutes, and matching up to "00:29:5" allows for as much as ten
        // seconds spent by the test.
        Assert.StartsWith("00:29:5", player.TextOf("btnAd"));
        Assert.False(player.IsOpen(PopupEnum.RewardPopup));
    });
}

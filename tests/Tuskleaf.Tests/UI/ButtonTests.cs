/*
 * Checks the shared buttons on a bare screen: click guarding, price labels, advert offers with
 * their countdowns, and press-and-hold. Most tests put up one button, change the items, views or
 * clock behind it, and read its label or count its callbacks. Advert buttons come from
 * PutUpAdButton, which starts the screens and clears the tickets first. Anything a test grants
 * must therefore come after that call.
 */
using static Tuskleaf.Tests.ScreenFixture;

namespace Tuskleaf.Tests;

public sealed class ButtonTests
{
    /// <summary>
    /// Advert ids picked for their limits. After one view ThriceDaily reads 2/3, TwiceDaily is used
    /// up by two views, and Unlimited shows the word for free where a count would stand.
    /// </summary>
    private const int GoldBoost = 1, ThriceDaily = 12, TwiceDaily = 22, Unlimited = 31;

    [Fact]
    public void The_guard_against_double_clicks_takes_no_notice_of_the_wall_clock() => Play.Bare(static player =>
    {
        player.StartScreens();
        var (button, clicks) = (Kit.TextButton(), 0);
        player.PutUp(button);
        void Count() => clicks++;
        button.AddClickCallback(Count);
        // The same handler is added twice but must run once per click, or the first count below
        // would be 2.
        button.AddClickCallback(Count);

        player.Tap(button);
        player.Time.Advance(TimeSpan.FromHours(1));
        player.TapAt(button.Box.ScreenArea.Centre);
        Assert.Equal(1, clicks);

        // This puts the clock five hours behind where it stood. The next tap must count all the
        // same, without waiting for the old time to come round again.
        player.Time.AdjustTime(player.Time.GetUtcNow().AddHours(-5));
        player.Tap(button);
        Assert.Equal(2, clicks);

        // With no delay a tap straight after the last one counts, which makes 3. The tap on the
        // disabled button adds nothing.
        button.SetDelay(0);
        player.TapAt(button.Box.ScreenArea.Centre);
        button.SetEnable(false);
        player.Tap(button);
        Assert.Equal(3, clicks);
    });

    [Fact]
    public void A_price_is_an_amount_or_free_or_the_adverts_left_today() => Play.Bare(static player =>
    {
        player.StartScreens();
        PlayerStorage.DB<AdvertiseDB>().IncrAdCountAndApplyEffect(ThriceDaily);
        var button = Kit.PayButton();
        (Asset Price, string Text, bool HasIcon)[] cases =
        [
            (Asset.Item(ItemEnum.Gold, 12_400), "12.4a", true),
            (default, Words.w_free, false),
            (new Asset(AssetEnum.Advertise, ThriceDaily, 1), "2/3", true),
            (Asset.Item(0, 5), Words.w_free, false),
            (new Asset(AssetEnum.Advertise, Unlimited, 1), Words.w_free, true),
        ];
        // One button takes the prices in turn, so its icon has to go off and come back on. An item
        // with id 0 reads as free even with an amount of 5.
        foreach (var (price, text, hasIcon) in cases)
        {
            button.SetPrice(price);
            Assert.Equal((text, hasIcon), (button.priceText.Text, button.priceIcon is { IsOn: true, Sprite: not null }));
        }
    });

    [Fact]
    public void An_advert_button_offers_the_remover_before_tickets_before_watching() => Play.Bare(static player =>
    {
        var button = PutUpAdButton(player);
        player.Hold(ItemEnum.AdRemover, 1);
        player.Hold(ItemEnum.AdverTicket, 2);
        Assert.Equal(Words.w_free, Ignoring());
        // With the remover ignored the label is the number of tickets held. With both ignored only
        // watching is left.
        Assert.Equal("2", Ignoring((int)ItemEnum.AdRemover));
        Assert.Equal(Words.w_watch_ad, Ignoring((int)ItemEnum.AdRemover, (int)ItemEnum.AdverTicket));

        string Ignoring(params int[] items)
        {
            button.SetIgnoreTicket(items);
            button.Refresh(0);
            return player.TextOf("btnAd");
        }
    });

    /// <summary>
    /// The expected text stops at the tens of seconds, so 00:14:50 to 00:14:59 all match and the
    /// frames spent on tapping do no harm.
    /// </summary>
    [Theory]
    [InlineData(GoldBoost, 1, "00:14:5")]
    [InlineData(TwiceDaily, 2, "11:59:5")]
    public void An_advert_button_refuses_while_it_counts_down_and_then_wakes_by_itself(int adId, int views, string wait) => Play.Bare(player =>
    {
        var (button, clicks) = (PutUpAdButton(player), 0);
        button.SetClickCallback(() => clicks++);
        for (var i = 0; i < views; i++)
            PlayerStorage.DB<AdvertiseDB>().IncrAdCountAndApplyEffect(adId);
        button.Refresh(adId);

        player.Tap(button);
        Assert.StartsWith(wait, player.TextOf("btnAd"));
        Assert.Equal((0, true), (clicks, player.Reads(Words.m_cool_time)));

        player.Time.Advance(TimeSpan.FromHours(12));
        PlayerStorage.GetInstance().OnMidnight();
        // Nothing is tapped or refreshed here, so the button has to notice the end of its wait
        // unaided.
        player.WaitUntil(() => player.TextOf("btnAd") == Words.w_watch_ad);
        player.Tap(button);
        Assert.Equal(1, clicks);
    });

    [Fact]
    public void An_advert_button_at_its_daily_limit_offers_the_advert_again_as_the_new_day_begins() => Play.Bare(static player =>
    {
        var button = PutUpAdButton(player);
        PlayerStorage.DB<AdvertiseDB>().IncrAdCountAndApplyEffect(TwiceDaily);
        PlayerStorage.DB<AdvertiseDB>().IncrAdCountAndApplyEffect(TwiceDaily);
        button.Refresh(TwiceDaily);

        var korea = player.Time.GetUtcNow().ToOffset(TimeSpan.FromHours(9));
        // The day turns at midnight in Korea, UTC+9. If it is 20:00 there, the clock moves 4 hours
        // less 3 seconds, to 23:59:57. One second later the countdown is in its last seconds, and
        // 15 more carry it past midnight.
        player.Time.Advance(TimeSpan.FromDays(1) - korea.TimeOfDay - TimeSpan.FromSeconds(3));
        player.Wait(1);
        Assert.StartsWith("00:00:0", player.TextOf("btnAd"));
        player.Wait(15);
        Assert.Equal(Words.w_watch_ad, player.TextOf("btnAd"));
    });

    [Fact]
    public void A_held_button_reports_its_press_and_its_release_wherever_that_is_and_never_a_click() => Play.Bare(static player =>
    {
        player.StartScreens();
        var button = Kit.HoldButton();
        List<string> heard = [];
        button.SetEventHandler(() => heard.Add("down"), () => heard.Add("up"));
        button.SetClickCallback(() => heard.Add("click"));
        player.PutUp(button);

        player.Hold(button, 1);
        player.Drag(button.Box.ScreenArea.Centre, new Vector2(20, 20));
        Assert.Equal(["down", "up", "down", "up"], heard);
    });

    /// <summary>
    /// Tickets are set to zero because a held ticket would put its count on the label in place of
    /// the watch text or the countdown.
    /// </summary>
    private static AdButtonObject PutUpAdButton(Player player)
    {
        player.StartScreens();
        player.Hold(ItemEnum.AdverTicket, 0);
        var button = Kit.AdButton().Named("btnAd");
        player.PutUp(button);
        return button;
    }
}

/*
 * Follows the gifts that pay on a timer (balloon, lucky pouch, offline box and letter) from
 * opening to payout, saving and restarted timer. Gold is expected as a number of seconds of income
 * times GoldPerSecond. Most gold tests pass through Open, which leaves the player with nothing,
 * and some then through Take, which collects with or without an advert. Tests with two player
 * steps use the second one to look at what the first left in the save.
 */
using static Tuskleaf.Tests.LandFixture;
using static Tuskleaf.Tests.ScreenFixture;

namespace Tuskleaf.Tests;

public class GiftPopupTests
{
    /// <summary>
    /// Read afresh at each use, so an expected amount uses the rate in force when the assertion
    /// runs.
    /// </summary>
    private static long GoldPerSecond => StateFixture.Storage.GetGoldRewardPerSec().count;

    /// <summary>
    /// Offline time pays two seconds of income per whole minute: 12.7 minutes give 12 * 2 = 24
    /// seconds. It stops growing at 480 minutes, so 600 minutes with the tenfold advert give 480 *
    /// 2 * 10 = 9600. A null counter means that no daily count is checked for that gift.
    /// </summary>
    [Theory]
    [InlineData(PopupEnum.BalloonGiftPopup, 15, false, 10, SaveEnum.balloonGiftTs, SaveEnum.dailyBalloonGiftCount)]
    [InlineData(PopupEnum.BalloonGiftPopup, 15, true, 250, SaveEnum.balloonGiftTs, SaveEnum.dailyBalloonGiftCount)]
    [InlineData(PopupEnum.LuckyPocketGiftPopup, 15, true, 500, SaveEnum.luckyPocketGiftTs, SaveEnum.dailyLuckyPouchCount)]
    [InlineData(PopupEnum.OfflineRewardPopup, 12.7, false, 12 * 2, SaveEnum.lastOffRewardTs, null)]
    [InlineData(PopupEnum.OfflineRewardPopup, 600, true, 480 * 2 * 10, SaveEnum.lastOffRewardTs, null)]
    public void A_gift_pays_its_seconds_of_income_and_starts_its_wait_afresh(
        PopupEnum gift, double minutes, bool byAdvert, long seconds, SaveEnum timer, SaveEnum? counter) => Play.MidGame(player =>
    {
        Open(player, gift, minutes);
        Take(player, byAdvert);

        Assert.Equal((seconds * GoldPerSecond, false), (player.Count(ItemEnum.Gold), player.IsOpen(gift)));
        // The stored time must be at most a second old, which shows that the wait begins at the
        // payout and not at the opening.
        Assert.InRange(TimeManager.Since(Saves.GetValueStr(timer)).TotalSeconds, 0, 1);
        Assert.True(counter is null || Saves.GetValueInt(counter.Value) == 1);
        // Gives the reward display time to free itself, and a balloon that wrongly kept its old
        // timer time to come back.
        player.Wait(2);
        Assert.False(HudFixture.Hud.IsRewardUIOccupied() || player.Sees("ballonGift"));
    });

    [Fact]
    public void The_offline_box_on_the_land_shows_the_amount_that_its_screen_offers() => Play.MidGame(static player =>
    {
        player.Time.Advance(TimeSpan.FromMinutes(90));
        // 90 minutes at two seconds each make 180 seconds of income, formatted just as the land
        // shows it.
        var amount = DataFormatConverter.GetUnitExpression(90 * 2 * GoldPerSecond);
        Assert.Equal(amount, player.TextOf("offlineRewardBox"));

        player.Tap("offlineRewardBox");
        Assert.Equal($"{Words.w_just_receive} {amount}", player.TextOf("btnReceive", player.WaitForScreen(PopupEnum.OfflineRewardPopup)));
        player.CloseScreens();
        // Closing without collecting must leave both the box and its amount as they were.
        Assert.Equal(amount, player.TextOf("offlineRewardBox"));
    });

    [Fact]
    public void An_offline_box_whose_gift_has_gone_closes_its_screen_and_leaves_the_land() => Play.MidGame(static player =>
    {
        player.OpenGift(PopupEnum.OfflineRewardPopup);
        player.CloseScreens();
        // Moving the clock back twenty minutes takes the gift away while its box is still on the
        // land. Two seconds do not remove the box; the tap has to find out, close the screen and
        // clear the box together.
        player.Time.AdjustTime(player.Time.GetUtcNow().AddMinutes(-20));
        player.Wait(2);
        Assert.True(player.Sees("offlineRewardBox"));

        player.Tap("offlineRewardBox");
        Assert.False(player.IsOpen(PopupEnum.OfflineRewardPopup) || player.Sees("offlineRewardBox"));
    });

    [Fact]
    public void The_offline_box_opens_from_twelve_minutes_on_and_is_full_when_its_time_is_lost() => Play.MidGame(static player =>
    {
        // 11.9 minutes is just short of the twelve needed. With -60 the stored time lies an hour
        // ahead of the clock, as after the clock was turned back. In both cases the popup is asked
        // to open and must be gone within three frames.
        foreach (var minutes in (double[])[11.9, -60])
        {
            Saves.SetValue(SaveEnum.lastOffRewardTs, TimeManager.ConvertDTLocalToStr_KR(Clock.LocalNow.AddMinutes(-minutes)));
            Popups.OpenPopup(PopupEnum.OfflineRewardPopup);
            player.Frames(3);
            Assert.False(player.IsOpen(PopupEnum.OfflineRewardPopup) || player.Sees("btnReceive"));
        }

        Saves.SetValue(SaveEnum.lastOffRewardTs, "");
        player.Tap("offlineRewardBox");
        // A full box holds 480 minutes, so the button offers 480 * 2 = 960 seconds of income.
        Assert.Equal(480 * 2 * GoldPerSecond, player.Find("btnReceive").Get<PayButtonObject>()!.price.count);
    });

    [Fact]
    public void Time_away_with_three_furniture_is_in_the_offline_box_and_the_fourth_keeps_it() => Play.Bare(
        static player =>
        {
            player.StartGame(static () =>
            {
                // Nothing starts the lucky pouch's timer before the fourth furniture.
                PreparedPlayer.Settle();
                Saves.SetValue(SaveEnum.luckyPocketGiftTs, null);
                Array.ForEach([Picnic, Swing, Tub], static id => StateFixture.Give(AssetEnum.Furniture, id));
            });
            // The clock moves after Quit, so the two hours pass with no game running and must be
            // worked out from the save at the next start.
            player.Quit();
            player.Time.Advance(TimeSpan.FromHours(2));
        },
        static player =>
        {
            player.StartGame();
            ShowsTwoHours(player);

            player.Hold(ItemEnum.Gold, 1_000_000);
            player.TapFurnitureBubble();
            player.Tap("btnBuy");
            // The reveal runs as a side job; the offline box is tapped only after it ends, so that
            // the reveal cannot get in the way.
            player.WaitUntil(static () => !SideJobManager.Instance.isOn, what: "the new furniture's reveal to end");
            Assert.True(PlayerStorage.DB<FurnitureDB>().Exist(Hammock));
            ShowsTwoHours(player);
        });

    [Fact]
    public void The_letter_comes_from_elsewhere_and_its_gems_fly_from_the_button_to_the_counter() => Play.MidGame(static player =>
    {
        var regions = VellmoorCSVContainer.GetInstance().regions;
        var home = LocalizationSystem.GetLocalizedText(regions[Saves.GetCurrentRegionId()].name);
        // One opening could miss the home region by luck, so the letter is opened twelve times.
        for (var opening = 0; opening < 12; opening++)
        {
            player.CloseScreens();
            Open(player, PopupEnum.LetterGiftPopup);
            Assert.DoesNotContain(home, player.TextOf("txtRegion"));
        }

        player.Wait(1);
        // Both are read before the tap: the count to compare with, and the button's area as the
        // place where the gem must start.
        var (gems, button) = (player.Count(ItemEnum.Cash), player.Find("btnReceive").ScreenArea);
        player.Tap("btnReceive");
        // The five gems are counted at the tap itself, while their flight is still to come.
        Assert.Equal((gems + 5, 1), (player.Count(ItemEnum.Cash), Saves.GetValueInt(SaveEnum.dailyLetterGiftCount)));

        var gem = player.All<CoinExplosion>().First();
        Assert.True(button.Contains(gem.Box.ScreenArea.Centre));
        // The gem's box can still be read after it has died, and its last position must lie within
        // one unit of the counter.
        player.WaitUntil(() => !gem.IsLive);
        Assert.InRange(Vector2.Distance(gem.Box.ScreenArea.Centre, HudFixture.Hud.CashResourcePos()), 0, 1);
    });

    [Fact]
    public void An_advert_closed_early_pays_nothing_and_leaves_both_buttons() => Play.MidGame(static player =>
    {
        Open(player, PopupEnum.LuckyPocketGiftPopup);
        player.Tap("btnAd");
        player.CloseAdvert();
        Assert.Equal((0, true), (player.Count(ItemEnum.Gold), player.Reads(Words.m_fail_watch_ad)));

        // The failed advert must not use up the gift: the plain button still pays its 20 seconds.
        player.Tap("btnReceive");
        Assert.Equal(20 * GoldPerSecond, player.Count(ItemEnum.Gold));
    });

    /// <summary>
    /// In the first two rows the presses change nothing and the advert pays its 500 seconds. In the
    /// third the pouch is closed, reopened from the land and collected plainly for 20 seconds, so
    /// the advert that finishes later must add nothing.
    /// </summary>
    [Theory]
    [InlineData("btnReceive", 500)]
    [InlineData("btnClose", 500)]
    [InlineData("btnClose btnLuckyPouch btnReceive", 20)]
    public void A_gift_is_paid_once_whatever_is_pressed_while_its_advert_is_awaited(string taps, long seconds) => Play.Bare(player =>
    {
        var adverts = player.Adverts;
        player.StartMidGame();
        Open(player, PopupEnum.LuckyPocketGiftPopup);
        // Silence leaves the Show call unanswered, which holds the popup in its waiting state
        // while the other controls are pressed.
        adverts.Strike(nameof(IRewardedAdvert.Show), Fault.Silence);
        player.Tap("btnAd");
        foreach (var control in taps.Split(' '))
            player.Tap(control);

        adverts.Fault = Fault.None;
        player.WatchAdvert();
        // The daily count of 1 catches a second payout even where the gold alone would look right.
        Assert.Equal((seconds * GoldPerSecond, 1), (player.Count(ItemEnum.Gold), Saves.GetValueInt(SaveEnum.dailyLuckyPouchCount)));
        Assert.False(player.Sees("btnLuckyPouch") || player.Sees("btnReceive"));
    });

    [Theory]
    [InlineData(PopupEnum.BalloonGiftPopup, true, SaveEnum.balloonGiftTs)]
    [InlineData(PopupEnum.OfflineRewardPopup, false, SaveEnum.lastOffRewardTs)]
    public void A_payout_that_is_saved_at_once_is_saved_with_its_time(PopupEnum gift, bool byAdvert, SaveEnum timer) => Play.MidGame(
        player =>
        {
            Open(player, gift);
            // The first step ends here without a Quit of its own, so the payout itself has to
            // bring about the save.
            Take(player, byAdvert);
        },
        player =>
        {
            // A minimum and not an exact sum, because Open stopped the income only in the first
            // session. The offline gift is the smaller one: the default 15 minutes times two make
            // 30 seconds.
            Assert.True(player.Count(ItemEnum.Gold) >= 30 * GoldPerSecond);
            Assert.InRange(TimeManager.Since(Saves.GetValueStr(timer)).TotalMinutes, 0, 1);
        });

    [Fact]
    public void An_advert_that_has_paid_is_saved_even_if_the_game_quits_before_it_is_answered() => Play.MidGame(
        static player =>
        {
            Open(player, PopupEnum.LuckyPocketGiftPopup);
            player.Tap("btnAd");
            // Makes sure that the advert is up; otherwise the wait below could end at once, on an
            // advert that has not yet appeared.
            player.Find("btnCloseAdvert");
            player.WaitUntil(() => !player.All<HouseAdvertScreen>().Any(), what: "the advert to pay");
            // The flag shows that the advert has paid but the popup has not yet dealt with it.
            // Quitting in that gap must still save the gold and the count.
            Assert.True(AdManager.Instance.adFlag);
            player.Quit();
        },
        static player =>
        {
            Assert.True(player.Count(ItemEnum.Gold) >= 500 * GoldPerSecond);
            Assert.Equal(1, Saves.GetValueInt(SaveEnum.dailyLuckyPouchCount));
        });

    /// <summary>
    /// Closes the screen without collecting, so it can be called again on the same gift. The 8:00
    /// is the full box of 480 minutes.
    /// </summary>
    private static void ShowsTwoHours(Player player)
    {
        player.Tap("offlineRewardBox");
        player.WaitForScreen(PopupEnum.OfflineRewardPopup);
        Assert.True(player.Reads("2:00 / 8:00"));
        player.CloseScreens();
    }

    /// <summary>With no gold, no income and no ticket, so that all the gold held afterwards is the gift's.</summary>
    private static void Open(Player player, PopupEnum gift, double minutes = 15)
    {
        IncomeManager.Instance.StopSystem();
        player.Hold(ItemEnum.AdverTicket, 0);
        player.OpenGift(gift, minutes);
        // Emptied last, so that gold earned while OpenGift ran is not mistaken for the payout.
        player.Hold(ItemEnum.Gold, 0);
    }

    /// <summary>
    /// An advert pays only once it has been watched, so that way needs a second step; the plain
    /// button pays at the tap.
    /// </summary>
    private static void Take(Player player, bool byAdvert)
    {
        player.Tap(byAdvert ? "btnAd" : "btnReceive");
        if (byAdvert)
            player.WatchAdvert();
    }
}

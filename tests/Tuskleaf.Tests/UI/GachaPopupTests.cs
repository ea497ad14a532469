/*
 * Tests the card machine from the tap on a draw button to the result popup. A draw is paid and
 * stored while the machine still turns, and the result opens afterwards; the tests look at both
 * moments, and at what happens when the gems, the advert, the backend or the result popup fail.
 * Draw opens the machine and taps a button without waiting, and Result waits for the cards.
 * CardsHeld and Drawn measure what storage gained.
 */
using static Tuskleaf.Tests.ScreenFixture;

namespace Tuskleaf.Tests;

public class GachaPopupTests
{
    private const int One = 0, Ten = 1, Bonus = 2;

    /// <summary>
    /// Adds up what is held of every card in the rate table, so a draw shows as a difference
    /// whichever cards came out. A test that compares it must not change that table in between.
    /// </summary>
    private static long CardsHeld =>
        GachaCSVContainer.GetInstance().percents.Sum(static row => StateFixture.Storage.GetCount(row.assetType, row.assetId));

    private static long Drawn => PlayerStorage.DB<GachaDB>().GetGachaCount(0, isDaily: false);

    [Fact]
    public void A_draw_is_paid_turns_the_machine_and_shows_its_cards_and_a_retry_does_it_all_again() => Play.MidGame(static player =>
    {
        List<int> heard = [];
        PlayerObserver.onGacha += heard.Add;
        var (gems, cards) = (player.Count(ItemEnum.Cash), CardsHeld);
        var button = Draw(player, Ten);
        player.Wait(1);
        // After one second the machine is still turning: the result is not open yet and the button
        // is covered, so no second draw can be started.
        Assert.False(player.IsOpen(PopupEnum.GachaRewardPopup) || player.CanReach(button));
        Assert.Equal(10, player.Find("machine").Find("prizes")!.Children.Count(capsule => capsule.IsOn));

        Result(player);
        // Equal cards may share a slot, so the counts are summed and not the slots. The first
        // character is cut off before parsing: slots reading x3 and x7 give 10.
        Assert.Equal(10, player.All<GachaRewardSlot>().Sum(slot => int.Parse(player.TextOf("txtCount", slot)[1..])));
        Assert.Equal((gems - 130, cards + 10), (player.Count(ItemEnum.Cash), CardsHeld));

        // The retry pays again, turns the machine again and opens a new result, which brings the
        // cost to 260 gems and the draws to 20.
        player.Tap("btnRetry");
        player.Wait(1);
        Assert.False(player.IsOpen(PopupEnum.GachaRewardPopup));
        player.Tap("btnOk", Result(player));
        // Confirming the result closes the machine along with it, so no popup is left open.
        Assert.Equal((gems - 260, cards + 20, 20, 0), (player.Count(ItemEnum.Cash), CardsHeld, Drawn, Popups.GetOpenPopupCount()));
        Assert.Equal([2, 2], heard);
    });

    [Fact]
    public void A_draw_is_saved_before_the_machine_has_stopped() => Play.MidGame(
        static player =>
        {
            // Exactly the price of one draw. Play stops after 0.3 seconds, long before the result,
            // and the second callback must still find both the payment and the draw.
            player.Hold(ItemEnum.Cash, 15);
            Draw(player, One);
            player.Wait(0.3f);
        },
        static player => Assert.Equal((0, 1), (player.Count(ItemEnum.Cash), Drawn)));

    [Fact]
    public void The_bonus_card_costs_an_advert_and_then_counts_down_or_is_locked() => Play.MidGame(static player =>
    {
        var (adverts, cards) = (UserCSVContainer.GetInstance().ads, CardsHeld);
        // Lowers the daily limit to two, so the second bonus draw already reaches it and locks the
        // button.
        adverts[11] = adverts[11] with { dailyLimit = 2 };
        player.Hold(ItemEnum.AdverTicket, 0);
        var button = Draw(player, Bonus);
        player.WatchAdvert();
        player.Tap("btnClose", Result(player));
        // The button counts down from about two minutes; a few seconds have gone while the result
        // was shown.
        Assert.StartsWith("01:5", button.priceText.Text);

        player.Time.Advance(TimeSpan.FromMinutes(2));
        player.Frames();
        // Once the wait is over, the button shows the draws used out of the limit and is open
        // again.
        Assert.Equal(("1/2", false), (button.priceText.Text, player.Sees("lockObj", button)));
        player.Tap(button);
        player.WatchAdvert();
        player.Tap("btnClose", Result(player));
        Assert.True(player.Sees("lockObj", button));

        player.Tap(button);
        player.WaitUntil(() => player.Reads(Words.m_fail_watch_ad), seconds: 1);
        // Two cards for two watched adverts: the tap on the locked button shows a message and
        // gives nothing.
        Assert.Equal(cards + 2, CardsHeld);
    });

    [Theory]
    [InlineData(Ten, Fault.None, "m_not_enough_money")]
    [InlineData(Bonus, Fault.None, "m_fail_watch_ad")]
    [InlineData(One, Fault.Failure, "unknown  errorUnKnown")]
    [InlineData(One, Fault.Malformed, "unknown  errorUnKnown")]
    public void A_failed_draw_costs_nothing_grants_nothing_and_gives_the_pointer_back(int index, Fault fault, string toast) => Play.MidGame(player =>
    {
        var cards = CardsHeld;
        // One gem short of the 130 that ten draws cost, yet plenty for the single draw, so the
        // cases with index One can fail only at the backend.
        player.Hold(ItemEnum.Cash, 129);
        player.Hold(ItemEnum.AdverTicket, 0);
        player.Backend.Strike(nameof(IBackend.Draw), fault);
        player.ExpectError("The draw failed");
        Draw(player, index);
        if (index == Bonus)
            player.CloseAdvert();

        player.WaitUntil(() => player.Reads(LocalizationSystem.GetLocalizedText(toast)), seconds: 1);
        Assert.Equal((129, cards, 0), (player.Count(ItemEnum.Cash), CardsHeld, Drawn));
        // Closing the screens by hand is part of the check: it would not work if the failed draw
        // had left the pointer blocked.
        player.CloseScreens();
    });

    [Fact]
    public void The_pointer_is_given_back_when_the_result_cannot_be_loaded() => Play.MidGame(static player =>
    {
        // With its address gone the result popup cannot load. The draw has been made by then and
        // stays counted, and the screens must still be closable.
        Loader.Unregister(AssetManager.Address(ResourceEnum.UI, nameof(GachaRewardPopup)));
        player.ExpectError(nameof(GachaRewardPopup));
        Draw(player, One);
        player.CloseScreens();
        Assert.Equal(1, Drawn);
    });

    /// <summary>
    /// Without a fault the machine is already turning when it is closed. With a silent backend the
    /// answer is still missing, so it is closed before the turn.
    /// </summary>
    [Theory]
    [InlineData(Fault.None)]
    [InlineData(Fault.Silence)]
    public void The_result_still_comes_when_the_machine_is_closed_during_the_turn_or_before_it(Fault fault) => Play.MidGame(player =>
    {
        player.Backend.Strike(nameof(IBackend.Draw), fault);
        Draw(player, One);
        player.Wait(0.5f);
        Popups.CloseAll();
        // The backend may answer only after the popups are closed, so the silent case shows that a
        // late draw still leads to its result, and that it is counted once.
        player.Backend.Fault = Fault.None;
        player.Tap("btnOk", Result(player));
        Assert.Equal((1, 0), (Drawn, Popups.GetOpenPopupCount()));
    });

    [Theory]
    [InlineData("btnEquipment", PopupEnum.EquipmentPopup)]
    [InlineData("btnFurniture", PopupEnum.FurniturePopup)]
    public void A_shortcut_leaves_only_its_screen_open(string shortcut, PopupEnum screen) => Play.MidGame(player =>
    {
        Draw(player, One);
        player.Tap(shortcut, Result(player));
        // Compared with the whole list of open popups, so neither the result nor the machine may
        // remain beneath the new screen.
        Assert.Equal([player.WaitForScreen(screen)], Popups.OpenPopups);
    });

    [Fact]
    public void A_card_shows_the_way_to_its_next_level_and_the_last_of_many_is_in_sight() => Play.MidGame(static player =>
    {
        // The hat holds 12 cards where 2 are needed, so its level-up effect shows. The kite has 1
        // of 3 and shows none, and gems have no level to show at all.
        Asset hat = new(AssetEnum.Skin, 501, 12), kite = new(AssetEnum.Flying, 501, 1), gems = Asset.Item(ItemEnum.Cash, 1200);
        StateFixture.Storage.Gain([hat, kite]);
        // Seventeen slots in all, more than fit at once. The reward has to be set before the popup
        // opens, because the popup takes its cards from there.
        GachaRewardPopup.SetReward([hat, kite, .. Enumerable.Repeat(gems, 15)]);
        player.Open(PopupEnum.GachaRewardPopup);
        player.Wait(3);

        var slots = player.All<GachaRewardSlot>().ToList();
        Assert.Equal(
            [("Outfits x12 Pirate Hat 12/2", true), ("Rides x1 Koi Kite 1/3", false), ("x1200 Gems", false)],
            slots.Take(3).Select(slot => (player.TextOf("card", slot), player.Sees("effLevelUp", slot))));
        // The corner of the last slot lies inside the box, so the list has scrolled to its end by
        // itself.
        Assert.True(player.Find("rewardBox").ScreenArea.Contains(slots[^1].Box.ScreenArea.Min));

        // Without any rewards the popup must not stay open.
        GachaRewardPopup.SetReward([]);
        Popups.OpenPopup(PopupEnum.GachaRewardPopup);
        Assert.Empty(Popups.OpenPopups);
    });

    [Fact]
    public void The_rates_are_summed_by_group_under_a_tab_for_each_kind_which_stays_chosen() => Play.MidGame(static player =>
    {
        var (skins, rates) = (PandaSupplyCSVContainer.GetInstance().skins, GachaCSVContainer.GetInstance().percents);
        // Puts cards 101 and 102 in one group. Their rates of 2.25 and 1.5 are shown as a single
        // 3.75% under the name of card 101, although the row of 102 comes first, and 103 stays on
        // its own.
        skins[102] = skins[102] with { group = skins[101].group };
        rates.Clear();
        rates.AddRange([new(5, 102, 1.5f), new(4, 1, 100), new(5, 103, 12.50f), new(5, 101, 2.25f)]);
        player.Open(PopupEnum.GachaPopup);
        player.Tap("btnRate");
        Assert.Equal("Outfits Accessories", player.TextOf("categories"));
        Assert.Equal("3.75% Straw Hat 12.5% Paper Crown", player.TextOf("slots"));

        player.Tap(player.All<CategorySlot>().Last());
        player.Tap("btnClose");
        player.Tap("btnRate");
        // The rates were closed and opened again, yet the tab tapped last is still the chosen one.
        Assert.Equal("100% Wind Chime", player.TextOf("slots"));
    });

    private static GachaPayButton Draw(Player player, int index)
    {
        var button = player.Open<GachaPopup>(PopupEnum.GachaPopup).GetGachaButton(index)!;
        player.Tap(button);
        // Returns at once, with the machine perhaps still turning, so a caller that needs the
        // cards goes through Result and one that tests the turn sets its own wait.
        return button;
    }

    /// <summary>Once it has popped in, and its buttons keep still.</summary>
    private static Popup Result(Player player)
    {
        var result = player.WaitForScreen(PopupEnum.GachaRewardPopup);
        player.Wait(0.5f);
        return result;
    }
}

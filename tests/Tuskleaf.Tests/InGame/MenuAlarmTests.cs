/*
 * Checks that the buttons of the main screen keep up with the player's state: which are visible,
 * which are locked, which carry a badge and what text they show. Each test runs inside a session
 * opened by Play, changes furniture, items, ads or purchases, and then reads the screen through
 * the player. Most changes are followed by a wait of Refresh or a WaitUntil, because the buttons
 * catch up with the state later, not in the call that changes it.
 */
using static Tuskleaf.Tests.HudFixture;
using static Tuskleaf.Tests.StateFixture;

namespace Tuskleaf.Tests;

public sealed class MenuAlarmTests
{
    [Fact]
    public void Menus_appear_and_unlock_as_furniture_is_gained() => Play.Fresh(static player =>
    {
        Assert.False(player.Sees("openShopPopup") || player.Sees("btnOpen") || player.Sees("openMenu_Panda"));
        player.Tap("openMenu_Game");
        // A locked button answers the tap with a text, so waiting for that text first gives a
        // wrongly opened menu time to appear before the next check.
        player.WaitUntil(() => player.Reads(LocalizationSystem.GetLocalizedText("lock_4")), 1);
        Assert.False(player.IsOpen(PopupEnum.Menu_Game));

        // Four rows are enough for the shop and the Panda menu but not for the map, which pins
        // both sides of the threshold.
        foreach (var id in FurnitureRows.Keys.Take(4))
            Give(AssetEnum.Furniture, id);
        player.Wait(Refresh);
        Assert.True(player.Sees("openShopPopup") && player.Sees("openMenu_Panda"));
        Assert.False(player.Sees("openMapPopup"));

        player.Tap("openMenu_Game");
        var games = (MenuPopup)player.WaitForScreen(PopupEnum.Menu_Game);
        Assert.False(AlarmOf(PopupEnum.ArrowMiniGamePopup).lockObj!.IsLive);
        player.Tap(games.GetButton(PopupEnum.CamMiniGamePopup)!);
        player.WaitUntil(() => player.Reads(LocalizationSystem.GetLocalizedText("lock_6")), 1);
        // The refused tap must leave the menu last in the list of open popups, with nothing put on
        // top of it.
        Assert.Same(games, PopupManager.Instance.OpenPopups[^1]);
    });

    [Fact]
    public void A_locked_button_shows_no_badge_and_an_owned_package_no_button() => Play.MidGame(static player =>
    {
        var (collection, locks) = (AlarmOf(PopupEnum.CollectionPopup), GameAssetCSVContainer.GetInstance().menuLocks);
        Assert.True(collection.alarmObj!.IsLive);
        // Raising the requirement to 99 closes the lock again and leaves the reason for the badge
        // alone, so the badge goes out because of the lock.
        locks[(int)LockEnum.Collection] = locks[(int)LockEnum.Collection] with { totalFurnitureCount = 99 };
        player.Hold(ItemEnum.AdRemover, 1);
        player.Wait(Refresh);
        Assert.Equal((false, true), (collection.alarmObj.IsLive, collection.lockObj!.IsLive));
        Assert.Equal((false, true), (player.Sees("openShopAdFreePackage"), player.Sees("openShopGoodsPackage")));

        // AdRemover alone took away just the ad-free package; the goods package goes once this
        // ticket is held as well.
        player.Hold(ItemEnum.AutoSellTicket, 1);
        player.Wait(Refresh);
        Assert.False(player.Sees("openShopGoodsPackage"));
    });

    [Fact]
    public void A_sub_menu_drops_a_badge_whose_reason_was_dealt_with_above_it() => Play.MidGame(static player =>
    {
        player.Open(PopupEnum.Menu_Mail);
        Assert.True(AlarmOf(PopupEnum.GiftBoxPopup).alarmObj!.IsLive);

        var above = player.Open(PopupEnum.ConfirmPopup);
        foreach (var box in (ItemEnum[])[ItemEnum.BoxSmall, ItemEnum.BoxMedium, ItemEnum.BoxBig])
            player.Hold(box, 0);
        // No wait follows, so closing the upper popup must itself bring the menu beneath up to
        // date.
        above.ClickXButton();
        Assert.False(AlarmOf(PopupEnum.GiftBoxPopup).alarmObj!.IsLive);
    });

    [Fact]
    public void Running_buffs_are_counted_until_they_end() => Play.MidGame(static player =>
    {
        foreach (var adId in (int[])[1, 3, Globals.WeatherBuffId])
            PlayerStorage.DB<AdvertiseDB>().IncrAdCountAndApplyEffect(adId);
        player.Wait(Refresh);
        // Three ads were applied but the button counts 2, while the weather effect shows as a
        // badge going out on its own button.
        Assert.Equal("2", player.TextOf("openAdvertisePopup"));
        Assert.False(AlarmOf(PopupEnum.WeatherPopup).alarmObj!.IsLive);

        player.Time.Advance(TimeSpan.FromMinutes(31));
        player.Wait(Refresh);
        Assert.Equal("", player.TextOf("openAdvertisePopup"));
        Assert.True(AlarmOf(PopupEnum.WeatherPopup).alarmObj!.IsLive);
    });

    [Fact]
    public void The_countdown_moves_on_to_the_next_package_and_stops_when_all_are_bought() => Play.MidGame(static player =>
    {
        var (shop, products) = (PlayerStorage.DB<ShopDB>(), ShopCSVContainer.GetInstance().shopProducts);
        products[Offer] = new() { id = Offer, shopType = ShopDB.TimedPackage, expireHour = 2, buyLimit = 1 };
        shop.CreateShopProduct(Offer);
        // Two hours, less the moments already passed, read as 01:59 and some seconds.
        player.WaitUntil(() => Countdown().StartsWith("01:59:"), 6);

        // The buy limit is 1, so a single purchase uses the offer up and the countdown turns to a
        // package with just under 24 hours left.
        shop.IncrPurchaseCount(Offer);
        player.WaitUntil(() => Countdown().StartsWith("23:5"), 1);

        foreach (var row in products.Values.Where(static row => row.shopType == ShopDB.TimedPackage))
            shop.IncrPurchaseCount(row.id);
        player.WaitUntil(() => Countdown() == "", 1);

        string Countdown() => player.TextOf("openFurnitureShopPopup");
    });
}

/*
 * Plays the main HUD of a mid-game session: its buttons, the folding menu, the goods card, the
 * sale effects, the balloon and the reward boxes. The cases act through taps on the Hud object
 * supplied by HudFixture and read the result from what can be seen or reached. Those that compare
 * gold or goods call StopIncome first, because running income would change both. Hiding and
 * showing the whole HUD is used several times to interrupt effects midway.
 */
using static Tuskleaf.Tests.HudFixture;

namespace Tuskleaf.Tests;

public sealed class VellmoorUITests
{
    [Fact]
    public void Every_screen_that_only_a_button_opens_has_one_within_reach() => Play.MidGame(static player =>
    {
        // The node of each opener is found by name, "open" followed by the enum member, so
        // renaming a member also changes the name that is looked up.
        PopupEnum[] onTheHud =
        [
            PopupEnum.PandaPopup, PopupEnum.FurniturePopup, PopupEnum.ShopPopup, PopupEnum.GachaPopup, PopupEnum.MapPopup,
            PopupEnum.WeatherPopup, PopupEnum.AdvertisePopup, PopupEnum.PassPopup, PopupEnum.ShopAdFreePackage, PopupEnum.ShopGoodsPackage,
            PopupEnum.FurnitureShopPopup, PopupEnum.AlbumPopup, PopupEnum.CamcorderPopup, PopupEnum.SettingPopup,
            PopupEnum.MissionPopup, PopupEnum.VisitorPopup, PopupEnum.CollectionPopup, PopupEnum.BGMPopup,
        ];
        Assert.All(onTheHud, screen => AssertTappable(player.Find($"open{screen}")));

        // These screens are reached through a menu page, which must be opened and given half a
        // second before its buttons can be judged. PandaPopup has a button in both places.
        foreach (var (menu, screens) in new (PopupEnum, PopupEnum[])[]
        {
            (PopupEnum.Menu_Panda, [PopupEnum.EquipmentPopup, PopupEnum.RoomPopup, PopupEnum.PandaPopup]),
            (PopupEnum.Menu_Game, [PopupEnum.ArrowMiniGamePopup, PopupEnum.PoopMiniGamePopup, PopupEnum.CamMiniGamePopup]),
            (PopupEnum.Menu_Mail, [PopupEnum.AttendancePopup, PopupEnum.MailPopup, PopupEnum.GiftBoxPopup]),
        })
        {
            var page = player.Open<MenuPopup>(menu);
            player.Wait(0.5f);
            Assert.All(screens, screen => AssertTappable(page.GetButton(screen)!.Box));
            // The map has no button on these pages, and GetButton answers null for it instead of
            // failing.
            Assert.Null(page.GetButton(PopupEnum.MapPopup));
        }

        // Being reachable is not enough: a press at the centre must land on this very button and
        // not on a neighbour that overlaps it. The shorter side decides the size, so 90 by 200
        // passes and 89 by 200 does not.
        void AssertTappable(Box button)
        {
            Assert.True(player.CanReach(button));
            Assert.Same(button, HitTest.PressTargetAt(button.ScreenArea.Centre));
            Assert.True(Math.Min(button.Extent.X, button.Extent.Y) >= 90);
        }
    });

    [Fact]
    public void Folding_leaves_what_the_tutorial_needs_and_hiding_leaves_the_way_back() => Play.MidGame(static player =>
    {
        player.Tap("btnHide");
        // Folding takes this menu's button off, while the controls listed next have to stay
        // reachable.
        Assert.False(Hud.GetMenuPandaButton().IsLive);
        Assert.All<IOnStage>(
            [
                Hud.GetQuickButton(), Hud.GetGoodsUI(), Hud.GetFurnitureIconTrs(), Hud.GetPandaButton(), Hud.GetMenuGameButton(),
                Hud.GetShopIconTrs(), Hud.GetGachaIconTrs(), Hud.GetWorldMapIconTrs(), Hud.GetWeatherButton(), Hud.GetAlbumIconTrs(),
                Hud.GetMenuOpenIconTrs(),
            ],
            control => Assert.True(player.CanReach(control)));

        player.Tap("btnHideUI");
        // With the HUD hidden, a press at this point falls through to the interaction layer. The
        // goods card covers the same point when it is shown.
        Assert.Same(Hud.interactionMgr.Node, HitTest.At(new Vector2(200, 200)));
        player.Tap("btnHideUI");
        player.Wait(Refresh);
        Assert.True(player.CanReach(Hud.GetQuickButton()));
        // Coming back does not unfold the menu, and the panda menu must still open although its
        // own button is folded away.
        Assert.False(Hud.menuFolder.isOpen);
        player.Open(PopupEnum.Menu_Panda);
    });

    [Fact]
    public void The_card_sells_the_newest_goods_and_stays_away_once_the_pile_is_empty() => Play.MidGame(static player =>
    {
        StopIncome();
        var pile = IncomeManager.Instance.goods;
        // This is the manager's own list, cut down in place to its first three entries. It needs
        // at least three, since a negative count makes RemoveRange throw.
        pile.RemoveRange(3, pile.Count - 3);
        player.Wait(4);
        IncomeManager.Instance.RefreshGoodsCard();
        Assert.Equal("3", player.TextOf("stackObj"));
        Assert.True(Hud.goodsUI.Box.ScreenArea.Contains(new Vector2(200, 200)));

        // Gold and prices are noted before the first tap because each sale takes goods out of the
        // list. The last entry is sold first, so the first tap adds prices[2].
        var (gold, prices) = (player.Count(ItemEnum.Gold), pile.ConvertAll(static goods => goods.reward.count));
        player.Tap(Hud.goodsUI);
        Assert.Equal(gold + prices[2], player.Count(ItemEnum.Gold));
        player.Tap(Hud.goodsUI);
        // One piece is left here, and the counter is hidden rather than showing 1.
        Assert.False(player.Sees("stackObj"));
        player.Tap(Hud.goodsUI);
        Assert.Equal(gold + prices.Sum(), player.Count(ItemEnum.Gold));
        Assert.NotEmpty(player.All<CoinExplosion>());

        // Switching the HUD off and on clears the flying coins, and the card must not reappear for
        // an empty pile. The gold text is compared after Refresh, when it has caught up with the
        // amount.
        Hud.SetEntireUI(false);
        Hud.SetEntireUI(true);
        player.Frames();
        Assert.Empty(player.All<CoinExplosion>());
        Assert.Equal(0, ((Box)Hud.goodsUI.Node.Children[0]).Opacity);
        player.Wait(Refresh);
        Assert.Equal(DataFormatConverter.GetUnitExpression(player.Count(ItemEnum.Gold)), player.TextOf("resourceGold"));
    });

    [Fact]
    public void A_tap_on_the_card_after_its_last_goods_only_plays_the_sale_again_and_puts_the_card_away() => Play.MidGame(static player =>
    {
        StopIncome();
        var pile = IncomeManager.Instance.goods;
        pile.RemoveRange(1, pile.Count - 1);
        IncomeManager.Instance.RefreshGoodsCard();
        player.Tap(Hud.goodsUI);
        // The coins of the real sale must have ended, or the later check for running coins would
        // be met by them and not by the second tap.
        player.WaitUntil(() => !player.All<CoinEffecter>().Any(static coins => coins.IsOn));

        // Both values are noted after the real sale, so the repeated effect must add neither gold
        // nor a sale to the mission count.
        var (gold, sales) = (player.Count(ItemEnum.Gold), PlayerObserver.GetValue((int)MissionEnum.GoodsCount, 0));
        player.Tap(Hud.goodsUI);
        Assert.Contains(player.All<CoinEffecter>(), static coins => coins.IsOn);
        Assert.Equal((gold, sales), (player.Count(ItemEnum.Gold), PlayerObserver.GetValue((int)MissionEnum.GoodsCount, 0)));
        Assert.False(player.CanReach(Hud.goodsUI));
    });

    [Fact]
    public void The_mark_of_an_automatic_sale_goes_away_although_the_HUD_was_hidden_under_it() => Play.MidGame(static player =>
    {
        StopIncome();
        Hud.PlayGoodsSellEffect(auto: true, isDiscount: false);
        player.Wait(0.5f);
        Assert.True(player.Sees("sellEffect"));

        // The HUD goes off half a second into the effect, while the mark is visible; the mark must
        // still be gone two seconds after the return.
        Hud.SetEntireUI(false);
        Hud.SetEntireUI(true);
        player.Wait(2);
        Assert.False(player.Sees("sellEffect"));
    });

    [Fact]
    public void A_balloon_pays_at_the_third_quick_tap_or_flies_off_and_then_rests() => Play.MidGame(static player =>
    {
        var (paid, balloon) = (0, Hud.ballonGift);
        Launch(taps: 2);
        // Two taps are one too few, so the balloon flies off by itself within the 40 seconds
        // allowed and nothing is paid.
        player.WaitUntil(() => !balloon.isOn, 40);
        Assert.Equal(0, paid);

        // A balloon asked for right after the last one does not start. Two minutes later the rest
        // is over and the next launch works.
        Hud.ActivateBallonGift(() => paid++);
        Assert.False(balloon.isOn);
        player.Time.Advance(TimeSpan.FromMinutes(2));
        Launch(taps: 3);
        Assert.Equal((1, false), (paid, balloon.isOn));

        // Waits until the balloon has risen far enough, then taps without any pause so that the
        // taps count as quick. The centre is read again for each tap because the balloon moves.
        void Launch(int taps)
        {
            Hud.ActivateBallonGift(() => paid++);
            player.WaitUntil(() => balloon.Box.ScreenArea.Centre.Y > 600);
            for (var i = 0; i < taps; i++)
                player.TapAt(balloon.Box.ScreenArea.Centre);
        }
    });

    [Fact]
    public void The_offline_box_takes_the_place_of_the_pouch() => Play.MidGame(static player =>
    {
        // Collects the callbacks in the order they run, so one comparison shows that each ran once
        // and the pouch came first.
        var opened = "";
        Hud.ActivateLuckyPocket(() => opened += "pouch ");
        player.Tap("btnLuckyPouch");
        Hud.SetOfflineRewardBox(isOn: true, () => opened += "box");
        Assert.False(player.Sees("btnLuckyPouch"));
        player.Tap("offlineRewardBox");
        Assert.Equal(("pouch box", true), (opened, Hud.IsRewardUIOccupied()));

        // Opening the box does not free the place; it counts as occupied until the box is switched
        // off.
        Hud.SetOfflineRewardBox(isOn: false, null);
        Assert.False(Hud.IsRewardUIOccupied());
    });
}

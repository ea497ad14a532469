/*
 * Tests the popup that opens from the bubble over a furniture, where it can be bought or
 * subsidised by an advert. Both tests start an early game, open the preview through the bubble and
 * switch what it shows with ShowFurniture. Gold is set by hand before each check, because income
 * keeps running.
 */
using static Tuskleaf.Game.LocalizationSystem;
using static Tuskleaf.Tests.HudFixture;

namespace Tuskleaf.Tests;

public sealed class FurniturePreviewPopupTests
{
    private const int Hammock = 104, KoiPond = 105, Treehouse = 110;

    [Fact]
    public void An_advert_pays_towards_the_price_once_between_two_purchases() => Play.Bare(static player =>
    {
        player.StartEarlyGame();
        var preview = player.TapFurnitureBubble();
        Assert.Equal(("Hammock", "300"), (player.TextOf("txtName", preview), player.TextOf("adReward")));
        player.Tap("btnAd");
        player.CloseAdvert();
        // Closing the advert early pays nothing and leaves the offer in place, so it can be taken
        // again below.
        Assert.True(player.Reads(expressions.m_fail_watch_ad));

        // A dear furniture, whose subsidy dwarfs the income that goes on behind the advert.
        preview.ShowFurniture(Treehouse);
        player.Hold(ItemEnum.Gold, 0);
        player.Tap("btnAd");
        player.WatchAdvert();
        // The gold was set to 0, so the amount is the subsidy plus a little income, hence a range.
        Assert.InRange(player.Count(ItemEnum.Gold), 3900, 4400);
        player.Tap("btnClose");
        player.TapFurnitureBubble();
        // The offer stays away even after reopening, until a purchase brings it back, as the 465
        // for the koi pond shows.
        Assert.False(player.Sees("btnAd"));

        player.Hold(ItemEnum.Gold, 1000);
        player.Tap("btnBuy");
        Assert.False(player.IsOpen(PopupEnum.FurniturePreviewPopup));
        Assert.IsType<SideJob_FocusNewFurniture>(SideJobManager.Instance.currentJob);
        preview.ShowFurniture(KoiPond);
        player.Open(PopupEnum.FurniturePreviewPopup);
        Assert.Equal("465", player.TextOf("adReward"));
    });

    [Fact]
    public void What_is_shown_is_what_is_bought_and_only_with_its_price_in_hand() => Play.Bare(static player =>
    {
        player.StartEarlyGame();
        // An id that cannot be shown leaves the hammock in the preview, and the hammock is what
        // gets bought.
        player.TapFurnitureBubble().ShowFurniture(999);
        player.Hold(ItemEnum.Gold, 0);
        player.Tap("btnBuy");
        Assert.True(player.Reads(expressions.m_not_enough_money));
        // The button is grey but still takes the tap, which is how the player learns that gold is
        // missing.
        Assert.Same(Plates.GreyButton, ((Button)player.Find("btnBuy")).Sprite);

        player.Hold(ItemEnum.Gold, 1000);
        player.Tap("btnBuy");
        Assert.True(Furniture.Exist(Hammock));
    });
}

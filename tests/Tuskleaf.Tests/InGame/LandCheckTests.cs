/*
 * Checks what the land's repeated checks bring up: gift icons, the weather and the bubble of the
 * next furniture. The tests put the player into a state through StartLand, Hold and SetBack, which
 * moves a saved timer into the past, and then let time run until a check has noticed. Waits are
 * therefore part of each test, and what must not appear is given time to do so.
 */
using static Tuskleaf.Tests.LandFixture;

namespace Tuskleaf.Tests;

public class LandCheckTests
{
    /// <summary>
    /// The rows bracket the limits: gifts are missing after 570 seconds and there after 630, the
    /// offline box is missing at 700 and there at 721. When the box comes it takes the pouch's
    /// place, and the letter, though due as well, never shows beside either.
    /// </summary>
    [Theory]
    [InlineData(2, 9000, 9000, "")]
    [InlineData(3, 570, 0, "")]
    [InlineData(3, 9000, 700, "ballonGift")]
    [InlineData(5, 630, 0, "ballonGift btnLuckyPouch")]
    [InlineData(5, 9000, 0, "ballonGift btnLuckyPouch")]
    [InlineData(5, 9000, 721, "ballonGift offlineRewardBox")]
    public void Gifts_come_with_furniture_and_time_and_share_their_corner(int furniture, int sinceGifts, int sinceOffline, string shown) =>
        Play.Bare(player =>
        {
            player.StartLand(furniture);
            Array.ForEach([SaveEnum.balloonGiftTs, SaveEnum.luckyPocketGiftTs, SaveEnum.letterGiftTs], timer => SetBack(timer, sinceGifts));
            SetBack(SaveEnum.lastOffRewardTs, sinceOffline);
            player.Wait(2.5f);

            string[] icons = ["ballonGift", "offlineRewardBox", "btnLuckyPouch", "btnLetterGift"];
            // The names follow the order of the array and not that of appearance, so the expected
            // strings must keep to it.
            Assert.Equal(shown, string.Join(' ', icons.Where(icon => player.Sees(icon))));
        });

    [Fact]
    public void A_gift_stays_until_it_is_taken_and_then_makes_way_for_the_next() => Play.Bare(static player =>
    {
        player.StartLand(furniture: 5);
        Loader.Register(AssetManager.Address(ResourceEnum.UI, nameof(PopupEnum.LuckyPocketGiftPopup)), () => new BlankPouch());
        Array.ForEach([SaveEnum.luckyPocketGiftTs, SaveEnum.letterGiftTs], timer => SetBack(timer, 700));
        player.Tap("btnLuckyPouch");
        player.CloseScreens();

        // Closing the blank screen took nothing, so the same icon has to be there for a second
        // tap.
        player.Tap("btnLuckyPouch");
        // Acts as the taking of the gift: its timer starts anew while the screen is open, and on
        // closing the letter, also 700 seconds old, gets the place.
        SetBack(SaveEnum.luckyPocketGiftTs, 0);
        player.CloseScreens();
        Assert.False(player.Sees("btnLuckyPouch"));
        player.Find("btnLetterGift");
    });

    [Fact]
    public void The_weather_follows_its_buff_but_not_while_a_screen_is_open() => Play.Fresh(static player =>
    {
        player.Open(PopupEnum.ConfirmPopup);
        player.Hold(ItemEnum.WeatherTicket, 1);
        // Longer than the 1.1 seconds allowed below, so the weather is held back by the screen and
        // not merely late.
        player.Wait(2);
        Assert.False(Stage.Root.Find("Weather")!.IsLive);

        player.CloseScreens();
        player.WaitUntil(() => Stage.Root.Find("Weather")!.IsLive, seconds: 1.1f);
    });

    [Fact]
    public void The_next_furniture_gets_a_bubble_from_the_third_on_whose_price_is_red_while_it_is_too_dear() => Play.Bare(static player =>
    {
        player.StartLand(furniture: 2);
        player.Frames(2);
        Assert.Empty(player.All<FurnitureBubble>());

        // The third furniture makes a bubble possible; hiding right after the refresh must still
        // leave none.
        StateFixture.Give(AssetEnum.Furniture, Tub);
        player.Land.RefreshFurnitureEmptyBubbles();
        player.Land.HideAllFurnitureBubbles();
        player.Frames(2);
        Assert.Empty(player.All<FurnitureBubble>());

        player.Land.RefreshFurnitureEmptyBubbles();
        var bubble = Assert.Single(player.All<FurnitureBubble>());
        var price = bubble.Node.Tree().OfType<Label>().Single();
        // The next in line costs 1000, shown as "1.0a"; no green in the colour means red.
        Assert.Equal((Hammock, "1.0a", 0), (bubble.furnitureId, price.Text, price.Colour.G));
        player.Hold(ItemEnum.Gold, 1000);
        // No refresh is called here: the label has to notice the gold by itself.
        player.WaitUntil(() => price.Colour.G > 0, seconds: 1.1f);
    });

    /// <summary>
    /// Writes the time that many seconds before the game's clock, in the saved text form: 700 means
    /// due for 11 minutes 40, 0 means just taken.
    /// </summary>
    private static void SetBack(SaveEnum timer, int seconds) =>
        Saves.SetValue(timer, TimeManager.ConvertDTLocalToStr_KR(Clock.LocalNow.AddSeconds(-seconds)));

    /// <summary>Stands in for the pouch's screen, so that the test alone decides whether the gift is taken.</summary>
    private sealed class BlankPouch : Popup
    {
        public override PopupEnum GetPopupEnum() => PopupEnum.LuckyPocketGiftPopup;
    }
}

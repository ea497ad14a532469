/*
 * Opens the gifts and buff screens and takes what they offer. The number of advert tickets is set
 * beforehand, because it decides whether an offer leads to an advert or is paid for at once.
 */
namespace Tuskleaf.Dev;

/// <summary>The land's timed gifts, and the buffs that adverts grant.</summary>
internal static class GiftStops
{
    public static void Gifts(Player player, Tour tour)
    {
        player.StartMidGame();
        player.Hold(ItemEnum.AdverTicket, 0);
        // Each gift is received before the next opens, which leaves the land as it looks after the
        // letter for the picture below.
        foreach (var gift in (PopupEnum[])[PopupEnum.BalloonGiftPopup, PopupEnum.LuckyPocketGiftPopup, PopupEnum.LetterGiftPopup])
        {
            player.OpenGift(gift);
            tour.Shoot(gift);
            player.Tap("btnReceive");
        }

        tour.Shoot("LetterGiftPopup-taken");
        // Two absences, 200 and 600 minutes, show the offline reward partly filled and full.
        player.OpenGift(PopupEnum.OfflineRewardPopup, minutes: 200);
        tour.Shoot(PopupEnum.OfflineRewardPopup);
        player.CloseScreens();
        // With tickets in hand, the tap on btnAd below needs no advert to be watched.
        player.Hold(ItemEnum.AdverTicket, 3);
        player.OpenGift(PopupEnum.OfflineRewardPopup, minutes: 600);
        tour.Shoot(PopupEnum.OfflineRewardPopup, "full");
        player.Tap("btnAd");

        // Nothing shows or fills this one yet.
        var savings = player.Open<RegionRewardPopup>(PopupEnum.RegionRewardPopup);
        var region = LocalizationSystem.GetLocalizedText(VellmoorCSVContainer.GetInstance().regions.Values.First().name);
        // Switched on and filled in by hand: the description takes the first region's name, and
        // the offer an amount of gold with its advert ratio.
        savings.Node.IsOn = true;
        savings.description.Text = string.Format(LocalizationSystem.expressions.f_region_reward_description, region);
        savings.offer.Show(Asset.Item(ItemEnum.Gold, 4800), Globals.RegionRewardAdRatio);
        tour.Shoot(PopupEnum.RegionRewardPopup);
    }

    public static void Buffs(Player player, Tour tour)
    {
        player.StartMidGame();
        player.Hold(ItemEnum.AdverTicket, 0);
        player.Open(PopupEnum.AdvertisePopup);
        tour.Shoot(PopupEnum.AdvertisePopup);
        // Handed over only after the first picture, which therefore shows the screen without a
        // ticket.
        player.Hold(ItemEnum.GoldBuffTicket, 1);
        player.Tap("btnShow");
        player.WatchAdvert();
        // Two seconds pass after the advert, so that the buff is seen running.
        tour.Shoot(PopupEnum.AdvertisePopup, "running", after: 2);

        player.Open(PopupEnum.WeatherPopup);
        tour.Shoot(PopupEnum.WeatherPopup);
        player.Tap("btnAd");
        player.WatchAdvert();
        tour.Shoot(PopupEnum.WeatherPopup, "sunny", after: 2);
    }
}

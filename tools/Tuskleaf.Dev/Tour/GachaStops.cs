/*
 * Shows the odds, then two draws by different buttons, and last the machine when no draws are
 * left. The order matters: the draw paid for by ticket brings about the cooling picture, and the
 * limit set at the end counts on that draw.
 */
namespace Tuskleaf.Dev;

/// <summary>The lucky draw, from the machine at rest to the cards.</summary>
internal static class GachaStops
{
    public static void Draws(Player player, Tour tour)
    {
        player.StartMidGame();
        var gacha = player.Open<GachaPopup>(PopupEnum.GachaPopup);
        tour.Shoot(PopupEnum.GachaPopup);

        player.Tap("btnRate");
        player.WaitForScreen(PopupEnum.GachaRatePopup);
        foreach (var tab in player.All<CategorySlot>().ToList())
        {
            player.Tap(tab);
            // The accessory tab supplies the screen's plain picture; the others are named after
            // their kind.
            tour.Shoot(PopupEnum.GachaRatePopup, tab.key == (int)AssetEnum.Accessory ? null : $"{(AssetEnum)tab.key}");
        }

        player.Tap("btnClose");
        player.Tap(gacha.GetGachaButton(1)!);
        // These five shots follow a single draw, each delay starting where the last shot ended,
        // until the reward screen takes over from the machine.
        tour.Shoot(PopupEnum.GachaPopup, "turning", after: 0.5f);
        tour.Shoot(PopupEnum.GachaPopup, "dropping", after: 0.7f);
        tour.Shoot(PopupEnum.GachaPopup, "dropped", after: 0.75f);
        tour.Shoot(PopupEnum.GachaRewardPopup, "opening", after: 0.9f);
        tour.Shoot(PopupEnum.GachaRewardPopup, after: 2.2f);

        player.Tap("btnClose");
        // The ticket pays for the draw in place of an advert, so none is waited for.
        player.Hold(ItemEnum.AdverTicket, 1);
        player.Tap(gacha.GetGachaButton(2)!);
        tour.Shoot(PopupEnum.GachaRewardPopup, "one", after: 2.2f);
        player.Tap("btnClose");
        tour.Shoot(PopupEnum.GachaPopup, "cooling");

        var (adverts, adId) = (UserCSVContainer.GetInstance().ads, gacha.GetGachaButton(2)!.price.id);
        // Lowers the advert's daily limit to the one draw already made. The row is copied with the
        // new limit and put back, and the screen is opened again to pick it up.
        adverts[adId] = adverts[adId] with { dailyLimit = 1 };
        player.Open(PopupEnum.GachaPopup);
        tour.Shoot(PopupEnum.GachaPopup, "locked");
    }
}

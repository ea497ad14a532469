/*
 * Takes the gifts, balloons, goods, photo rewards and advert boosts that the land offers. TakeGift
 * and PopBalloon both end in Accept, and share one counter that decides between the advert and the
 * plain button.
 */
namespace Tuskleaf.Dev;

// What the land hands out. The advert is worth its time for the offline box alone; for the rest, every other time.
internal sealed partial class Regular
{
    /// <summary>
    /// Starting from the day varies the first choice: on day 1 the count is odd, so the first
    /// ordinary gift is taken without the advert, and on day 2 with it.
    /// </summary>
    private int giftsTaken = diary.Day;

    private void TakeGift()
    {
        if (!Hud.IsRewardUIOccupied())
            return;

        var isOfflineBox = Hud.IsOfflineRewardBoxOpened();
        player.Tap(isOfflineBox ? "offlineRewardBox" : player.Sees("btnLuckyPouch") ? "btnLuckyPouch" : "btnLetterGift");
        // For an offline box the condition is settled before the counter is reached, so the box
        // uses up no turn.
        Accept(withAdvert: isOfflineBox || giftsTaken++ % 2 == 0);
    }

    private void PopBalloon()
    {
        var balloon = Hud.ballonGift;
        while (balloon.isOn)
        {
            if (player.CanReach(balloon))
                player.TapAt(balloon.Box.ScreenArea.Centre);
            else
                player.Frames();
        }

        if (player.IsOpen(PopupEnum.BalloonGiftPopup))
            Accept(withAdvert: giftsTaken++ % 2 == 0);
    }

    private void Accept(bool withAdvert) => TapAndWatch(player.Find(withAdvert ? "btnAd" : "btnReceive"));

    private void SellGoods()
    {
        // The count is read once, which limits the taps even if more goods arrive meanwhile.
        for (var left = IncomeManager.Instance.goods.Count; left > 0 && player.CanReach(Hud.goodsUI); left--)
            player.TapAt(Hud.goodsUI.Box.ScreenArea.Centre);
    }

    private void TakePhoto()
    {
        if (!HasBadge(AlarmEnum.ScreenShotReward))
            return;

        player.Tap(player.Open<AlbumPopup>(PopupEnum.AlbumPopup).GetScreenShotButton());
        player.Wait(2);
    }

    /// <summary>Sunshine and the boost to gold, and not the lesser ones.</summary>
    private void WatchBoost()
    {
        const int GoldBoost = 1;
        if (HasBadge(AlarmEnum.Weather) && CanWatch(Globals.WeatherBuffId))
            TapAndWatch(player.Open<WeatherPopup>(PopupEnum.WeatherPopup).GetActiveBtnTrs());
        else if (CanWatch(GoldBoost))
            TapAndWatch(player.Find("btnShow", player.Open(PopupEnum.AdvertisePopup)));
    }
}

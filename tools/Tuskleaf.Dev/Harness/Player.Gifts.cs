namespace Tuskleaf.Dev;

public sealed partial class Player
{
    /// <summary>Makes a gift's last payout that long ago, waits for the land to offer it, and opens it from there.</summary>
    public Popup OpenGift(PopupEnum screen, double minutes = 15)
    {
        var (timer, button) = screen switch
        {
            PopupEnum.BalloonGiftPopup => (SaveEnum.balloonGiftTs, "ballonGift"),
            PopupEnum.LuckyPocketGiftPopup => (SaveEnum.luckyPocketGiftTs, "btnLuckyPouch"),
            PopupEnum.LetterGiftPopup => (SaveEnum.letterGiftTs, "btnLetterGift"),
            _ => (SaveEnum.lastOffRewardTs, "offlineRewardBox"),
        };
        PlayerStorage.DB<SaveDB>().SetValue(timer, TimeManager.ConvertDTLocalToStr_KR(Clock.LocalNow.AddMinutes(-minutes)));

        // The balloon has first to rise into sight, and takes several taps.
        var gift = Find(button);
        WaitUntil(() => CanReach(gift), what: $"{button} to come within reach");
        while (gift.IsLive && !IsOpen(screen))
            Tap(gift);
        return WaitForScreen(screen);
    }
}

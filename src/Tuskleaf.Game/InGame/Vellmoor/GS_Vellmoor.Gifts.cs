namespace Tuskleaf.Game;

// Each check answers whether it has put its gift up, and leaves the HUD alone until enough furniture is owned.
public sealed partial class GS_Vellmoor
{
    private readonly Interval ts = new(1, dueOnReaching: true);

    public bool CheckBalloonGift()
    {
        if (HudFrom(Globals.BallonOpenFurnitureCount) is not { } hud || !IsDue(SaveEnum.balloonGiftTs, Globals.balloonGiftCoolTs))
            return false;

        hud.ActivateBallonGift(static () => PopupManager.Instance.OpenPopup(PopupEnum.BalloonGiftPopup));
        return true;
    }

    public bool CheckOfflineReward()
    {
        if (HudFrom(Globals.OfflineOpenFurnitureCount) is not { } hud)
            return false;

        var isDue = OfflineRewardPopup.GetOfflineStackMinute() >= Globals.OfflineRewardMinMinute;
        hud.SetOfflineRewardBox(isDue, isDue ? OnClickOfflineBox : null);
        return isDue;
    }

    public bool CheckLuckyPouchGift()
    {
        if (HudFrom(Globals.LuckyPouchOpenFurnitureCount) is not { } hud)
            return false;

        var isDue = IsDue(SaveEnum.luckyPocketGiftTs, Globals.luckyPouchGiftCoolTs);
        if (isDue)
            hud.ActivateLuckyPocket(OnClickLuckyPouch);
        else
            hud.InActivateLuckyPocket();

        return isDue;
    }

    public bool CheckLetterGift()
    {
        if (HudFrom(Globals.LetterGiftOpenFurnitureCount) is not { } hud)
            return false;

        var isDue = IsDue(SaveEnum.letterGiftTs, Globals.LetterGiftCoolTs);
        hud.SetLetterGift(isDue, isDue ? OnClickLetterGift : null);
        return isDue;
    }

    public void CheckWeatherEffect() => region?.SetWeather(PlayerStorage.DB<AdvertiseDB>().IsWeatherBuffOn());

    public void OnClickOfflineBox() => OpenGift(PopupEnum.OfflineRewardPopup, CheckOfflineReward);

    public void OnClickLuckyPouch() => OpenGift(PopupEnum.LuckyPocketGiftPopup, CheckLuckyPouchGift);

    public void OnClickLetterGift() => OpenGift(PopupEnum.LetterGiftPopup, CheckLetterGift);

    public void ShowRewardIcons()
    {
    }

    protected override void Step(float dt)
    {
        if (!ts.IsDue(dt) || UI is null || PopupManager.Instance.GetOpenPopupCount() > 0)
            return;

        CheckBalloonGift();

        // These three share one corner.
        if (!UI.IsRewardUIOccupied() && !CheckOfflineReward() && !CheckLuckyPouchGift())
            CheckLetterGift();

        CheckWeatherEffect();
    }

    /// <summary>A timer that has not been started keeps its gift off.</summary>
    private static bool IsDue(SaveEnum timer, int coolDown)
    {
        var last = TimeManager.ConvertKRStrToDT_Local(PlayerStorage.DB<SaveDB>().GetValueStr(timer));
        return last != DateTime.MinValue && (Clock.LocalNow - last).TotalSeconds >= coolDown;
    }

    /// <summary>
    /// Checking again on closing takes the icon away if the gift was taken, and leaves it if not. The check comes first,
    /// since a screen that has been made before opens at once, and closes at once if its gift has gone.
    /// </summary>
    private static void OpenGift(PopupEnum screen, Func<bool> check)
    {
        PopupManager.Instance.AddCloseCallback(screen, () => check());
        PopupManager.Instance.OpenPopup(screen);
    }

    private VellmoorUI? HudFrom(int furnitureCount) => Owned.GetFurnitureCount() >= furnitureCount ? UI : null;
}

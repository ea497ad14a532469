/*
 * Gives GiftPopup the balloon's scene, advert ratio, storage keys and reward; the base class runs
 * the opening, the buttons and the payout.
 */
namespace Tuskleaf.Game;

/// <summary>The gold that hangs from the balloon.</summary>
public sealed class BalloonGiftPopup : GiftPopup
{
    public BalloonGiftPopup()
        : base(Globals.BalloonGiftAdRatio, SaveEnum.balloonGiftTs, SaveEnum.dailyBalloonGiftCount) =>
        LayOut("t_balloon_title", Palette.Water, Kit.Text("t_balloon_body"),
        [
            Backdrops.Cloud(190).At(-250, 150),
            Backdrops.Cloud(150, seconds: 7).At(290, 60),
            Backdrops.Hill(Palette.Grass),
            Kit.Panda("bao", "cheer", 340).At(-130, -66),
            Kit.Icon("balloon", 400).Tilted(-6).At(120, 20).Bobbing(12, 3),
        ]);

    public override PopupEnum GetPopupEnum() => PopupEnum.BalloonGiftPopup;

    /// <summary>
    /// The ratio is a number of seconds of earnings: at 5 gold a second, 60 would pay 300.
    /// </summary>
    protected override Asset GetReward() => GoldOf(Globals.BalloonGiftRatio);

    /// <summary>
    /// Only the multiplied payout is backed up at once.
    /// </summary>
    protected override bool Saves(bool isAdvert) => isAdvert;

    protected override void CheckAgain(GS_Vellmoor land) => land.CheckBalloonGift();
}

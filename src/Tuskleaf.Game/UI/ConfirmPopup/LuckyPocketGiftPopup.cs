/*
 * Gives GiftPopup the pouch's scene, ratios and storage keys, and leaves Saves as it is, so
 * neither payout is backed up at once.
 */
namespace Tuskleaf.Game;

/// <summary>The gold in the lucky pouch.</summary>
public sealed class LuckyPocketGiftPopup : GiftPopup
{
    public LuckyPocketGiftPopup()
        : base(Globals.LuckyPouchAdRatio, SaveEnum.luckyPocketGiftTs, SaveEnum.dailyLuckyPouchCount) =>
        LayOut("t_pouch_title", Palette.Pink, Kit.Text("t_pouch_body"),
        [
            Backdrops.Hill(Palette.Grass),
            Sparkles.Fountain(AssetManager.GetItemIcon(ItemEnum.Gold)).At(0, 60),
            Kit.Panda("mochi", "cheer", 300).At(-250, -76),
            Kit.Panda("cocoa", "wave", 300).At(250, -76),
            Kit.Icon("luckyPouch", 320).At(0, -56).Wiggling(),
        ]);

    public override PopupEnum GetPopupEnum() => PopupEnum.LuckyPocketGiftPopup;

    protected override Asset GetReward() => GoldOf(Globals.LuckyPouchRewardRatio);

    /// <summary>
    /// The base calls this only when the popup was already closed as the payout came; otherwise
    /// closing it is enough.
    /// </summary>
    protected override void CheckAgain(GS_Vellmoor land) => land.CheckLuckyPouchGift();
}

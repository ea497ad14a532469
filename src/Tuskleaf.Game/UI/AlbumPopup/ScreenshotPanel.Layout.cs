/*
 * Lays out the screenshot tab as a PhotoBooth with a wing on either side. Each wing stacks two
 * faces in one place: the reward or the resting note on the left, the advert's offer or a posing
 * panda on the right. LoadReward and ShowAdOffer keep one face of each pair on.
 */
using static Tuskleaf.Game.PhotoBooth;

namespace Tuskleaf.Game;

public sealed partial class ScreenshotPanel
{
    public ScreenshotPanel()
    {
        // Both nodes are used twice below: the slot fills them in when it is shown, and Kit.Amount
        // gives them their place on the card.
        var (coin, amount) = (Kit.Icon(104), Kit.Outlined(size: 52));
        var ticket = Kit.Icon(60, AssetManager.GetItemIcon(ItemEnum.ScreenShotRewardTicket));
        rewardSlot = new ItemSlot(new Picture(Plates.ChosenCard).Filling(), coin, amount).Holding(
        [
            Kit.Rays(230).At(0, -8),
            Caption("t_photo_reward"),
            Kit.Amount(coin, amount, WingWidth - 30).At(0, -2),
            rewardTicketObj = Kit.Amount(ticket, txtRewardTicketRatio = Kit.Text(), 200).Pinned(Anchor.Bottom, y: 16),
            paidMark = Kit.Icon("check", 92).CentredOn(Anchor.BottomRight, -50, 50).Springing(0.3f),
            receiveEffect,
        ]);
        restingNote = Kit.Card(WingWidth, WingHeight).Holding(
            Kit.Icon("clock", 100).Pinned(Anchor.Top, y: -18).Wiggling(),
            Kit.Note("t_photo_resting").Inset(18, 120, 18, 18));

        var (adCoin, adAmount) = (Kit.Icon(62), Kit.Text(size: Kit.Large));
        adReward = new ItemSlot(Kit.Card(WingWidth, WingHeight), adCoin, adAmount).Holding(
            Caption("t_photo_with_ad"),
            Kit.Amount(adCoin, adAmount, WingWidth - 30).At(0, 36),
            btnAd = Kit.AdButton(width: WingWidth - 56, height: 104).Pinned(Anchor.Bottom, 4, 20));
        sitter = Sitter("bao", "cheer", Palette.Water);

        // The booth takes the finished wings in its constructor, so it has to be built after them.
        booth = new PhotoBooth("t_photo_hint", Wing(rewardSlot, restingNote), Wing(adReward, sitter)) { HasShutterSound = true };
        booth.Node.Attach(this);
    }

    private static Box Wing(params ReadOnlySpan<IOnStage> faces) => new Box().Sized(WingWidth, WingHeight).Holding(faces);

    private static Label Caption(string key) => Kit.Text(key, Kit.Small).Sized(WingWidth - 30, 48).Pinned(Anchor.Top, y: -14);
}

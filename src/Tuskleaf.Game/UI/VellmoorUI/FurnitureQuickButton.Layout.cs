/*
 * Builds the card that is pressed and held, with the price tag drawn on it as a mere picture. The
 * constructor fills the fields that ReloadUI and OnUpgrade later write to, and defines the two
 * clips that ReloadUI chooses between by name.
 */
namespace Tuskleaf.Game;

public sealed partial class FurnitureQuickButton
{
    private const float Width = 690, Height = GoodsUI.Height, PriceWidth = 236;

    public FurnitureQuickButton()
    {
        var price = Kit.Priced("", Tone.Gold, PriceWidth, Height - 28);
        // Kept because the unaffordable clip swaps the tag's sprite for a grey one, and the
        // affordable clip has to put this one back.
        var gold = price.Button.Sprite;

        // The whole card is the button, so the price only looks like one.
        var tag = new Picture(gold).Sized(PriceWidth, Height - 28).Holding([.. price.Button.Children]);
        priceTag = tag;
        tag.Add(lockObj = Kit.Icon("lock", 50).CentredOn(Anchor.TopRight, -12, -6));

        imgIcon = Kit.Icon(138).CentredOn(Anchor.Left, 86, 10);
        (txtName, txtLevel, txtReward) = (Kit.Text(size: Kit.Body), Kit.Note(), Kit.Text(size: Kit.Small));
        obj = new Box().Filling().Holding(
            Kit.Well(132, 98).CentredOn(Anchor.Left, 86, -2),
            imgIcon,
            txtName.Aligned(Anchor.Left).Sized(266, 64).Pinned(Anchor.TopLeft, 170, -8),
            Flow.Row(12, Kit.Amount(imgRewardIcon = Kit.Icon(34), txtReward, 152), txtLevel.Hugging(104, 40))
                .Pinned(Anchor.BottomLeft, 168, 12));
        txtLevel.Wraps = false;

        // Both clips write the tag's scale, its sprite and the icon's angle, so a switch between
        // them leaves nothing behind from the other.
        anim = new Animator(
            Clip.Loop(AffordableAnim, 1.6f, t => (tag.Scaled(1 + 0.03f * Ease.Wave(t)).Sprite, imgIcon.Angle) = (gold, 3 * Ease.Wave(t))),
            new Clip(UnaffordableAnim, 0.1f, _ => (tag.Scaled(1).Sprite, imgIcon.Angle) = (Plates.GreyButton, 0)));
        upgradeEffects = [.. Enumerable.Range(0, 4).Select(static _ => Kit.ReceiveEffect(100).CentredOn(Anchor.Left, 86, 10))];

        var button = Kit.Face(Tone.Plain, Width, Height, [obj, tag.CentredOn(Anchor.Right, -PriceWidth / 2 - 12, -2), .. upgradeEffects]);
        // The caption and price now sit in the tag; only the button is replaced, so SetPrice and
        // SetTitle still reach them.
        btnPurchase = new ContinuousButtonObject(price with { Button = button });
        button.Carrying(anim).Attach(this);
    }
}

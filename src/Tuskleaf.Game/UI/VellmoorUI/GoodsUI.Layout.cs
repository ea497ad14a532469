/*
 * Builds the goods card once: two spare sheets under a card, all on one button, with the clips
 * that move them and the effects that a sale sets off. Describe fills the labels and pictures
 * later, while RefreshGoodsUI and SwitchedOn play the clips by the names given here.
 */
namespace Tuskleaf.Game;

public sealed partial class GoodsUI
{
    public const float Width = 330, Height = 138;

    private const float MarkSeconds = 1.4f;

    /// <param name="sky">A box over the whole screen, for the coins to fly in.</param>
    public GoodsUI(Box sky)
    {
        // The order matters to Describe, which shows sheet i when i + 1 < stack: a stack of 2
        // shows the nearer sheet, and 3 or more show both.
        stackImages = [Beneath(7), Beneath(14)];
        var card = new Picture(Plates.Button(Tone.Green)).Filling().Holding(
            Kit.Well(116, 98).CentredOn(Anchor.Left, 76, 6),
            (imgGoods = Kit.Icon(108)).CentredOn(Anchor.Left, 76, 10).Bobbing(4),
            Kit.Text("t_sell", Kit.Small).Sized(170, 40).CentredOn(Anchor.Right, -100, 30),
            Kit.Amount(imgReward = Kit.Icon(42), txtReward = Kit.Text(size: Kit.Body), 180).CentredOn(Anchor.Right, -100, -12),
            bonusObj = Kit.Icon("star", 64).Pulsing(0.14f).CentredOn(Anchor.TopLeft, 16, -10),
            stackObj = Kit.Chip(txtStackCount = Kit.Text(size: Kit.Small), 60).CentredOn(Anchor.TopRight, -22, -6));
        // The deepest sheet goes in first, so that the nearer one and then the card cover it.
        var pile = new Box().Filling().Holding(stackImages[1], stackImages[0], card);
        // Appearing leads on to the normal hop. Disappearing has no next clip and ends at opacity
        // 0, the state that SwitchedOn restores by playing it from 1.
        cardBodyObj = new Animator(
            new Clip(anim_appear, 0.35f, t => pile.Scaled(Ease.Pop(t))) { Next = anim_normal },
            new Clip(anim_normal, 0.3f, t => pile.Scaled(1 + 0.06f * Ease.Hop(t))),
            new Clip(anim_disappear, 0.2f, t => pile.Scaled(1 + 0.15f * t).Opacity = 1 - t))
        { Joints = [pile] };

        sellEffect = Rising(Kit.Icon(84, AssetManager.GetItemIcon(ItemEnum.AutoSellTicket)));
        discountObj = Rising(Kit.Chip(Kit.Text("t_sold_cheap", Kit.Small), 280));
        // Init puts this effect in its own pool, so it is both shown and cloned. The coin effect
        // below is only a template for clones.
        sellerEffect = Template.Of(static () => Kit.ReceiveEffect(120));
        coinEffect = sky.Add(Template.Of(static () => new CoinEffecter(AssetManager.GetItemIcon(ItemEnum.Gold), 56)));

        // The effects lie beside the pile, not in it, so they stay visible while the pile fades
        // after the last sale.
        btn = new Button().Sized(Width, Height).Holding(pile, sellerEffect, sellEffect, discountObj).Carrying(cardBodyObj);
        btn.Attach(this);
    }

    private static Picture Beneath(float lift) => new Picture(Plates.Button(Tone.Green)).Filling().At(-lift, lift);

    /// <summary>A mark that floats up the card and fades, short of the menu tray above it.</summary>
    private static Effecter Rising(Box mark)
    {
        // Of the 1.4 seconds, the mark fades in over the first 0.14, stays solid until 1.05 and
        // then fades out. The effect is given the same length, so the two end together.
        Clip rise = new("autoSell", MarkSeconds, t => mark.At(0, 70 * Ease.Out(t)).Opacity = Ease.Keys(t, (0, 0), (0.1, 1), (0.75, 1), (1, 0)));
        return new Effecter(mark.Moving(rise).At(0, 10), MarkSeconds);
    }
}

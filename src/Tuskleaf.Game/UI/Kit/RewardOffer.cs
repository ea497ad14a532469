/*
 * Lays out two cards in a row, the plain reward on the left and the advert's on the right, and
 * attaches the row to this component. The buttons and left icon are built by initialisers, so they
 * exist when the constructor places them. Show then fills both cards from one asset.
 */
namespace Tuskleaf.Game;

/// <summary>A reward to take as it is, beside a bigger one for watching an advert. Paying either is the screen's business.</summary>
public sealed class RewardOffer : Component
{
    public const float Height = 400;

    private const float CardWidth = 378, ButtonWidth = 334, ButtonHeight = 130;

    private readonly Picture icon = Kit.Icon(130);

    public RewardOffer()
    {
        var (heap, count) = (Kit.Icon(160), Kit.Outlined(size: Kit.Huge));
        count.Wraps = false;
        rewardAd = new ItemSlot(
            new Box().Sized(CardWidth, 230).Holding(heap.At(0, 20).Bobbing(5), count.Sized(340, 76).Pinned(Anchor.Bottom)), heap, count);
        // The gap is what the two cards leave of the dialog's width: 780 - 2 * 378 = 24.
        Flow.Row(Kit.DialogWidth - 2 * CardWidth,
        [
            Kit.Card(CardWidth, Height).Holding(icon.At(0, 80), btnReceive.Pinned(Anchor.Bottom, y: 26)),
            new Picture(Plates.ChosenCard).Sized(CardWidth, Height).Holding(
                Kit.Rays(300).At(0, 80), Sparkles.Twinkles(300, 180).At(0, 90),
                rewardAd.Pinned(Anchor.Top, y: -10), btnAd.Pinned(Anchor.Bottom, y: 26)),
        ]).Attach(this);
    }

    public PayButtonObject btnReceive { get; } = Kit.PayButton("w_just_receive", ButtonWidth, ButtonHeight, Tone.Green);

    /// <summary>
    /// The caption is empty rather than null, since Priced builds a caption label only for a key
    /// that is not null.
    /// </summary>
    public AdButtonObject btnAd { get; } = Kit.AdButton("", ButtonWidth, ButtonHeight);

    /// <summary>Its asset is what the advert pays.</summary>
    public ItemSlot rewardAd { get; }

    public void Show(Asset reward, int adRatio)
    {
        icon.Sprite = AssetManager.GetAssetIcon(reward);
        btnReceive.SetPrice(reward);
        // A reward of 50 with an adRatio of 3 shows 150 here, while the left card keeps 50.
        rewardAd.Show(reward with { count = reward.count * adRatio });
        btnAd.SetTitle(string.Format(expressions.f_n_product_reward, adRatio));
        btnAd.Refresh(0);
    }
}

/*
 * Builds the preview dialog as one column: the showcase with the gold purse on it, the story, the
 * card of what is earned, the subsidy offer and the buy button. ShowSubsidy switches the offer on
 * or off and resizes the showcase to match. LoadButton calls it whenever the offer may have
 * changed.
 */
namespace Tuskleaf.Game;

public sealed partial class FurniturePreviewPopup
{
    /// <summary>
    /// SubsidyHeight includes the column's gap of 18, so the panel itself is built 252 high. Change
    /// the gap and the 18 taken off there together.
    /// </summary>
    private const float ShowcaseHeight = 830, SubsidyHeight = 270;

    public FurniturePreviewPopup()
    {
        Kit.Dialog(this, txtName = Kit.Title(), 1254, closable: true,
        [
            Flow.Column(18,
            [
                (showcase = new FurnitureShowcase(Kit.DialogWidth, ShowcaseHeight))
                    .Holding((gold = new Purse(ItemEnum.Gold, 260)).Pinned(Anchor.TopLeft, 44, -16)),
                txtStory = Kit.Note(size: 32).Sized(760, 100),
                Kit.Card(Kit.DialogWidth, 130).Holding(Flow.Row(16,
                    imgIcon = Kit.Icon(104),
                    Kit.Icon("arrowRight", 48),
                    Kit.Amount(imgRewardIcon = Kit.Icon(60), txtRewardCount = Kit.Text(size: Kit.Large), 260),
                    txtRewardTs = Kit.Note(size: Kit.Body).Hugging(260, 50)).At(0, 4)),
                subsidy = new Picture(Plates.Tinted(Palette.Water)).Sized(Kit.DialogWidth, SubsidyHeight - 18).Holding(
                    Kit.Text("m_furniture_subsidy", Kit.Small).Sized(740, 80).Pinned(Anchor.Top, y: -10),
                    (adReward = Kit.AmountSlot(64, Kit.Large, 300)).CentredOn(Anchor.Bottom, -190, 78),
                    btnAd = Kit.AdButton().CentredOn(Anchor.Bottom, 160, 76)),
                btnBuy = Kit.PayButton("w_install", 460, 140),
            ]).Pinned(Anchor.Top),
        ]);
        // The offer starts hidden, until LoadButton has read the saved flag.
        ShowSubsidy(false);
    }

    /// <summary>The showcase takes the room that the offer leaves, so the buy button never moves.</summary>
    private void ShowSubsidy(bool isOn)
    {
        subsidy.IsOn = isOn;
        // With the offer on, the showcase is 830 - 270 = 560 high, and the column's total height
        // stays the same.
        showcase.Sized(Kit.DialogWidth, ShowcaseHeight - (isOn ? SubsidyHeight : 0));
    }
}

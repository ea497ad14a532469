/*
 * Shows a letter gift as a postcard from a region that is picked anew at each opening. The base
 * class handles payment and the wait; this class adds the picture and words, and a reward that
 * does not depend on what the land earns.
 */
namespace Tuskleaf.Game;

/// <summary>A postcard from another region, with gems in its envelope.</summary>
public sealed class LetterGiftPopup : GiftPopup
{
    private readonly Picture imgRegion = new();
    private readonly Label txtRegion = Kit.Text(size: 34), txtDescription = Kit.Text();

    public LetterGiftPopup()
        : base(Globals.LetterGiftAdRatio, SaveEnum.letterGiftTs, SaveEnum.dailyLetterGiftCount) =>
        LayOut("t_letter_title", Palette.Mint, txtDescription,
        [
            Kit.Card(540, 424).Tilted(3).At(40, 0).Holding(
                imgRegion.Inset(22, 18, 22, 76),
                txtRegion.Sized(480, 52).Pinned(Anchor.Bottom, y: 18)).Springing(0.1f),
            Kit.Icon("letter", 190).Tilted(10).At(-286, -90).Bobbing(6),
            Kit.Icon("heart", 90).Tilted(-16).At(312, 176).Pulsing(),
        ]);

    public override PopupEnum GetPopupEnum() => PopupEnum.LetterGiftPopup;

    public override void Open()
    {
        // Goes before the base opens the popup, so the card does not appear with the region of the
        // last opening.
        LoadRegion();
        base.Open();
    }

    /// <summary>
    /// Asked for by the base on each opening, then shown both plain and multiplied by the advert
    /// ratio.
    /// </summary>
    protected override Asset GetReward() => Globals.LetterGiftReward;

    protected override void CheckAgain(GS_Vellmoor land) => land.CheckLetterGift();

    /// <summary>In a land of one region, the letter has to come from home.</summary>
    private void LoadRegion()
    {
        var (regions, home) = (VellmoorCSVContainer.GetInstance().regions, PlayerStorage.DB<SaveDB>().GetCurrentRegionId());
        // With regions 1, 2 and 3 and home 2, the pick is between 1 and 3. With only region 2
        // nothing is left to pick, so home itself is used, and it must have a row.
        var region = Calculator.PickOrNone(regions.Values.Where(row => row.id != home)) ?? regions[home];
        txtDescription.Text = GetLocalizedText(region.description);
        txtRegion.Text = string.Format(expressions.f_letter_region, GetLocalizedText(region.name));
        imgRegion.Sprite = AssetManager.GetRegionCaptureImage(region.id);
    }
}

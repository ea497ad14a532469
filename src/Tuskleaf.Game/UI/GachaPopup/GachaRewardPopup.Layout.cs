/*
 * Builds the result sheet and fits its grid to the number of cards. The constructor only sets up
 * the factory for the slots; ShowReward fills them and then calls FitGrid, which needs the final
 * count.
 */
namespace Tuskleaf.Game;

public sealed partial class GachaRewardPopup
{
    private const int Columns = 4;
    /// <summary>
    /// A slot takes 352 + 10 = 362, so the window holds three rows: 3 * 362 + 24 = 1110.
    /// </summary>
    private const float Gap = 10, slotHeight = GachaRewardSlot.Height + Gap, minSize = 3 * slotHeight + 24;
    private const float ButtonHeight = 150, MostZoom = 2.3f, SecondsApart = 0.11f;

    private readonly Flow slotParent = Flow.Grid(Columns, Gap);
    private readonly ScrollList rewardBox = new ScrollList { ThumbColour = Palette.Amber }.Filling(6);

    public GachaRewardPopup()
    {
        // The lambda reads the field when a slot is made, so it must not run before this
        // assignment is done. With three slots in the list the delay is 0.33 seconds, which opens
        // the capsules one after another.
        slots = new RowList<GachaRewardSlot>(slotParent, () => new GachaRewardSlot(delay: slots!.Count * SecondsApart));
        rewardBox.Content.Add(slots);
        Kit.Sheet(this, "t_gacha_result", Kit.SheetHeight,
        [
            Flow.Row(60, resourceGold = new Purse(ItemEnum.Gold, 320), resourceCash = new Purse(ItemEnum.Cash, 320)).Pinned(Anchor.Top, 12),
            Kit.Spotlight(Kit.SheetWidth, minSize + 12, rewardBox).Pinned(Anchor.Top, y: -106),
            buttonBox = new Box().Sized(Kit.SheetWidth, ButtonHeight).Pinned(Anchor.Bottom).Holding(Flow.Row(12,
                btnEquipment = new ButtonObject(Kit.MenuTile("equipment", "t_menu_equipment", 190, ButtonHeight)),
                btnFurniture = new ButtonObject(Kit.MenuTile("furniture", "t_menu_furniture", 190, ButtonHeight)),
                btnRetry = new GachaPayButton(284, ButtonHeight),
                btnOk = Kit.TextButton("w_ok", width: 220, height: ButtonHeight))).PoppingIn(),
        ]);
        canvas.Add(Sparkles.Confetti(1000).At(0, 620));
    }

    /// <summary>A short row is shown larger; more rows than the window holds are scrolled to the last.</summary>
    private void FitGrid()
    {
        // One card would give 4 and is held to 2.3, two cards give 2, and four or more stay at 1.
        slotParent.Scaled(Math.Clamp((float)Columns / slots.Count, 1, MostZoom));
        // The division rounds up to whole rows: 13 cards make 4 rows and a height of 1472, so the
        // scroll below becomes 362. Up to 12 cards fit the window and the scroll is 0.
        rewardBox.Content.Size = new Vector2(0, Math.Max(minSize, (slots.Count + Columns - 1) / Columns * slotHeight + 24));
        rewardBox.Arrange();
        rewardBox.Scroll = rewardBox.Content.Size.Y - minSize;
    }
}

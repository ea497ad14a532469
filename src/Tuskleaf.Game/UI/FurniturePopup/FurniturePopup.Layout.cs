/*
 * Builds the furniture sheet: region tabs on top, a banner with the gold purse and the built tally
 * below them, and the scrolling rows in the room that is left. A tapped tab goes to
 * OnClickCategory, and the rows hold nothing until RefreshList fills them. The two helpers work on
 * filled rows: one paints the buttons by what the player can pay, the other scrolls to the first
 * row not yet owned.
 */
namespace Tuskleaf.Game;

public sealed partial class FurniturePopup
{
    private const float RowGap = 12, BannerHeight = 108, BannerTop = RegionCategorySlot.Height + 14;

    private static readonly Sprite own_buyBackground = Plates.Button(Tone.Gold), own_notBuyBackground = Plates.GreyButton;
    private static readonly Sprite notOwn_buyBackground = Plates.Button(Tone.Green), notOwn_notBuyBackground = Plates.GreyButton;

    public FurniturePopup() => Kit.Sheet(this, "t_menu_furniture", Kit.SheetHeight,
    [
        (categories = new TabRow<RegionCategorySlot>(static () => new(), OnClickCategory)).Pinned(Anchor.Top),
        banner = new Picture().Sized(Kit.SheetWidth, BannerHeight).Pinned(Anchor.Top, y: -BannerTop).Holding(
            (gold = new Purse(ItemEnum.Gold, 300)).Pinned(Anchor.Left, 50),
            (built = new Tally(440, 52, "furniture")).Pinned(Anchor.Right, -26)),
        new Box().Inset(top: BannerTop + BannerHeight + 6).Holding(
            slotContents = Kit.Scroll(slots = new RowList<FurnitureSlot>(Flow.Column(RowGap), static () => new FurnitureSlot()))),
    ]);

    private static void RefreshBackgrounds(FurnitureSlot slot)
    {
        // The price is that of the row's present level. Both buttons are painted, though ShowOwned
        // leaves only one of them on.
        var isAffordable = PlayerStorage.GetInstance().CanPay(slot.csv.GetPrice(db.GetLevel(slot.Id)));
        slot.SetUpgradeButtonBackground(isAffordable ? own_buyBackground : own_notBuyBackground);
        slot.SetBuyButtonBackground(isAffordable ? notOwn_buyBackground : notOwn_notBuyBackground);
    }

    /// <summary>Brings the first row that is for sale into the list's window, where the tutorial can point at it.</summary>
    private void ScrollToNextPurchase()
    {
        // Counting stops at the first row not owned, so the count is also that row's index.
        var owned = slots.TakeWhile(static slot => db.Exist(slot.Id)).Count();
        if (owned == slots.Count)
            return;

        // Half of the row after it shows too, so that the list is seen to go on.
        slotContents.Arrange();
        // A row takes 204 + 12 = 216. With 3 owned, the window's lower edge falls at 4.5 * 216 =
        // 972, about halfway down the fifth row.
        slotContents.Scroll = (owned + 1.5f) * (FurnitureSlot.Height + RowGap) - slotContents.Extent.Y;
    }
}

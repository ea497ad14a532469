/*
 * Builds the shop's screen and plays the effect of a purchase. The constructor sets a stall, the
 * tabs and a list area on the sheet; that area holds both the products and the sold-out panel,
 * which LoadShopList turns on when nothing is listed. The guide and the purchase effect go on the
 * canvas instead, and ShowPurchaseEffect moves the effect to the bought cell.
 */
namespace Tuskleaf.Game;

public sealed partial class ShopPopup
{
    private const int colCount = 3;
    /// <summary>
    /// A cell at least 400 wide gets a row of its own, and narrower ones stand three to a row. The
    /// tabs begin at 236 + 14 = 250 from the top.
    /// </summary>
    private const float WideFrom = 400, StallHeight = 236, TabsTop = StallHeight + 14, PurchaseSeconds = 0.9f;
    /// <summary>
    /// What the sheet has left below the tabs, less a gap of 6, so a taller stall shortens the list
    /// by itself.
    /// </summary>
    private const float ListHeight = Kit.SheetHeight - TabsTop - TabRow.Height - 6;

    private static readonly Vector2 space = new(0, 10), GuideOffset = new(0, 150);

    public ShopPopup()
    {
        Kit.Sheet(this, "t_menu_shop", Kit.SheetHeight,
        [
            Stall().Pinned(Anchor.Top),
            (categories = new TabRow(OnClickCategory)).Pinned(Anchor.Top, y: -TabsTop),
            new Box().Sized(Kit.SheetWidth, ListHeight).Pinned(Anchor.Bottom).Holding(
                viewport = Kit.Scroll(productParent = new Box()),
                emptyPanel = Kit.Spotlight(Kit.SheetWidth, ListHeight - 12, Kit.EmptyNote("t_shop_sold_out").Scaled(1.25f)).Pinned(Anchor.Bottom)),
        ]);
        canvas.Holding(guide = new ItemGuide(), purchaseEffect = PurchaseEffect(imgPurchased = Kit.Icon(220)));
    }

    /// <summary>The shopkeeper under an awning, and on the counter all that the player can pay with.</summary>
    private static Picture Stall() => new Picture(Plates.Backdrop(Palette.Water)).Sized(Kit.SheetWidth, StallHeight).Holding(
        new Picture(Sprites.Get("ui", "awning")).Sized(Kit.SheetWidth + 24, 96).Pinned(Anchor.Top, y: 6),
        new Box().Inset(top: -40, bottom: 30).Clipping().Holding(Kit.Panda("bao", "wave", 310).Pinned(Anchor.BottomLeft, -36, -62)),
        new Picture(Plates.Counter).Sized(Kit.SheetWidth + 12, 44).Pinned(Anchor.Bottom),
        Flow.Row(36, new Purse(ItemEnum.Cash, 200), new Purse(ItemEnum.Food, 190), new Purse(ItemEnum.Paint, 190))
            .Pinned(Anchor.BottomRight, -18, 46));

    /// <summary>What was bought jumps out of its cell in a burst of stars.</summary>
    private static Effecter PurchaseEffect(Picture bought)
    {
        var jump = bought.Moving(new Clip("jump", PurchaseSeconds, t =>
        {
            bought.Offset += new Vector2(0, 70 * t);
            // The picture swells during the first 0.4 of the clip and fades from 0.7 to its end.
            // The Effecter below is given the same PurchaseSeconds, so change both together.
            bought.Scaled(1 + 0.45f * Ease.Pop(Ease.Between(t, 0, 0.4f))).Opacity = 1 - Ease.Between(t, 0.7f, 1);
        }));
        return new Effecter(new Box().Holding(Sparkles.StarBurst(260), jump), PurchaseSeconds);
    }

    /// <summary>
    /// Copies the sprite and the place at once, so the cell may be hidden or given another product
    /// right after the call.
    /// </summary>
    private void ShowPurchaseEffect(Picture product)
    {
        imgPurchased.Sprite = product.Sprite;
        // The cell lies in a scrolled list and the effect on the canvas, so the place goes by way
        // of screen coordinates.
        purchaseEffect.Box.PlaceInParent = canvas.FromScreen(product.ScreenArea.Centre);
        purchaseEffect.Show(force: true);
    }
}

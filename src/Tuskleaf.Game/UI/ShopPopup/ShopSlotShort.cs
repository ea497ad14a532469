/*
 * Lays out the narrow cell and fills in its reward count. The advert and ticket cells build on it:
 * they pass their own colour to the protected constructor, add marks to the guide tile, and extend
 * Load.
 */
namespace Tuskleaf.Game;

/// <summary>A narrow cell: a picture, and how many of its first reward the product gives.</summary>
public class ShopSlotShort : ShopSlot
{
    private const float Width = 288, InnerWidth = 256;

    private readonly Label txtCount = Kit.Outlined(size: Kit.Large);

    public ShopSlotShort()
        : this(Palette.Pink)
    {
    }

    protected ShopSlotShort(Colour colour)
        : base(pictureSize: 164, InnerWidth)
    {
        (txtName.FontSize, txtCount.Wraps) = (Kit.Small, false);
        itemGuideBtn.SetBackground(Plates.Tinted(colour));
        var card = Kit.Card(Width, 392).Holding(
            itemGuideBtn.Sized(InnerWidth, 184).Pinned(Anchor.Top, y: -16).Holding(
                Showpiece(),
                txtCount.Aligned(Anchor.Right).Sized(InnerWidth - 28, 56).Pinned(Anchor.Bottom, y: 4)),
            txtName.Sized(InnerWidth + 8, 70).Pinned(Anchor.Top, y: -201),
            btnPay.Pinned(Anchor.Bottom, y: 22));
        Mount(card, new Vector2(14, 4));
    }

    /// <summary>
    /// Only the first count matters: one above 1 is shown after an "x", while 1, or an empty list,
    /// leaves the label blank. An override must call this, or a reused cell keeps the last
    /// product's count.
    /// </summary>
    protected override void Load(ShopProductCSV product) =>
        txtCount.Text = product.rewardCounts is [> 1 and var count, ..] ? $"x{DataFormatConverter.GetUnitExpression(count)}" : "";
}

namespace Tuskleaf.Game;

/// <summary>Tells the player, on another screen, where in the shop a product is sold and for how much.</summary>
public sealed class ShopSign : Component
{
    public const float Height = 132;

    private const float TextLeft = 136, PriceWidth = 190;

    private readonly Picture imgProduct = Kit.Icon(104);
    private readonly Label txtName = Kit.Text(), txtWhere = Kit.Note();
    private readonly ItemSlot price;

    public ShopSign(float width)
    {
        var (icon, count) = (Kit.Icon(56), Kit.Text(size: 40));
        txtName.Wraps = txtWhere.Wraps = false;
        Kit.Well(width, Height).Holding(
            imgProduct.Pinned(Anchor.Left, 18, -2),
            txtName.Aligned(Anchor.Left).Inset(TextLeft, 18, PriceWidth, 64),
            txtWhere.Aligned(Anchor.Left).Inset(TextLeft, 68, PriceWidth, 18),
            (price = new ItemSlot(Kit.Amount(icon, count, PriceWidth - 30), icon, count)).Pinned(Anchor.Right, -26, -2)).Attach(this);
    }

    /// <summary>It hides for a product that the shop does not sell now.</summary>
    public void Show(int productId)
    {
        var tables = ShopCSVContainer.GetInstance();
        Node.IsOn = false;
        if (!PlayerStorage.DB<ShopDB>().IsBuyable(productId) || !tables.shops.TryGetValue(tables.shopProducts[productId].shopId, out var shop))
            return;

        var product = tables.shopProducts[productId];
        imgProduct.Sprite = ShopSlot.PictureOf(product);
        txtName.Text = GetLocalizedText(product.productName);
        txtWhere.Text = string.Format(GetLocalizedText("t_shop_where"), GetLocalizedText(shop.name));
        price.Show(product.GetPrice());
        Node.IsOn = true;
    }
}

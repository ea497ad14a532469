namespace Tuskleaf.Game;

/// <summary>Tells the player, on another screen, where in the shop a product is sold and for how much. A tap leads there.</summary>
public sealed class ShopSign : Component
{
    public const float Height = 132;

    private const float TextLeft = 136, PriceWidth = 250;

    private readonly Picture imgProduct = Kit.Icon(96);
    private readonly Label txtName = Kit.Text(), txtWhere = Kit.Note();
    private readonly ItemSlot price = Kit.AmountSlot(56, 40, 160);
    private readonly ButtonObject btn;

    public ShopSign(float width)
    {
        txtName.Wraps = txtWhere.Wraps = false;
        btn = new ButtonObject(Kit.Face(Tone.Plain, width, Height,
            imgProduct.Pinned(Anchor.Left, 20, -2),
            txtName.Aligned(Anchor.Left).Inset(TextLeft, 14, PriceWidth, 58),
            txtWhere.Aligned(Anchor.Left).Inset(TextLeft, 62, PriceWidth, 12),
            price.Pinned(Anchor.Right, -84, -2),
            Kit.Icon("arrowRight", 52).Pinned(Anchor.Right, -20, -2)));
        btn.Node.Attach(this);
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
        btn.SetClickCallback(() => ShopPopup.Show(shop.id, productId));
        Node.IsOn = true;
    }
}

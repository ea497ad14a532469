namespace Tuskleaf.Game;

/// <summary>A narrow cell that is paid for with a ticket, and says how many of those the player holds.</summary>
public sealed class ShopSlotTicket : ShopSlotShort
{
    private readonly Label txtOwn = Kit.Text(size: Kit.Small);
    private readonly Picture imgTicket = Kit.Icon(68);

    public ShopSlotTicket()
        : base(Palette.Lilac) => itemGuideBtn.Holding(
            Kit.Chip(txtOwn, 84, 44).Pinned(Anchor.TopLeft, 36, -4),
            imgTicket.Pinned(Anchor.TopLeft, -12, 8));

    protected override void Load(ShopProductCSV product)
    {
        base.Load(product);
        imgTicket.Sprite = AssetManager.GetAssetIcon(product.GetPrice());
        txtOwn.Text = $"{CountOfPriceHeld(product)}";
        btnPay.SetPriceText(expressions.w_use_ticket);
    }

    protected override void OnClickBuy()
    {
        if (CountOfPriceHeld(csv!) > 0)
            base.OnClickBuy();
        else
            PostAlarmManager.Toast(expressions.m_not_exist_ticket);
    }
}

/*
 * Show looks up the furniture's row, fills in the picture and price, and hands the point over the
 * plot to inView, which from then on holds the face within the free part of the screen. Step only
 * renews the price colour, at the pace of ts. A tap opens the preview for the id that was last
 * shown.
 */
namespace Tuskleaf.Game;

/// <summary>The picture and price of the next furniture to buy, floating over its plot.</summary>
public sealed class FurnitureBubble : Component
{
    public const string Key = "furnitureEmptyBubble";

    private static readonly Colour buyable = Colour.Hex(0xE5D5A7), tooDear = new(1, 0, 0);

    private readonly Picture icon = Kit.Icon(150);
    private readonly Picture priceIcon = Kit.Icon(44);
    private readonly Label priceTxt = Kit.Text();
    private readonly Interval ts = new(1);
    private readonly KeptInView inView;
    /// <summary>
    /// Kept from the last Show, so that Step can judge the colour again without looking the row up.
    /// </summary>
    private Asset price;

    public FurnitureBubble()
    {
        var face = new Box().Sized(220, 250).At(0, 50).Holding(
            new Picture(Plates.Tail).Sized(44, 44).CentredOn(Anchor.Bottom, y: 4).Tilted(45),
            new Picture(Plates.Button(Tone.Plain)).Filling(),
            icon.Pinned(Anchor.Top, y: -14),
            new Picture(Plates.PriceTag).Sized(196, 60).Pinned(Anchor.Bottom, y: 24).Holding(Kit.Amount(priceIcon, priceTxt, 184)));
        WorldSign.Tappable(Tags.FurnitureBubble, face.Bobbing()).Carrying(inView = new KeptInView(face)).Attach(this);
    }

    public int furnitureId { get; private set; }

    public void Show(int furnitureId, Vector3 furniturePos)
    {
        var row = VellmoorCSVContainer.GetInstance().furnitures.GetValueOrDefault(this.furnitureId = furnitureId);
        // Without a row the price is zero of no item and its text is blank, and the sign is still
        // shown.
        price = row?.GetPrice(0) ?? Asset.Item(ItemEnum.None, 0);
        priceIcon.Sprite = AssetManager.GetAssetIcon(price);
        priceTxt.Text = row is null ? "" : DataFormatConverter.GetUnitExpression(price.count);
        SetSprite(AssetManager.GetFurnitureIcon(row?.iconName));
        // Has to follow the new price above, or the colour would be that of the furniture shown
        // before.
        RefreshPriceColour();
        Node.IsOn = true;
        inView.Place(furniturePos);
    }

    public void Hide() => Node.IsOn = false;

    public void SetSprite(Sprite? sprite) => icon.Sprite = sprite;

    public void OnClick() =>
        PopupManager.Instance.OpenPopup<FurniturePreviewPopup>(PopupEnum.FurniturePreviewPopup, preview => preview.ShowFurniture(furnitureId));

    protected override void Step(float dt)
    {
        if (ts.IsDue(dt))
            RefreshPriceColour();
    }

    private void RefreshPriceColour() =>
        priceTxt.Colour = PlayerStorage.GetInstance().CanPay(price) ? buyable : tooDear;
}

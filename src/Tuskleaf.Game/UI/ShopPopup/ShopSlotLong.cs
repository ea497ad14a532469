/*
 * Builds the wide shop cell once in its constructor, then refills it each time the base class's
 * Init calls Load with a product. The name, picture, price and button state are set by Init; Load
 * adds the description, tile colour, reward slots and closed sign. The tile on the right is the
 * guide button itself, so a tap on the picture or the rewards goes to the guide handler, while the
 * pay button has its own.
 */
namespace Tuskleaf.Game;

/// <summary>A wide cell, which describes its product and shows each of its rewards.</summary>
public sealed class ShopSlotLong : ShopSlot
{
    private const float TextWidth = 410, TileWidth = 426;

    private static readonly Plate[] Tiles =
        [.. new[] { Palette.Lilac, Palette.Coral, Palette.Grass, Palette.Water, Palette.Gold }.Select(static colour => Plates.Tinted(colour))];

    private readonly Label txtDescription = Kit.Note(), txtClosed = Kit.Text(size: Kit.Small);
    private readonly RowList<ItemSlot> rewards;
    private readonly Flow rewardParent = Flow.Grid(1, 6);
    private readonly Box closedSign;

    /// <summary>The button lies to the left, where the tutorial's pointer comes down on a cell.</summary>
    public ShopSlotLong()
        : base(pictureSize: 200, buttonWidth: 360)
    {
        (txtName.FontSize, txtName.Wraps) = (40, false);
        rewards = new RowList<ItemSlot>(rewardParent, RewardSlot);
        var card = Kit.Card(892, 296).Holding(
            txtName.Aligned(Anchor.Left).Sized(TextWidth, 54).Pinned(Anchor.TopLeft, 28, -16),
            txtDescription.Aligned(Anchor.TopLeft).Sized(TextWidth, 98).Pinned(Anchor.TopLeft, 28, -70),
            btnPay.Pinned(Anchor.BottomLeft, 24, 24),
            itemGuideBtn.Sized(TileWidth, 256).Pinned(Anchor.TopRight, -16, -16).Holding(
                Sparkles.Twinkles(TileWidth - 60, 200),
                Flow.Row(8, new Box { Size = imgProduct.Size }.Holding(Showpiece().Bobbing(4, 3)), rewards),
                closedSign = Kit.Chip(txtClosed, 340, 48).CentredOn(Anchor.Bottom, y: 12)));
        Mount(card, new Vector2(0, 14));
    }

    protected override void Load(ShopProductCSV product)
    {
        txtDescription.Text = GetLocalizedText(product.description);
        // The id picks the colour, so a product keeps it on every load: id 7 gives 7 % 5 = 2, the
        // grass tile. The id must not be negative, or the index falls outside the array.
        itemGuideBtn.SetBackground(Tiles[product.id % Tiles.Length]);
        rewards.Fill(product.GetRewards(), static (slot, reward) => slot.Show(reward));
        // Rounding up keeps the grid to two rows at most: 1 or 2 rewards take one column, 3 take
        // two, 5 take three. It reads the count, so it must follow Fill.
        rewardParent.Columns = (rewards.Count + 1) / 2;
        // The sign follows IsBuyable alone. A product that is on sale but too dear gets a grey
        // button from Init and no sign.
        closedSign.IsOn = !PlayerStorage.DB<ShopDB>().IsBuyable(product.id);
        txtClosed.Text = GetLocalizedText(product.shopType == ShopDB.TimedPackage ? "t_shop_not_on_sale" : "t_shop_tomorrow");
    }

    /// <summary>A tap goes through it to the tile that it lies on.</summary>
    private static ItemSlot RewardSlot()
    {
        var slot = Kit.Slot(96);
        slot.Box.Blocks = false;
        return slot;
    }
}

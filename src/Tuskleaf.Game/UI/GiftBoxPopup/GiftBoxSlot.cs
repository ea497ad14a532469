namespace Tuskleaf.Game;

/// <summary>The tab of one size of box, with how many of them the player holds.</summary>
public sealed class GiftBoxSlot : CategorySlot
{
    public const float Height = 180;

    private readonly Picture icon = Kit.Icon(108);
    private readonly Label txtCount = Kit.Text();

    public GiftBoxSlot()
        : base(new Button(Plates.UnselectedTab).Sized(298, Height), Kit.Text(size: 32).Sized(270, 44).Pinned(Anchor.Bottom, y: 16)) =>
        Node.Holding(icon.Pinned(Anchor.Top, -52, -10), Kit.Chip(txtCount, 100, 56).Pinned(Anchor.Top, 60, -42));

    public void RefreshCount(long own) => (icon.Sprite, txtCount.Text) = (AssetManager.GetItemIcon(key), $"{own}");
}

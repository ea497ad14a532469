/*
 * Shows one entry of the rates list as a card: the tinted tile and icon follow the asset's kind
 * and id, and the chance sits in a chip on the tile's lower edge.
 */
namespace Tuskleaf.Game;

/// <summary>A prize and its chance.</summary>
public sealed class GachaRateSlot : Component
{
    private readonly Picture tile = new(), imgIcon = Kit.Icon(156).At(0, 8);
    private readonly Label txtName = Kit.Text(size: Kit.Small), txtRate = Kit.Text(size: 34);

    public GachaRateSlot() => Kit.Card(214, 326).Holding(
        tile.Inset(10, 10, 10, 116).Holding(imgIcon, Kit.Chip(txtRate, 136, 48).CentredOn(Anchor.Bottom)),
        txtName.Sized(198, 78).Pinned(Anchor.Bottom, y: 14)).Attach(this);

    /// <summary>
    /// The rate is already in per cent, so 1.5 reads 1.5%, with two decimals at most. The asset's
    /// count is not shown.
    /// </summary>
    public void Show(Asset asset, float rate)
    {
        (tile.Sprite, imgIcon.Sprite) = (Plates.Tinted(GachaKinds.ColourOf(asset.Kind)), AssetManager.GetAssetIcon(asset));
        (txtName.Text, txtRate.Text) = (AssetManager.GetAssetInfo(asset).name, $"{rate:####.##}%");
        Node.IsOn = true;
    }

    public float GetHeight() => this.Box.Size.Y;

    public Vector2 GetPos() => this.Box.Offset;

    public void SetPos(Vector2 position) => this.Box.Offset = position;
}

/*
 * Adds a furniture picture to a region's tab and makes it smaller while the tab is not selected.
 * The picture is set by ShowEmblem, separately from construction, because it depends on the tab's
 * key.
 */
namespace Tuskleaf.Game;

/// <summary>A region's tab, under a picture of its grandest furniture.</summary>
public sealed class RegionCategorySlot : CategorySlot
{
    public const float Height = 150;

    private readonly Picture emblem = Kit.Icon(104).Pinned(Anchor.Top, y: 6);

    public RegionCategorySlot()
        : base(new Button(Plates.UnselectedTab).Sized(221, Height), Kit.Text(size: Kit.Small).Sized(209, 40).Pinned(Anchor.Bottom, y: 14))
    {
        txtTitle.Wraps = false;
        Node.Add(emblem);
    }

    /// <summary>
    /// Call it once the key is set, as FurniturePopup does after filling its tabs. The region's
    /// last row in table order gives the icon; with no row, the icon name passed on is null.
    /// </summary>
    public void ShowEmblem() => emblem.Sprite =
        AssetManager.GetFurnitureIcon(VellmoorCSVContainer.GetInstance().furnitures.Values.LastOrDefault(row => row.regionId == key)?.iconName);

    public override void SetSelected(bool isOn)
    {
        base.SetSelected(isOn);
        emblem.Scaled(isOn ? 1 : 0.88f);
    }
}

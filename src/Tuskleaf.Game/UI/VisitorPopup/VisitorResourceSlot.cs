/*
 * Shows an asset's icon with the owned and needed amounts, and a check mark once there is enough.
 * The constructor is private and sets up what both shapes share; Small and Wide then place the
 * parts for the list's rows and for the detail page. Show fills a cell from the player's storage.
 */
namespace Tuskleaf.Game;

/// <summary>One thing that a visitor asks for, and how much of it the player has.</summary>
public sealed class VisitorResourceSlot : Component
{
    private readonly Picture imgIcon = new();
    private readonly Label txtName = Kit.Text().Aligned(Anchor.Left), txtCount = Kit.Text(size: Kit.Small);
    private readonly Picture checkObj = Kit.Icon("check", 48);

    private VisitorResourceSlot(Box cell)
    {
        txtCount.Wraps = txtName.Wraps = false;
        // The name is not held here; Wide adds it, so in a small cell Show sets a text that is not
        // displayed.
        cell.Holding(imgIcon, txtCount, checkObj).Attach(this);
    }

    /// <summary>For a row of the list, which has no room for the name.</summary>
    public static VisitorResourceSlot Small(float height)
    {
        var slot = new VisitorResourceSlot(Kit.Well(178, height));
        slot.imgIcon.Sized(84, 84).Pinned(Anchor.Top, y: -10);
        slot.txtCount.Sized(172, 40).Pinned(Anchor.Bottom, y: 6);
        slot.checkObj.Pinned(Anchor.TopRight, 2, 2);
        return slot;
    }

    public static VisitorResourceSlot Wide()
    {
        var slot = new VisitorResourceSlot(Kit.Card(420, 144));
        slot.imgIcon.Sized(104, 104).Pinned(Anchor.Left, 20, 4);
        slot.txtCount.Aligned(Anchor.Left).Sized(264, 52).Pinned(Anchor.Left, 138, -22).FontSize = 40;
        slot.checkObj.Sized(64, 64).Pinned(Anchor.TopRight, -8, -4);
        return slot.Holding(slot.txtName.Sized(210, 48).Pinned(Anchor.Left, 138, 30));
    }

    /// <summary>
    /// Having exactly the needed amount is enough: 7 of 8 shows the count in cherry without a
    /// check, and 8 of 8 shows it in ink with one.
    /// </summary>
    public void Show(int assetType, int assetId, long need)
    {
        // Read once per call, so the cell does not follow later changes until Show is called
        // again.
        var own = PlayerStorage.GetInstance().GetCount(assetType, assetId);
        (imgIcon.Sprite, txtName.Text) = (AssetManager.GetAssetIcon(assetType, assetId), AssetManager.GetAssetInfo(assetType, assetId).name);
        txtCount.Text = $"{DataFormatConverter.GetUnitExpression(own)}/{DataFormatConverter.GetUnitExpression(need)}";
        (checkObj.IsOn, txtCount.Colour, Node.IsOn) = (own >= need, own >= need ? Palette.Ink : Palette.Cherry, true);
    }
}

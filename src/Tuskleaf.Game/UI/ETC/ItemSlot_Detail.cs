namespace Tuskleaf.Game;

/// <summary>A slot that also names and describes its asset.</summary>
public sealed class ItemSlot_Detail(Box cell, Picture? icon, Label? count, Label? txtName, Label? txtDescription = null)
    : ItemSlot(cell, icon, count)
{
    public override void Show(Asset asset)
    {
        base.Show(asset);
        var (name, description) = AssetManager.GetAssetInfo(asset.type, asset.id);
        txtName?.Text = name;
        txtDescription?.Text = description;
    }
}

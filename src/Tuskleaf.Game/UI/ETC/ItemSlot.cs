namespace Tuskleaf.Game;

/// <summary>A cell that shows one asset as its icon and amount. When it is a button, a tap can open the tooltip.</summary>
public class ItemSlot : Component
{
    private ItemGuide? guide;
    private Action? clickHandler;

    public ItemSlot(Box cell, Picture? icon, Label? count)
    {
        (imgIcon, txtCount) = (icon, count);
        cell.Attach(this);
        (cell as Button)?.Clicked += OnClick;
    }

    public Picture? imgIcon { get; }

    public Label? txtCount { get; }

    public Asset asset { get; private set; }

    public virtual void Show(Asset asset)
    {
        this.asset = asset;
        imgIcon?.Sprite = AssetManager.GetAssetIcon(asset.type, asset.id);
        UpdateCount(DataFormatConverter.GetUnitExpression(asset.count));
        Node.IsOn = true;
    }

    public void SetClickCallback(Action? handler) => clickHandler = handler;

    public void ConnectItemGuide(ItemGuide? guide) => this.guide = guide;

    public void UpdateCount(string text) => txtCount?.Text = text;

    public void UpdateCount(long count, string format) => UpdateCount(string.Format(format, DataFormatConverter.GetUnitExpression(count)));

    /// <summary>What coins fly to.</summary>
    public Box GetIconRect() => imgIcon ?? this.Box;

    private void OnClick()
    {
        clickHandler?.Invoke();
        guide?.ShowGuide(Node, asset);
    }
}

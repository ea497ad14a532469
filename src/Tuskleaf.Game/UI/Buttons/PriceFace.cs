namespace Tuskleaf.Game;

/// <summary>The parts of a button that shows a price.</summary>
public sealed record PriceFace(Button Button, Label? Caption, Picture Icon, Label Price)
{
    public void Show(Asset price) =>
        Show(AssetManager.GetAssetIcon(price.type, price.id), DataFormatConverter.GetUnitExpression(price.count));

    /// <summary>Without an icon, the text moves to the middle.</summary>
    public void Show(Sprite? icon, string text) => (Icon.Sprite, Icon.IsOn, Price.Text) = (icon, icon is not null, text);
}

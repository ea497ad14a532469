namespace Tuskleaf.Game;

/// <summary>An effect that tells an amount.</summary>
public sealed class Effecter_ItemSlot(IOnStage look, Label txt, float sec) : Effecter(look, sec)
{
    public void SetAsset(Asset asset) => txt.Text = DataFormatConverter.GetUnitExpression(asset.count);
}

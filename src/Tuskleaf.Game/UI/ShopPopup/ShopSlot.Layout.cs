namespace Tuskleaf.Game;

public abstract partial class ShopSlot
{
    /// <summary>Makes the parts that every cell has. Each kind places them on a card and calls <see cref="Mount"/>.</summary>
    protected ShopSlot(float pictureSize, float buttonWidth)
    {
        (txtName, imgProduct) = (Kit.Text(), Kit.Icon(pictureSize));
        btnPay = Kit.PayButton(width: buttonWidth, height: 100);
        itemGuideBtn = new ButtonObject(new Button());
    }

    /// <summary>The picture in a pool of light.</summary>
    protected Box Showpiece() => Kit.Halo(imgProduct.Size.X * 1.25f).Holding(imgProduct);

    /// <summary>Cells are laid edge to edge, so each brings the margin round its card.</summary>
    protected void Mount(Box card, Vector2 margin) =>
        new Box { Size = card.Size + margin }.Pinned(Anchor.Top).Holding(card.Pinned(Anchor.Top)).Attach(this);

    /// <summary>A grey button still takes taps, to say why there is no sale.</summary>
    protected void ShowPayable(bool isPayable) => btnPay.SetBackground(!isPayable ? Plates.GreyButton : Plates.Button(csv!.GetPrice() switch
    {
        { Kind: AssetEnum.Advertise } => Tone.Blue,
        { id: 0 } => Tone.Green,
        _ => Tone.Gold,
    }));
}

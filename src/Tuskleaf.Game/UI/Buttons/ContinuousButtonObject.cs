namespace Tuskleaf.Game;

/// <summary>A button that reports its press and its release, so that its owner can repeat something while it is held.</summary>
public sealed class ContinuousButtonObject(Button button, Label? caption = null) : ButtonObject(button, caption)
{
    private readonly PriceFace? face;
    private Action? downHandler;
    private Action? upHandler;

    public ContinuousButtonObject(PriceFace face)
        : this(face.Button, face.Caption) => this.face = face;

    public Asset price { get; private set; }

    public void SetEventHandler(Action? down, Action? up) => (downHandler, upHandler) = (down, up);

    public void SetPrice(Asset price)
    {
        this.price = price;
        face?.Show(price);
    }

    public void SetPriceText(string text) => face?.Price.Text = text;

    protected override void RegisterClickListener()
    {
        btn.Pointer.Down += _ => downHandler?.Invoke();
        btn.Pointer.Up += _ => upHandler?.Invoke();
    }
}

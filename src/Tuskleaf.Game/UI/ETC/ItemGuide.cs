namespace Tuskleaf.Game;

/// <summary>The tooltip that names and describes an asset under the slot that was tapped.</summary>
public sealed class ItemGuide : Component
{
    private const float Width = 600, Height = 250, ScreenMargin = 20;

    private readonly Canvas rect = new Canvas().Ordered(CanvasOrder.Tooltip).Pinned(Anchor.Top).Sized(Width, Height).Off();
    private readonly Label txtName = Kit.Text().Sized(Width - 48, 52).Pinned(Anchor.Top, y: -16);
    private readonly Label txtDescription = Kit.Note().Inset(24, 68, 24, 24);
    private readonly ButtonObject btn;
    private Vector2 offset = new(30, 10);
    private Node? slot;
    private Node? defaultParent;

    public ItemGuide()
    {
        btn = new ButtonObject(new Button(Plates.Button(Tone.Plain)) { Moves = false }.Filling().Holding(txtName, txtDescription));
        btn.SetDelay(0);
        rect.Holding(btn).Attach(this);
    }

    /// <param name="defaultParent">Where it rests while it is hidden.</param>
    public void Init(Node defaultParent)
    {
        this.defaultParent = defaultParent;
        btn.AddClickCallback(Hide);
        Hide();
    }

    public void SetOffset(Vector2 offset) => this.offset = offset;

    /// <summary>A second tap on the same slot hides it again.</summary>
    public void ShowGuide(Node obj, Asset item)
    {
        if (obj == slot)
        {
            Hide();
            return;
        }

        (slot = obj).Add(rect);
        rect.AnchorMin = rect.AnchorMax = Anchor.Bottom;
        rect.Offset = offset;
        rect.IsOn = true;
        (txtName.Text, txtDescription.Text) = AssetManager.GetAssetInfo(item.type, item.id);

        // The card slides within its canvas, so that a slot at the edge of the screen does not push it out of sight.
        var corner = rect.ScreenArea.Min;
        btn.Box.Offset = Vector2.Clamp(corner, new Vector2(ScreenMargin), Screen.Area.Size - rect.Size - new Vector2(ScreenMargin)) - corner;
    }

    public void Hide()
    {
        rect.IsOn = false;
        defaultParent?.Add(rect);
        slot = null;
    }

    /// <summary>A tooltip that went with its screen must not be back when the screen is.</summary>
    protected override void SwitchedOff() => (rect.IsOn, slot) = (false, null);
}

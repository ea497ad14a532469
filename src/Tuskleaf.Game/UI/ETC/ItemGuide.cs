namespace Tuskleaf.Game;

/// <summary>The tooltip that names and describes an asset under the slot that was tapped.</summary>
public sealed class ItemGuide : Component
{
    private const float Width = 680, Height = 220, ScreenMargin = 20;

    private readonly Canvas rect = new Canvas().Ordered(CanvasOrder.Tooltip).Pinned(Anchor.Top).Sized(Width, Height).Off();
    private readonly Picture imgIcon = Kit.Icon(116);
    private readonly Label txtName = Kit.Text().Aligned(Anchor.Left).Inset(190, 20, 28, Height - 72);
    private readonly Label txtDescription = Kit.Note().Aligned(Anchor.TopLeft).Inset(190, 76, 28, 14);
    private readonly ButtonObject btn;
    private Vector2 offset = new(30, 10);
    private Node? slot;
    private Node? defaultParent;

    public ItemGuide()
    {
        (txtName.Colour, txtDescription.Colour) = (Palette.Gold, Palette.Cream);
        btn = new ButtonObject(new Button(Plates.Tooltip) { Moves = false }.Filling()
            .Holding(Kit.Well(144, 144).Pinned(Anchor.Left, 26).Holding(imgIcon), txtName, txtDescription));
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

    /// <summary>Hides it whenever that list scrolls the point that it hangs from out of sight.</summary>
    public void KeepWithin(ScrollList list) => list.Scrolled += () =>
    {
        if (slot is not null && !list.ScreenArea.Contains(Vector2.Transform(Vector2.Zero, rect.ToScreen)))
            Hide();
    };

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
        imgIcon.Sprite = AssetManager.GetAssetIcon(item);
        (txtName.Text, txtDescription.Text) = AssetManager.GetAssetInfo(item);
    }

    public void Hide()
    {
        rect.IsOn = false;
        defaultParent?.Add(rect);
        slot = null;
    }

    /// <summary>It is drawn above every screen, so it must go when another one covers its own.</summary>
    protected override void Step(float dt)
    {
        if (PopupManager.GetInstance()?.OpenPopups is [.., var top] && !Node.IsWithin(top.Node))
            Hide();
    }

    /// <summary>The card slides within its canvas, so that a slot at the edge of the screen does not push it out of sight.</summary>
    protected override void LateStep()
    {
        var (area, margin) = (rect.ScreenArea, new Vector2(ScreenMargin));
        btn.Box.Offset = rect.FromScreen(Vector2.Clamp(area.Min, margin, Screen.Area.Size - area.Size - margin)) - rect.Area.Min;
    }

    /// <summary>A tooltip that went with its screen must not be back when the screen is.</summary>
    protected override void SwitchedOff() => (rect.IsOn, slot) = (false, null);
}

namespace Tuskleaf.Game;

/// <summary>The lesser menu buttons, on a tray that the player can fold away.</summary>
public sealed class MenuFolder : Component
{
    private const float Height = 124, HandleSize = 96;

    private readonly ButtonObject btnHide = Kit.IconButton("arrowRight", HandleSize);
    private readonly Box menuObject;

    public MenuFolder(float width, params ReadOnlySpan<IOnStage> buttons)
    {
        var tray = new Picture(Plates.Tray).Filling().Blocking().Holding(Flow.Row(0, buttons));
        menuObject = tray.Inset(right: HandleSize + 12).PoppingIn();
        new Box().Sized(width, Height).Holding(menuObject, btnHide.Pinned(Anchor.Right), btnOpen.Pinned(Anchor.Right)).Attach(this);
        btnHide.SetClickCallback(Fold);
        btnOpen.SetClickCallback(Open);
        Open();
    }

    public ButtonObject btnOpen { get; } = Kit.IconButton("menu", HandleSize);

    public bool isOpen { get; private set; }

    public void Open() => Show(open: true);

    public void Fold() => Show(open: false);

    public Box GetOpenIconTrs() => btnOpen.Box;

    private void Show(bool open) => (isOpen, menuObject.IsOn, btnHide.Node.IsOn, btnOpen.Node.IsOn) = (open, open, open, !open);
}

/*
 * Shows a row of buttons on a tray, with a fold handle and an open handle sharing the place at its
 * right edge. Taps on them go through Fold and Open to Show, which sets isOpen, the tray and both
 * handles in one step, so that they agree. The constructor ends by opening the folder.
 */
namespace Tuskleaf.Game;

/// <summary>The lesser menu buttons, on a tray that the player can fold away.</summary>
public sealed class MenuFolder : Component
{
    public const float Height = 118;

    private const float HandleSize = 92;

    /// <summary>How much of the tray stays behind whatever the folder stands on.</summary>
    private const float Tucked = 50;

    private readonly ButtonObject btnHide = Kit.IconButton("arrowDown", HandleSize);
    private readonly Box menuObject;

    public MenuFolder(float width, params ReadOnlySpan<IOnStage> buttons)
    {
        var tray = new Picture(Plates.Tray).Inset(right: HandleSize + 12, bottom: -Tucked).Blocking();
        tray.Add(Flow.Row(0, buttons).Pinned(Anchor.Top, y: -8));
        // The tray starts 118 below its place and rises to it within a quarter of a second.
        menuObject = tray.Moving(new Clip("rise", 0.25f, t => tray.At(0, -Height * (1 - Ease.Out(t)))));
        new Box().Sized(width, Height).Holding(menuObject, btnHide.Pinned(Anchor.Right), btnOpen.Pinned(Anchor.Right)).Attach(this);
        btnHide.SetClickCallback(Fold);
        btnOpen.SetClickCallback(Open);
        // This comes last because Show needs menuObject to be set.
        Open();
    }

    public ButtonObject btnOpen { get; } = Kit.IconButton("menu", HandleSize);

    public bool isOpen { get; private set; }

    public void Open() => Show(open: true);

    public void Fold() => Show(open: false);

    public Box GetOpenIconTrs() => btnOpen.Box;

    private void Show(bool open) => (isOpen, menuObject.IsOn, btnHide.Node.IsOn, btnOpen.Node.IsOn) = (open, open, open, !open);
}

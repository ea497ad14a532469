namespace Tuskleaf.Game;

/// <summary>One piece of a set. Holding it asks for its detail.</summary>
public sealed class CollectionResource : Component
{
    private const float Size = 160, LeastSeconds = 0.3f, HeldSeconds = 0.5f;

    private readonly Picture background = new(new Plate(Palette.White, 32)), mount = new(new Plate(Palette.Cream, 25));
    private readonly Picture icon = Kit.Icon(132), markObj = Kit.Icon("check", 56).Pinned(Anchor.BottomRight, 2, -2);
    private Action<Asset>? detailHandler;
    private double pressTs;
    private bool clickNow, wasHeld;

    public CollectionResource()
    {
        // A list that takes the drag also lets go of the icon, so the detail waits for the click that only a true release brings.
        background.Pointer.Down += _ => (pressTs, clickNow) = (Clock.PlayTime, true);
        background.Pointer.Up += _ => (wasHeld, clickNow) = (IsHeldFor(LeastSeconds), false);
        background.Pointer.Click += _ =>
        {
            if (wasHeld)
                detailHandler?.Invoke(asset);
        };
        background.Sized(Size, Size).Holding(mount.Filling(7), icon, markObj).Attach(this);
    }

    public Asset asset { get; private set; }

    public void Init(Asset asset, Action<Asset>? detail) => (this.asset, detailHandler) = (asset, detail);

    public void SetIcon(Sprite? sprite) => icon.Sprite = sprite;

    /// <summary>A piece that is still missing is only a faint print on its page.</summary>
    public void SetMark(bool isOn) =>
        (markObj.IsOn, mount.Opacity, icon.Tint) = isOn ? (true, 1, Palette.White) : (false, 0.82f, Palette.Ink.Faded(0.3f));

    public void SetBackgroundColor(Colour colour) => background.Tint = colour;

    protected override void Step(float dt)
    {
        if (!IsHeldFor(HeldSeconds))
            return;

        clickNow = false;
        detailHandler?.Invoke(asset);
    }

    private bool IsHeldFor(float seconds) => clickNow && Clock.PlayTime - pressTs > seconds;
}

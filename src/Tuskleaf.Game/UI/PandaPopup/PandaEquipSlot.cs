/*
 * Times a press and passes the slot's Id to the short or the long handler. Release is reached when
 * the pointer lifts, or from Step once the press has lasted more than HeldSeconds, so a long press
 * is answered without waiting for the lift.
 */
namespace Tuskleaf.Game;

/// <summary>An icon that tells a short press from a long one.</summary>
public sealed class PandaEquipSlot : Component
{
    private const float ShortSeconds = 0.3f, HeldSeconds = 0.5f;

    private readonly Picture icon = Kit.Icon(120);
    private Action<int>? shortHandler, longHandler;
    private double? pressedAt;

    public PandaEquipSlot()
    {
        var cell = new Button(Plates.Well).Sized(160, 160).Holding(icon, equippedMark, lockMark);
        cell.Pointer.Down += _ => pressedAt = Clock.PlayTime;
        cell.Pointer.Up += _ => Release();
        cell.Attach(this);
    }

    public int Id { get; private set; }

    public Picture equippedMark { get; } = Kit.Icon("check", 56).Pinned(Anchor.TopRight).Off();

    public Picture lockMark { get; } = Kit.LockMark().Off();

    public void Init(int key, Sprite? sprite) => (Id, icon.Sprite, Node.IsOn) = (key, sprite, true);

    public void Hide() => (pressedAt, Id, Node.IsOn) = (null, 0, false);

    public void SetHandler(Action<int>? shortPress, Action<int>? longPress) => (shortHandler, longHandler) = (shortPress, longPress);

    protected override void Step(float dt)
    {
        // While nothing is pressed, pressedAt is null and the comparison is false.
        if (Clock.PlayTime - pressedAt > HeldSeconds)
            Release();
    }

    private void Release()
    {
        if (Clock.PlayTime - pressedAt is not { } held)
            return;

        // Cleared before the handler runs, so the lift that follows a long press finds null and
        // does not fire again. A press of 0.2 seconds is short; one lifted after 0.4 already
        // counts as long.
        pressedAt = null;
        (held < ShortSeconds ? shortHandler : longHandler)?.Invoke(Id);
    }
}

namespace Tuskleaf.Game;

/// <summary>An on-screen stick. It follows a drag from anywhere on its parent, so the player's eyes can stay on the field.</summary>
public sealed class JoyStick : Component
{
    private readonly Picture lever = Kit.Icon(150, Sprites.Get("miniGame", "lever"));
    private readonly Picture rect = Kit.Icon(320, Sprites.Get("miniGame", "stick"));
    private Vector2 beginPos;

    public JoyStick()
    {
        var pad = new Box().Filling().Holding(rect.Holding(lever).Pinned(Anchor.Bottom, y: 24)).Carrying(this).Pointer;
        pad.DragStart += pointer => (isDrag, beginPos) = (true, pointer.Position);
        pad.Drag += pointer => OnDrag(pointer.Position - beginPos);
        pad.DragEnd += _ => (isDrag, lever.Offset) = (false, Vector2.Zero);
    }

    public bool isDrag { get; private set; }

    /// <summary>The direction of the latest drag, which outlasts it.</summary>
    public Vector2 inputDir { get; private set; }

    private float leverRange => (rect.Size.X - lever.Size.X) / 2;

    private void OnDrag(Vector2 pulled)
    {
        inputDir = pulled.Direction;
        lever.Offset = inputDir * Math.Min(pulled.Length(), leverRange);
    }
}

/*
 * Begin picks two boxes that may differ: the nearest to the hit that hears presses and the nearest
 * that hears drags. MoveTo turns the press into a drag once it passes the threshold, and End or
 * LetGoOfHidden lets go of both. Input owns the gesture and calls Begin once, before any move.
 */
namespace Tuskleaf.Engine;

/// <summary>One finger or mouse button, from its press to its release.</summary>
internal sealed class Gesture(long pointer, Vector2 start)
{
    private const float DragThreshold = 20;

    private readonly Vector2 start = start;
    private Box? pressed;
    private Box? dragged;
    private bool isDragging;

    public long Pointer { get; } = pointer;

    public Vector2 Position { get; private set; } = start;

    public Box? Pressed => pressed;

    public bool MayClick { get; set; } = true;

    private PointerState State => new(Position);

    public void Begin(Box? hit)
    {
        pressed = HitTest.Listener(hit, static events => events.HearsPresses);
        dragged = HitTest.Listener(hit, static events => events.HearsDrags);
        pressed?.Pointer.RaiseDown(State);
    }

    public void MoveTo(Vector2 position)
    {
        // The first drag step counts from the press, so the threshold is not lost: pressed at x =
        // 100 and moved to 115, then 125, it reports 25.
        var from = isDragging ? Position : start;
        Position = position;
        if (!isDragging && dragged is not null && Vector2.Distance(start, position) > DragThreshold)
        {
            (isDragging, MayClick) = (true, false);
            if (pressed != dragged)
                LetGoOfPressed();
            dragged.Pointer.RaiseDragStart(new PointerState(start));
        }

        if (isDragging)
            dragged?.Pointer.RaiseDrag(new PointerState(position, position - from));
    }

    public void End()
    {
        // Letting go clears the field, so the box is kept here for the click. Up comes before
        // Click, and its handlers may switch the box off, hence the second look at IsLive.
        var target = pressed;
        var isClick = MayClick && target is not null && HitTest.At(Position)?.IsWithin(target) == true;
        LetGoOfPressed();
        if (isClick && target!.IsLive)
            target.Pointer.RaiseClick(State);
        LetGoOfDragged();
    }

    public void LetGoOfHidden()
    {
        if (pressed is { IsLive: false })
            LetGoOfPressed();
        if (dragged is { IsLive: false })
            LetGoOfDragged();
    }

    /// <summary>
    /// The field is emptied before the handlers run, so each Down gets one Up, whichever path lets
    /// go first.
    /// </summary>
    private void LetGoOfPressed() => Interlocked.Exchange(ref pressed, null)?.Pointer.RaiseUp(State);

    private void LetGoOfDragged()
    {
        if (Interlocked.Exchange(ref dragged, null) is { } box && isDragging)
            box.Pointer.RaiseDragEnd(State);
    }
}

/*
 * Turns raw window events into gestures, key state, typed text and hovering. The Send methods only
 * queue closures; Dispatch runs them in order, each under Guard, and only then do Gestures,
 * HeldKeys and Hovered change. Press adds a gesture, Move feeds it, and End, directly or through
 * Cancel, removes it.
 */
namespace Tuskleaf.Engine;

public static partial class Input
{
    /// <summary>The pointer id of the mouse; each finger has another.</summary>
    public const long Mouse = -1;

    private static readonly Queue<Action> Events = new();

    public static void SendPress(long pointer, Vector2 position) => Events.Enqueue(() => Press(pointer, position));

    public static void SendMove(long pointer, Vector2 position) => Events.Enqueue(() => Move(pointer, position));

    public static void SendRelease(long pointer, Vector2 position) => Events.Enqueue(() =>
    {
        // A release may come at a new place with no move before it; moving there first gives a
        // drag its last step and makes the click test use the right point.
        if (GestureOf(pointer) is { } gesture && gesture.Position != position)
            Move(pointer, position);
        End(GestureOf(pointer));
    });

    /// <summary>The system has taken a touch back, such as a resting palm: it is let go, without a click.</summary>
    public static void SendCancel(long pointer) => Events.Enqueue(() => Cancel(GestureOf(pointer)));

    public static void SendMouseLeft() => Events.Enqueue(static () => Hovered = null);

    public static void SendWheel(Vector2 position, float notches) => Events.Enqueue(() =>
    {
        // The wheel is gathered even when no box listens, for code that polls Wheel.
        Gather(notches, 0);
        HitTest.Listener(HitTest.At(position), static events => events.HearsWheel)?.Pointer.RaiseWheel(notches);
    });

    public static void SendKeyDown(Key key) => Events.Enqueue(() =>
    {
        HeldKeys.Add(key);
        // Kept apart from HeldKeys, so a key that goes down and up within one Dispatch still reads
        // as held until EndFixedStep.
        KeysPressedSinceFixedStep.Add(key);
        TextFocus?.Press(key);
    });

    public static void SendKeyUp(Key key) => Events.Enqueue(() => HeldKeys.Remove(key));

    /// <summary>Text that was typed, pasted or finished composing.</summary>
    public static void SendText(string text) => Events.Enqueue(() => TextFocus?.Type(text));

    public static void SendComposition(string text) => Events.Enqueue(() => TextFocus?.Compose(text));

    /// <summary>The window will hear no releases now, so everything is let go, without a click.</summary>
    public static void SendFocusLost() => Events.Enqueue(static () =>
    {
        HeldKeys.Clear();
        Hovered = null;
        // Cancel takes the gesture out of the list, so the loop shortens it each time round.
        while (Gestures.Count > 0)
            Cancel(Gestures[0]);
    });

    internal static void Dispatch()
    {
        // Only the frame's sums restart here; those of the fixed step last until EndFixedStep.
        sinceFrame = default;
        // Handlers called from this loop can send events, but those only join the queue, so
        // Gestures does not change under it. The loop below runs them in this same Dispatch.
        foreach (var gesture in Gestures)
            gesture.LetGoOfHidden();
        while (Events.TryDequeue(out var happening))
            Guard.Run(happening);
    }

    private static Gesture? GestureOf(long pointer) => Gestures.Find(gesture => gesture.Pointer == pointer);

    private static void Press(long pointer, Vector2 position)
    {
        // A press whose release never came is ended without a click, which keeps pointer ids
        // unique in Gestures.
        Cancel(GestureOf(pointer));
        var hit = HitTest.At(position);
        if (TextFocus is { } focus && hit?.IsWithin(focus) != true)
            TextFocus = null;

        var gesture = new Gesture(pointer, position);
        Gestures.Add(gesture);
        gesture.Begin(hit);

        // Two fingers on one thing are a pinch, not two taps.
        if (Gestures.Find(other => other != gesture && other.Pressed == gesture.Pressed) is { } first)
            first.MayClick = gesture.MayClick = false;
    }

    private static void Move(long pointer, Vector2 position)
    {
        if (pointer == Mouse)
            Hovered = HitTest.PressTargetAt(position);
        if (GestureOf(pointer) is not { } gesture)
            return;

        if (Gestures is [var a, var b])
        {
            // This must come before MoveTo, while the gesture still holds its old position.
            // Fingers going from 200 apart to 150 add 50; with three down, nothing is gathered.
            var other = (gesture == a ? b : a).Position;
            Gather(0, Vector2.Distance(gesture.Position, other) - Vector2.Distance(position, other));
        }

        gesture.MoveTo(position);
    }

    private static void Cancel(Gesture? gesture)
    {
        gesture?.MayClick = false;
        End(gesture);
    }

    private static void End(Gesture? gesture)
    {
        // Removal comes first, so a gesture ends once, and an unknown pointer, which gives null,
        // does nothing.
        if (gesture is not null && Gestures.Remove(gesture))
            gesture.End();
    }
}

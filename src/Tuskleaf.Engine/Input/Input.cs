namespace Tuskleaf.Engine;

/// <summary>What the player is doing right now. Events are queued, so a press and release within one frame both count.</summary>
public static partial class Input
{
    private static readonly List<Gesture> Gestures = [];
    private static readonly HashSet<Key> HeldKeys = [];
    private static readonly HashSet<Key> KeysPressedSinceFixedStep = [];
    private static (float Wheel, float Pinch) sinceFrame;
    private static (float Wheel, float Pinch) sinceFixedStep;

    /// <summary>How many fingers, or mouse buttons, are down.</summary>
    public static int TouchCount => Gestures.Count;

    /// <summary>Notches away from the player since the last step of the kind that is now running.</summary>
    public static float Wheel => Gathered.Wheel;

    /// <summary>How much closer two fingers have come since the last step of the kind that is now running.</summary>
    public static float Pinch => Gathered.Pinch;

    /// <summary>The box that the mouse would press.</summary>
    public static Box? Hovered { get; private set; }

    /// <summary>The field that typing goes to.</summary>
    public static TextField? TextFocus
    {
        get;
        internal set
        {
            if (field != value)
                field?.Blur();
            field = value;
        }
    }

    private static (float Wheel, float Pinch) Gathered => Clock.IsInFixedStep ? sinceFixedStep : sinceFrame;

    /// <summary>True for at least one fixed step, however briefly the key was tapped.</summary>
    public static bool IsHeld(Key key) => HeldKeys.Contains(key) || KeysPressedSinceFixedStep.Contains(key);

    internal static void EndFixedStep()
    {
        sinceFixedStep = default;
        KeysPressedSinceFixedStep.Clear();
    }

    private static void Gather(float wheel, float pinch)
    {
        sinceFrame = (sinceFrame.Wheel + wheel, sinceFrame.Pinch + pinch);
        sinceFixedStep = (sinceFixedStep.Wheel + wheel, sinceFixedStep.Pinch + pinch);
    }
}

using System.Collections.Concurrent;

namespace Tuskleaf.Engine;

/// <summary>The scene tree and the frame that drives it. Whoever owns the window, or a test, calls <see cref="Frame"/>.</summary>
public static class Stage
{
    private static readonly ConcurrentQueue<Action> Posted = new();
    private const double SecondsUnseenBeforeRest = 5;

    private static float unspentTime;
    private static double unseenTime;
    private static bool isResting;
    private static bool hasQuit;

    static Stage() => Root.RefreshLive();

    /// <summary>Raised once, however the program is asked to end.</summary>
    public static event Action? Quitting;

    public static Node Root { get; } = new("Stage") { IsRoot = true };

    /// <summary>Only one frame in this many is drawn; the game runs on in all of them.</summary>
    public static int DrawEvery { get; set; } = 1;

    /// <summary>The play time that the running fixed step reaches.</summary>
    internal static double FixedTime => Clock.PlayTime - unspentTime + Clock.FixedDelta;

    internal static ComponentList Components { get; } = new();

    internal static RoutineList Routines { get; } = new();

    /// <summary>Runs an action on the main thread early in a later frame, in the order of posting. Any thread may post.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    /// <summary>Plays one frame of <paramref name="seconds"/>; <paramref name="draw"/> is called when it is to be seen.</summary>
    public static void Frame(float seconds, Action? draw = null)
    {
        Clock.BeginFrame(seconds);
        var due = Posted.Count;
        Input.Dispatch();
        while (due-- > 0 && Posted.TryDequeue(out var action))
            Guard.Run(action);

        Components.BeginFrame();
        for (unspentTime += Clock.Delta; unspentTime >= Clock.FixedDelta; unspentTime -= Clock.FixedDelta)
            FixedStep();

        Components.ForEach(static component => component.Step(Clock.Delta));
        Routines.Resume(Phase.Frame);
        Components.ForEach(static component => component.LateStep());
        if (draw is not null && Clock.FrameCount % DrawEvery == 0)
        {
            Guard.Run(draw);
            (unseenTime, isResting) = (0, false);
        }
        else if (draw is null && !isResting && (unseenTime += Clock.Delta) > SecondsUnseenBeforeRest)
        {
            // A hidden window may stay hidden for hours, holding all that it last drew.
            isResting = true;
            if (Screen.Graphics is { } graphics)
                Guard.Run(graphics, static graphics => graphics.Rest());
        }

        Routines.Resume(Phase.EndOfFrame);
    }

    public static void RaiseQuitting()
    {
        if (hasQuit)
            return;

        hasQuit = true;
        foreach (var handler in Delegate.EnumerateInvocationList(Quitting))
            Guard.Run(handler);
    }

    private static void FixedStep()
    {
        Clock.IsInFixedStep = true;
        Components.ForEach(static component => component.FixedStep(Clock.FixedDelta));
        Trigger.FindContacts();
        Routines.Resume(Phase.FixedStep);
        Input.EndFixedStep();
        Clock.IsInFixedStep = false;
    }
}

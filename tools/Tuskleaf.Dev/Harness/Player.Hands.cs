namespace Tuskleaf.Dev;

public sealed partial class Player
{
    /// <summary>How long a player waits for a control to appear or to be uncovered.</summary>
    private const float Moment = 3;

    /// <summary>Longer than a button's guard against double clicks.</summary>
    private const float BetweenTaps = 0.55f;

    private readonly Dictionary<Box, double> tappedAt = [];
    private Vector2 mouse;

    public void Tap(string name, IOnStage? within = null) => Tap(Find(name, within));

    /// <summary>Scrolls to a control, waits until the pointer can really reach it, and clicks it.</summary>
    public void Tap(IOnStage control)
    {
        var box = (Box)control.Node;
        if (tappedAt.TryGetValue(box, out var last))
            WaitUntil(() => Clock.PlayTime > last + BetweenTaps);
        TapAt(Reach(box));
        tappedAt[box] = Clock.PlayTime;
    }

    /// <summary>Clicks a point of the screen at once, whatever is there.</summary>
    public void TapAt(Vector2 point)
    {
        PressAt(point);
        Release();
    }

    public void TapWorld(Vector3 point) => TapAt((Camera.Main ?? throw new PlayException("There is no world to tap.")).ToScreen(point));

    /// <summary>Holds a control down until <see cref="Release"/>.</summary>
    public void Press(IOnStage control) => PressAt(Reach((Box)control.Node));

    public void PressAt(Vector2 point)
    {
        Input.SendMove(Input.Mouse, mouse = point);
        Input.SendPress(Input.Mouse, point);
        Frames();
    }

    public void MoveTo(Vector2 point, int frames = 6)
    {
        var from = mouse;
        for (var frame = 1; frame <= frames; frame++)
        {
            Input.SendMove(Input.Mouse, mouse = Vector2.Lerp(from, point, (float)frame / frames));
            Frames();
        }
    }

    /// <summary>Lets go, and gives whatever that loads the frames to arrive.</summary>
    public void Release()
    {
        Input.SendRelease(Input.Mouse, mouse);
        Frames(2);
    }

    public void Hold(IOnStage control, float seconds)
    {
        Press(control);
        Wait(seconds);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        PressAt(from);
        MoveTo(to);
        Release();
    }

    public void TurnWheel(Vector2 at, float notches)
    {
        Input.SendWheel(at, notches);
        Frames();
    }

    public void HoldKey(Key key, float seconds = 0)
    {
        Input.SendKeyDown(key);
        Wait(seconds);
        Input.SendKeyUp(key);
        Frames();
    }

    public void Type(string text)
    {
        Input.SendText(text);
        Frames();
    }

    /// <summary>Whether a press on the middle of a control would go to it or to a part of it.</summary>
    public bool CanReach(IOnStage control)
    {
        var box = (Box)control.Node;
        if (!box.IsLive)
            return false;

        Arrange(box);
        return Screen.Area.Contains(box.ScreenArea.Centre) && HitTest.PressTargetAt(box.ScreenArea.Centre)?.IsWithin(box) == true;
    }

    private static void Arrange(Box box)
    {
        foreach (var canvas in Canvas.InOrder().Where(box.IsWithin))
            canvas.Arrange();
    }

    private Vector2 Reach(Box box)
    {
        for (var giveUpAt = Clock.PlayTime + Moment; !CanReach(box); Frames())
        {
            if (ScrollTowards(box))
                giveUpAt = Clock.PlayTime + Moment;
            else if (Clock.PlayTime > giveUpAt)
                throw new PlayException($"{box} is {(box.IsLive ? $"covered by {HitTest.At(box.ScreenArea.Centre)}" : "hidden")}.");
        }

        return box.ScreenArea.Centre;
    }

    /// <summary>Turns the wheel over the list that hides a box, and answers whether the list moved.</summary>
    private bool ScrollTowards(Box box)
    {
        if (Boxes.OfType<ScrollList>().FirstOrDefault(list => box.IsWithin(list) && !list.ScreenArea.Contains(box.ScreenArea.Centre)) is not { } list)
            return false;

        var (before, away) = (list.Scroll, box.ScreenArea.Centre - list.ScreenArea.Centre);
        TurnWheel(list.ScreenArea.Centre, list.Content.Pivot == Anchor.Top ? Math.Sign(away.Y) : -Math.Sign(away.X));
        Wait(1);
        return list.Scroll != before;
    }
}

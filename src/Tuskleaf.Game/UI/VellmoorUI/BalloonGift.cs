/*
 * Runs one balloon flight at a time. Init must come first, as it sets the bounds and the click
 * handler; Active then places the balloon below the screen and aims it at the centre, and Step
 * moves it until it leaves the bounds. The third tap also ends the flight, and only that way is
 * the caller's handler run.
 */
namespace Tuskleaf.Game;

/// <summary>A present that floats up across the screen, and is won with three taps.</summary>
public sealed class BalloonGift : Component
{
    private const float speed = 70, ClickGuard = 0.05f;
    private const int TapsToPop = 3;

    private readonly ButtonObject button;
    private readonly Animator anim;
    private Action? successHandler;
    private Vector2 boundMin, boundMax, dir;
    private int clickCount;

    public BalloonGift()
    {
        var (balloon, stars) = (Kit.Icon("balloon", 240), Sparkles.StarBurst(110).At(0, 50).Off());
        Clip idle = Clip.Loop("idle", 3.2f, t => (balloon.Angle, stars.IsOn) = (7 * Ease.Wave(t), false));
        Clip touch = new("touch", 0.6f, t =>
        {
            // The (1 - t) factor brings the squash back to nothing by the end of the clip. Idle,
            // which plays next, sets the angle and the stars but not the scale.
            var squash = 0.22f * Ease.Wave(t, 2) * (1 - t);
            (balloon.Scale, stars.IsOn) = (new Vector3(1 + squash, 1 - squash, 1), t > 0);
        });
        anim = new Animator(idle, touch with { Next = idle.Name }) { Opening = idle.Name, Joints = [balloon] };
        button = new ButtonObject(new Button().Sized(170, 240).Holding(Sparkles.Twinkles(170, 220), balloon, stars).Carrying(anim));
        button.Node.Attach(this);
    }

    public bool isOn { get; private set; }

    /// <summary>
    /// Set whenever a flight ends, whether the balloon was won or drifted away.
    /// </summary>
    public DateTime lastInactiveTs { get; private set; }

    private Box rect => button.Box;

    public void Init()
    {
        Node.IsOn = isOn = false;
        button.SetDelay(ClickGuard);
        button.SetClickCallback(OnClick);
        // The bounds reach a whole balloon beyond each screen edge, so it is out of sight before
        // Step ends the flight.
        boundMax = new Vector2(Globals.UIWidth, Globals.UIHeight) / 2 + rect.Size;
        boundMin = -boundMax;
    }

    public void Active(Action? ReceiveHandler)
    {
        if (isOn)
            return;

        (clickCount, successHandler, isOn) = (0, ReceiveHandler, true);
        // With a height of 240 this starts 220 below the screen's lower edge, just inside the
        // bound at 240. Starting more than 20 lower would end the flight on its first step.
        rect.At(Chance.Float(-0.5f, 0.5f) * Globals.UIWidth, -(Globals.UIHeight + rect.Size.Y) / 2 - 100);
        // Offsets are measured from the centre, so the negated offset points there. The direction
        // stays fixed, which carries the balloon on past the centre and out.
        dir = Vector2.Normalize(-rect.Offset);
        Node.IsOn = true;
    }

    public void InActive() => (lastInactiveTs, Node.IsOn, isOn, dir) = (Clock.LocalNow, false, false, Vector2.Zero);

    protected override void Step(float dt)
    {
        rect.Offset += dir * dt * speed;
        if (rect.Offset != Vector2.Clamp(rect.Offset, boundMin, boundMax))
            InActive();
    }

    private void OnClick()
    {
        anim.Play("touch");
        SoundManager.GetInstance()?.PlaySFX(SoundEnum.pandaMouse);
        if (++clickCount < TapsToPop)
            return;

        // The flight ends before the handler runs, so a handler that calls Active can start a new
        // one; in the other order Active would return early.
        InActive();
        successHandler?.Invoke();
    }
}

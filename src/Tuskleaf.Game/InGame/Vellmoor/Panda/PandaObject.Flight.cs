namespace Tuskleaf.Game;

public sealed partial class PandaObject
{
    private const float scaleSpeed = 3;
    private const float VanishedSeconds = 0.8f, HoverSeconds = 0.5f, GlideSeconds = 5;
    private const float LandingMoment = 0.37f;

    /// <summary>
    /// A flight is lower than most furniture. Bringing the body this far straight towards the camera leaves it where it is on
    /// the screen, but lets it pass over things instead of through them.
    /// </summary>
    private const float Clearance = 70;

    private static readonly Mesh FlightShadow = new(static clay => clay.Shadow((0, -Globals.pandaFlyingHeight, 0), 7, 6.5));

    private readonly Model flightShadow = new Model(FlightShadow).Off();
    private Action? moveHandler;
    private FlyingObject? flying;

    /// <summary>Counts the flights that were cut short, so that a vehicle which one of them ordered is sent back.</summary>
    private int flightsStopped;

    /// <summary>What its skins and its flying keep to.</summary>
    public Spot BodySpot => new(body.WorldPosition, body.WorldRotation);

    /// <summary>Every callback that is still waiting runs when a flight next lands, also those of flights cut short.</summary>
    public void FlyingTo(FurnitureObject? target, int flyingId, Action? complete)
    {
        if (target is null)
        {
            complete?.Invoke();
            return;
        }

        moveHandler += complete;
        Halt();
        Run(Fly(target.AnimationStartPos, flyingId));
    }

    /// <summary>Cuts a flight short without reporting a landing.</summary>
    public void ResetAll()
    {
        Halt();
        SetSize(Vector3.One);
    }

    /// <summary>Cuts a flight short as though it had landed.</summary>
    public void StopAll()
    {
        Halt();
        HideFoods();
        ReportLanding();
    }

    public void Hide()
    {
        Halt();
        Node.IsOn = false;
        ShowSkins(false);
    }

    private IEnumerable<Wait> Fly(Vector3 target, int flyingId)
    {
        yield return Wait.For(OrderFlying(flyingId));

        PlayTeleportSound();
        yield return Wait.For(Vanish());

        var (start, end) = (GetPos() with { Y = Globals.pandaFlyingHeight }, target with { Y = Globals.pandaFlyingHeight });
        SetPos(start);
        SetRotation(Angles.Facing(end - start));
        TakeOff();
        PlayTeleportSound();
        yield return Wait.For(Appear());

        flying?.StartFollow(this, showEff: true);
        yield return Wait.Seconds(HoverSeconds);
        yield return Wait.For(Tween.Over(GlideSeconds, t => SetPos(Vector3.Lerp(start, end, t))));

        ReturnFlying();
        yield return Wait.For(Vanish());

        TouchDown();
        SetPos(target);
        PlayAnimation(PandaMoves.Seat, LandingMoment);
        yield return Wait.For(Appear());

        ReportLanding();
    }

    /// <summary>If the vehicle cannot be loaded, the panda flies without one.</summary>
    private IEnumerable<Wait> OrderFlying(int flyingId)
    {
        var (flight, isAnswered) = (flightsStopped, false);
        FlyingPool.Instance.CreateFlying(flyingId, vehicle =>
        {
            if (flight == flightsStopped)
                (flying, isAnswered) = (vehicle, true);
            else
                vehicle?.Return();
        });
        yield return Wait.Until(() => isAnswered);
    }

    private IEnumerable<Wait> Vanish()
    {
        Puff();
        yield return Wait.For(Tween.Over(1 / scaleSpeed, t => SetSize(new Vector3(1 - t))));
        yield return Wait.Seconds(VanishedSeconds);
    }

    private IEnumerable<Wait> Appear()
    {
        Puff();
        return Tween.Over(1 / scaleSpeed, t => SetSize(new Vector3(t)));
    }

    private void Puff() => EffectManager.Instance.ShowAt(EffectKeys.Teleport, GetPos());

    private void PlayTeleportSound()
    {
        if (GameManager.GetCamFocusInfo().pandaId == pandaId)
            SoundManager.Instance.PlaySFX(SoundEnum.pandaTeleport);
    }

    private void TakeOff()
    {
        var towardsCamera = -CameraManager.Instance.Camera.Forward * Clearance;
        (body.Position, flightShadow.IsOn) = (Vector3.Transform(towardsCamera, Quaternion.Inverse(Node.WorldRotation)), true);
    }

    private void TouchDown() => (body.Position, flightShadow.IsOn) = (Vector3.Zero, false);

    private void Halt()
    {
        flightsStopped++;
        StopRoutines();
        ReturnFlying();
        TouchDown();
    }

    private void ReturnFlying() => Interlocked.Exchange(ref flying, null)?.Return();

    private void ReportLanding() => Interlocked.Exchange(ref moveHandler, null)?.Invoke();
}

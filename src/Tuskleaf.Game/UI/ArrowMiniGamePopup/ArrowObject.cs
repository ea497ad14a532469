/*
 * Flies a pooled arrow in a straight line and reports a touch of the player or its exit from the
 * field. The owner calls SetBound and Init and then Show, which sets it off. It does not remove
 * itself: the callbacks have to return it to the pool.
 */
namespace Tuskleaf.Game;

/// <summary>An arrow with a blob of paint for a head. It flies through the centre of the field and out at the other side.</summary>
public sealed class ArrowObject : Component
{
    private const float BaseSpeed = 150;

    private static readonly Colour[] colors = [Colour.Hex(0xFF5151), Colour.Hex(0x1FCF13), Colour.Hex(0xDA5DFF), Colour.Hex(0xFFB83D)];

    private readonly Mover rect = new();
    private readonly Picture img = new(Sprites.Get("miniGame", "arrowPaint"));
    private Action<ArrowObject>? playerCallback, exitCallback;
    private Area bounds;
    /// <summary>
    /// Arrows start outside the field, so being outside counts as an exit only after they have been
    /// inside. Show clears this for the next flight.
    /// </summary>
    private bool enterCam;

    /// <summary>
    /// Two triggers cover the arrow, one of radius 20 at the head and one of radius 10 on the
    /// shaft, 70 behind it.
    /// </summary>
    public ArrowObject() => rect.Carrying(Hurting(20)).Holding(
        new Picture(Sprites.Get("miniGame", "arrowShaft")).Sized(66, 176).At(0, -58).Holding(img.Filling()),
        new Box().At(0, -70).Carrying(Hurting(10))).Attach(this);

    public Colour Colour => img.Tint;

    public Vector2 Velocity { get; private set; }

    public void Init(Action<ArrowObject> hit, Action<ArrowObject> exit) => (playerCallback, exitCallback, Node.IsOn) = (hit, exit, false);

    public void SetBound(Area field) => bounds = field;

    public void Show(Vector2 start, float speed)
    {
        // Points from the start to the centre. The angle is 0 for flight straight up; a start at
        // (1000, 0) gives the direction (-1, 0) and an angle of 90.
        var dir = -start.Direction;
        (img.Tint, Velocity, enterCam) = (Chance.Pick(colors), dir * BaseSpeed * speed, false);
        (rect.Offset, rect.Angle, rect.IsOn) = (start, float.RadiansToDegrees(MathF.Atan2(-dir.X, dir.Y)), true);
    }

    protected override void FixedStep(float dt)
    {
        rect.Advance(Velocity * dt);
        if (bounds.Contains(rect.Offset))
            enterCam = true;
        else if (enterCam)
            exitCallback?.Invoke(this);
    }

    private Trigger Hurting(float radius)
    {
        var area = new Trigger { Radius = radius };
        area.Touched += other =>
        {
            // The callback is looked up at the touch, because the triggers are made before Init
            // has set it.
            if (other.Tag == Tags.Player)
                playerCallback?.Invoke(this);
        };
        return area;
    }
}

namespace Tuskleaf.Game;

/// <summary>The surface behind the HUD, which turns drags, pinches, the wheel and taps into camera moves and picks.</summary>
public sealed partial class InteractionManager : Component
{
    private const float moveSpeed = 0.08f;

    /// <summary>What one notch of the wheel counts for.</summary>
    private const float Notch = 0.5f;

    private static readonly Vector2 moveBoundaryMin = new(-80, -5), moveBoundaryMax = new(80, 120);

    private Vector2 prevMousePosition;

    public InteractionManager() => new Box().Filling().Attach(this);

    /// <summary>Each step of a pan, from one point of the screen to the next.</summary>
    public static event Action<Vector2, Vector2>? dragHandler;

    public static float zoomMin => 50;

    public static float zoomMax => 105;

    public float zoomSpeed => 10;

    /// <summary>Off while the land moves the camera itself.</summary>
    public bool IsOn { get; set; }

    /// <summary>Where the drag under way has put the camera; zero between drags.</summary>
    public Vector3 finalPos { get; private set; }

    private static CameraManager camMgr => CameraManager.Instance;

    private static bool IsCovered => PopupManager.Instance.GetOpenPopupCount() > 0;

    public void Initialize()
    {
        IsOn = false;
        this.Box.Pointer.Down += OnPointerDown;
        this.Box.Pointer.Drag += OnDrag;
        this.Box.Pointer.DragEnd += OnEndDrag;
        this.Box.Pointer.Click += OnPointerClick;
    }

    public void SetInteraction(bool isMoveOn) => IsOn = isMoveOn;

    public void OnPointerDown(PointerState pointer)
    {
        if (IsOn)
            prevMousePosition = pointer.Position;
    }

    public void OnDrag(PointerState pointer)
    {
        if (!IsOn || Input.TouchCount > 1 || Camera.Main is not { } camera)
            return;

        dragHandler?.Invoke(prevMousePosition, pointer.Position);

        // The step's own movement, since the last remembered position may be from before a pinch or a reveal.
        var (place, delta) = (camMgr.GetPos(), -pointer.Movement * moveSpeed * new Vector2(1, camera.Up.Y));
        camMgr.SetPos(finalPos = new Vector3(Vector2.Clamp(place.AsVector2() + delta, moveBoundaryMin, moveBoundaryMax), place.Z));
        prevMousePosition = pointer.Position;
    }

    public void OnEndDrag(PointerState pointer) => finalPos = Vector3.Zero;

    /// <summary>Answers whether it zoomed. Only when forced does it do so under an open screen.</summary>
    public bool CheckZoom(bool force)
    {
        var isPinching = Input.TouchCount == 2;
        if ((!isPinching && Input.Wheel == 0) || (!force && IsCovered))
            return false;

        var change = isPinching ? Input.Pinch * (Clock.IsInFixedStep ? Clock.FixedDelta : Clock.Delta) : -Input.Wheel * Notch;
        camMgr.SetSize(Math.Clamp(camMgr.GetSize() + change * zoomSpeed, zoomMin, zoomMax), false);
        return true;
    }

    protected override void FixedStep(float dt)
    {
        if (IsOn)
            CheckZoom(force: false);
    }
}

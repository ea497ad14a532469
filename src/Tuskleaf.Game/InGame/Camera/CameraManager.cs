namespace Tuskleaf.Game;

/// <summary>Places and sizes the land's camera, keeps it on a panda, and takes pictures with it.</summary>
public sealed class CameraManager : SingletonMono<CameraManager>
{
    /// <summary>The HUD covers the top and the foot of the screen, so the camera takes in this much more than it is asked to.</summary>
    private const float RoomForHud = 1.125f;

    private readonly NativeCameraManager camcorder = new();
    private PandaObject? followUnit;
    private Vector3 offset;

    public CameraManager() => Camera.Carrying(this).Carrying(camcorder);

    public Camera Camera { get; } = new() { Position = RegionObject.DefaultCentre };

    public CameraModeEnum mode { get; private set; } = CameraModeEnum.Fixing;

    public void Init() => (Camera.Main, mode) = (Camera, CameraModeEnum.Fixing);

    public void StartFollow(PandaObject obj, Vector3 offset, float size)
    {
        (followUnit, this.offset, mode) = (obj, offset, CameraModeEnum.FollowUnit);
        SetPos(obj.GetPos() + offset);
        SetSize(size);
    }

    /// <summary>The camera stays where it is until somebody moves it.</summary>
    public void StopFollow() => (followUnit, mode) = (null, CameraModeEnum.Fixing);

    /// <summary>The size is half the height of the view, in world units, before room is made for the HUD.</summary>
    public void SetSize(float size, bool force = false)
    {
        if (force || mode != CameraModeEnum.MapView)
            Camera.Size = size * RoomForHud;
    }

    public float GetSize() => Camera.Size / RoomForHud;

    public Vector3 GetPos() => Camera.Position;

    public void SetPos(Vector3 position) => Camera.Position = position;

    /// <summary>Centres the view on a point, from the depth at which the limits of panning are measured.</summary>
    public void LookAt(Vector3 point) => SetPos(point + Camera.Forward * ((RegionObject.DefaultCentre.Z - point.Z) / Camera.Forward.Z));

    public bool IsCamMoveOn() => mode == CameraModeEnum.Fixing;

    /// <inheritdoc cref="NativeCameraManager.CaptureScreen"/>
    public void ScreenShot(Action<Photo> handler) => camcorder.CaptureScreen(handler);

    /// <inheritdoc cref="NativeCameraManager.SaveGallery"/>
    public string? SaveGallery(Photo texture) => camcorder.SaveGallery(texture);

    // Pandas move with the frames, so following them in the fixed steps would make the picture tremble.
    protected override void LateStep()
    {
        if (followUnit is not null)
            SetPos(followUnit.GetPos() + offset);
    }
}

namespace Tuskleaf.Game;

public sealed partial class PandaPreviewManager
{
    /// <summary>Half the height of the view on the ground, which has room for the tallest hat on a stretching panda.</summary>
    private const float GroundSize = 17;

    /// <summary>A ride shows more of itself from a little to the side, and needs some room to sway in.</summary>
    private const float RideTurn = 36, RideMargin = 1.22f;

    private static readonly Vector3 GroundFocus = new(0, 12.5f, 0);

    private readonly ModelView view;

    /// <summary>A sitting panda takes a little over half of the height, and sits an eighth of it above the lower edge.</summary>
    public PandaPreviewManager(float width, float height)
    {
        var equipmentContent = new Node();
        (skins, flyings) = (new(ResourceEnum.Skins, equipmentContent), new(ResourceEnum.Flyings, equipmentContent));
        view = new ModelView(GroundFocus, GroundSize, pandaObj, equipmentContent).Sized(width, height);
        view.Attach(this);
    }

    /// <summary>Draws back as far as it takes to show the whole of a ride.</summary>
    private void Frame()
    {
        var camera = view.Camera;
        view.World.Rotation = Angles.ToRotation(new Vector3(0, IsEquippedFlying() ? RideTurn : 0, 0));
        if (!IsEquippedFlying())
        {
            (camera.Position, camera.Size) = (GroundFocus, GroundSize);
            return;
        }

        // Skins follow their wearer only at the end of a frame, and would be measured where it sat before.
        foreach (var skin in skins.Shown)
            skin.ConnectUnit(pandaObj);

        camera.Frame(view.World, view.Extent.X / view.Extent.Y);
        camera.Size *= RideMargin;
    }
}

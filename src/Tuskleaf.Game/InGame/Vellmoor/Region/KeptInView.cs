namespace Tuskleaf.Game;

/// <summary>
/// Keeps a sign of the land within what the HUD leaves of the screen, however the camera is moved, so that a sign
/// whose furniture stands at the edge of the view can still be read and tapped, at that edge.
/// </summary>
/// <param name="face">The part of the sign that has to be seen, measured as it moves.</param>
internal sealed class KeptInView(Box face) : Component
{
    private Vector3 home;

    /// <summary>Where the sign stands when nothing of the HUD is in its way.</summary>
    public void Place(Vector3 point)
    {
        home = point;
        Keep();
    }

    // The camera is moved by the input and the steps, and the face by its clips, so after them all.
    protected override void LateStep() => Keep();

    private void Keep()
    {
        Node.WorldPosition = home;
        if (Camera.Main is not { } camera)
            return;

        // A box on a billboard is measured from the billboard's point, in its own units.
        var unitsPerWorldUnit = Screen.Height / 2f / camera.Size;
        var scale = Billboard.WorldUnitsPerUnit * unitsPerWorldUnit;
        var drawn = face.ScreenArea;
        var seen = new Area(camera.ToScreen(home) + drawn.Min * scale, drawn.Size * scale);
        var free = VellmoorUI.LandView;
        var push = Vector2.Max(free.Min - seen.Min, Vector2.Zero) + Vector2.Min(free.Max - seen.Max, Vector2.Zero);
        Node.WorldPosition = home + (Vector3.UnitX * push.X + camera.Up * push.Y) / unitsPerWorldUnit;
    }
}

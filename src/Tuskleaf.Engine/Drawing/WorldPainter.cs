/*
 * Paint lets the Shot sort the tree into models and billboards, lays the models down as one
 * picture filling the area, then paints the billboards' boxes over it. The Shot is refilled by
 * each call, so its lists hold only until the next.
 */
using System.Runtime.Intrinsics;

namespace Tuskleaf.Engine;

/// <summary>Draws what a camera sees of a tree: the models, then the billboards from far to near.</summary>
internal sealed class WorldPainter
{
    private readonly Shot shot = new();

    public void Paint(Painter painter, Node root, Camera camera, Area area, Look look)
    {
        shot.Gather(root, camera, area.Size.X / area.Size.Y);
        var rect = painter.Enter(area, look);
        var pixels = Vector2.Round(area.Size * painter.ScreenScale);
        if (Screen.Graphics is { } graphics && pixels is { X: >= 1, Y: >= 1 })
            painter.Image(graphics.Draw(shot, new((int)pixels.X, (int)pixels.Y)), rect, Colour.White);
        else
            painter.RoundRect(rect, 0, camera.Background);

        // Size is half the visible height: an area 1920 high with Size 5 gives 192.
        var unitsPerWorldUnit = area.Size.Y / 2 / camera.Size;
        painter.Camera = camera;
        foreach (var (billboard, world) in shot.Billboards)
        {
            // Projection gives -1 to 1 across the picture, so x = 0.5 in an area from 0 to 1080
            // lands at 810.
            var place = Vector3.Transform(world.Translation, shot.ViewProjection).AsVector128().AsVector2() * area.Size / 2 + area.Centre;
            var scale = world.Y.AsVector3().Length() * Billboard.WorldUnitsPerUnit * unitsPerWorldUnit;
            var toPixels = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(place) * look.Matrix;
            foreach (var child in billboard.ChildSpan)
            {
                if (child is not Box { IsOn: true } box)
                    continue;

                box.Arrange();
                painter.Paint(box, box.Area, look with { Matrix = box.ToParent(default) * toPixels });
            }
        }

        // The painter outlives this call, and canvases painted next must not see a camera.
        painter.Camera = null;
    }
}

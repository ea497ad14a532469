namespace Tuskleaf.Engine;

/// <summary>A box that shows a little world of its own, on a clear background.</summary>
public sealed class ModelView : Box
{
    private readonly WorldPainter painter = new();

    /// <param name="focus">The point of the world in the middle of the box.</param>
    /// <param name="size">Half the height of the box, in world units.</param>
    public ModelView(Xyz focus, float size, params ReadOnlySpan<IOnStage> contents)
    {
        Camera = new Camera { Position = focus, Size = size, Pitch = 14 };
        World = Add(new Node(nameof(World)).Holding(contents));
    }

    public Camera Camera { get; }

    public Node World { get; }

    internal void PaintWorld(Painter target, Area area, Look look) => painter.Paint(target, World, Camera, area, look);
}

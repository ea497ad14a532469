namespace Tuskleaf.Engine;

/// <summary>A shape that is sculpted the first time that it is needed, so a run without a window never pays for it.</summary>
public sealed class Mesh(Action<Clay> sculpt)
{
    public Geometry Geometry => field ??= Clay.Bake(sculpt);
}

namespace Tuskleaf.Engine;

/// <summary>A shape that is sculpted the first time that it is needed, so a run without a window never pays for it.</summary>
public sealed class Mesh(Action<Clay> sculpt)
{
    private Geometry? geometry;

    /// <summary>Any thread may ask, since pictures of models are sculpted away from the frame; the first to finish is kept.</summary>
    public Geometry Geometry => Volatile.Read(ref geometry) ?? Sculpt();

    private Geometry Sculpt()
    {
        var sculpted = Clay.Bake(sculpt);
        return Interlocked.CompareExchange(ref geometry, sculpted, null) ?? sculpted;
    }
}

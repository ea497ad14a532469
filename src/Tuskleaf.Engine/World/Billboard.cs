namespace Tuskleaf.Engine;

/// <summary>
/// A point in the world on which boxes hang: pictures, text and particles that face the camera, grow as it zooms in,
/// and are drawn over all models.
/// </summary>
public sealed class Billboard : Node
{
    /// <summary>Ten units of a box to one of the world, which is life size at the land's usual zoom.</summary>
    public const float WorldUnitsPerUnit = 0.1f;

    public Billboard(params ReadOnlySpan<IOnStage> boxes) => this.Holding(boxes);
}

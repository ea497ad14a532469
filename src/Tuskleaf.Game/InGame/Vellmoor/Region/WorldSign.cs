namespace Tuskleaf.Game;

/// <summary>Pieces of interface that stand in the land.</summary>
internal static class WorldSign
{
    /// <summary>A billboard on which a tap hits exactly what is seen of the box.</summary>
    public static Billboard Tappable(string tag, Box face)
    {
        // An upright board looks shorter from above, so it has to be that much taller.
        var toWorld = Billboard.WorldUnitsPerUnit * new Vector2(1, 1 / new Camera().Up.Y);
        return new Billboard(face).Tagged(tag)
            .Carrying(Collider.Block(new Vector3(face.Offset * toWorld, 0), new Vector3(face.Size * toWorld, 0.1f)));
    }
}

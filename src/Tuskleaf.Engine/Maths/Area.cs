namespace Tuskleaf.Engine;

/// <summary>An upright rectangle with y up.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;

    public Vector2 Centre => Min + Size / 2;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>The upright rectangle around this one after a transform.</summary>
    public Area Transformed(Matrix3x2 matrix)
    {
        var size = Vector2.Abs(matrix.X) * Size.X + Vector2.Abs(matrix.Y) * Size.Y;
        return new Area(Vector2.Transform(Centre, matrix) - size / 2, size);
    }
}

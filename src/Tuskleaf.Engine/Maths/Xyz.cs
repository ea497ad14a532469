namespace Tuskleaf.Engine;

/// <summary>Three numbers as an argument: written as a plain tuple, as one number for all three, or given as a vector.</summary>
public readonly record struct Xyz(float X, float Y, float Z)
{
    public static implicit operator Xyz((double X, double Y, double Z) tuple) => new((float)tuple.X, (float)tuple.Y, (float)tuple.Z);

    public static implicit operator Xyz(double all) => (all, all, all);

    public static implicit operator Xyz(Vector3 vector) => new(vector.X, vector.Y, vector.Z);

    public static implicit operator Vector3(Xyz xyz) => new(xyz.X, xyz.Y, xyz.Z);
}

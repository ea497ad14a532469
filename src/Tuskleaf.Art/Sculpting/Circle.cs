namespace Tuskleaf.Art;

/// <summary>A level circle about the upright axis.</summary>
internal static class Circle
{
    /// <summary>The point a fraction of the way round from +z.</summary>
    public static Vector3 At(float turn, double radius, double y) => (Xyz)(float.SinPi(2 * turn) * radius, y, float.CosPi(2 * turn) * radius);
}

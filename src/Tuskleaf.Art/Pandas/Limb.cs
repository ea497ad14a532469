namespace Tuskleaf.Art;

/// <summary>How an arm or leg is lifted from hanging straight down, in degrees.</summary>
/// <param name="Forward">90 points ahead and 180 straight up.</param>
/// <param name="Out">Away from the body's middle; a negative angle reaches across it.</param>
public readonly record struct Limb(double Forward, double Out = 0)
{
    /// <param name="side">1 for the limb at +x, and −1 for the other.</param>
    public Spot From(Vector3 joint, int side) => Spot.At(joint.X * side, joint.Y, joint.Z).Turned(x: -Forward, z: Out * side);
}

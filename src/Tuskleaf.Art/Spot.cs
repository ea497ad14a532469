namespace Tuskleaf.Art;

/// <summary>A place and a facing. A moving seat is written once as a spot, and both the seat and its rider take it.</summary>
public readonly record struct Spot(Vector3 Position, Quaternion Rotation)
{
    public static Spot Origin => At(0, 0, 0);

    public static Spot At(double x, double y, double z) => new((Xyz)(x, y, z), Quaternion.Identity);

    /// <summary>On from here, along the spot's own axes.</summary>
    public Spot Moved(double x = 0, double y = 0, double z = 0) => Then(At(x, y, z));

    /// <summary>Degrees about the spot's own axes: x bows forward, y turns its front to the right, z tips its top to the left.</summary>
    public Spot Turned(double x = 0, double y = 0, double z = 0) => this with { Rotation = Rotation * Angles.ToRotation((Xyz)(x, y, z)) };

    /// <summary>Where something is that stands at <paramref name="inner"/> on this spot.</summary>
    public Spot Then(Spot inner) => new(Position + Vector3.Transform(inner.Position, Rotation), Rotation * inner.Rotation);

    public void Put(Node node) => (node.Position, node.Rotation) = (Position, Rotation);
}

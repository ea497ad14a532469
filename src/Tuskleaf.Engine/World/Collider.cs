namespace Tuskleaf.Engine;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction);

/// <summary>A shape in its node's space that rays can hit: an upright block grown all round by a radius.</summary>
public sealed class Collider : Component
{
    private static readonly List<Collider> Live = [];

    private readonly Vector3 halfCore;
    private readonly float radius;

    private Collider(Vector3 centre, Vector3 halfCore, float radius) => (Centre, this.halfCore, this.radius) = (centre, halfCore, radius);

    public Vector3 Centre { get; }

    public Vector3 WorldCentre => Vector3.Transform(Centre, Node.WorldMatrix);

    public static Collider Block(Xyz centre, Xyz size) => new(centre, (Vector3)size / 2, 0);

    /// <summary>An upright capsule; one no higher than it is wide is a ball.</summary>
    public static Collider Capsule(float radius, float height, Xyz centre = default) =>
        new(centre, Vector3.UnitY * Math.Max(0, height / 2 - radius), radius);

    /// <summary>The node of every live collider on the line of a ray, from far to near.</summary>
    public static List<Node> Cast(Ray ray) =>
    [
        .. Live.Where(collider => collider.IsOn(ray))
            .OrderByDescending(collider => Vector3.Dot(collider.WorldCentre, ray.Direction))
            .Select(collider => collider.Node),
    ];

    protected override void SwitchedOn() => Live.Add(this);

    protected override void SwitchedOff() => Live.Remove(this);

    private bool IsOn(Ray ray)
    {
        if (!Matrix4x4.Invert(Node.WorldMatrix, out var toLocal))
            return false;

        var origin = Vector3.Transform(ray.Origin, toLocal) - Centre;
        var direction = Vector3.Normalize(Vector3.TransformNormal(ray.Direction, toLocal));
        origin -= direction * Vector3.Dot(origin, direction);
        return radius > 0 ? PassesCapsule(origin, direction) : PassesBlock(origin, direction);
    }

    private bool PassesBlock(Vector3 origin, Vector3 direction)
    {
        var (a, b) = ((-halfCore - origin) / direction, (halfCore - origin) / direction);
        var (enter, leave) = (Vector3.Min(a, b), Vector3.Max(a, b));
        return Math.Max(enter.X, Math.Max(enter.Y, enter.Z)) <= Math.Min(leave.X, Math.Min(leave.Y, leave.Z));
    }

    /// <summary>Seen along the ray, the capsule is a thick line; <paramref name="origin"/> already lies in that plane.</summary>
    private bool PassesCapsule(Vector3 origin, Vector3 direction)
    {
        var axis = halfCore - direction * Vector3.Dot(halfCore, direction);
        var along = axis == Vector3.Zero ? 0 : Math.Clamp(Vector3.Dot(origin, axis) / axis.LengthSquared(), -1, 1);
        return Vector3.Distance(origin, axis * along) <= radius;
    }
}

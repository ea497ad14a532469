namespace Tuskleaf.Game;

/// <summary>A point of a <see cref="PathFinder"/>'s net.</summary>
public sealed class WayPoint : Component
{
    /// <summary>The points that can be reached from here in one step.</summary>
    public List<WayPoint> nearWaypoint { get; } = [];

    /// <summary>Its place in the finder's list.</summary>
    public int index { get; set; }

    public Vector3 Position => Node.WorldPosition;

    public bool IsConnected(WayPoint other) => nearWaypoint.Contains(other);

    /// <summary>Squared, so that several short steps cost less than one long one.</summary>
    public float GetDistance(WayPoint other) => Vector3.DistanceSquared(Position, other.Position);
}

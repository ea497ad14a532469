namespace Tuskleaf.Game;

/// <summary>Finds ways over the points that are its node's children. Pandas fly, so nothing in the land asks it yet.</summary>
public sealed class PathFinder : Component
{
    /// <summary>The squared distance over the ground beyond which a point is not near.</summary>
    private const float Reach = 999;

    private List<WayPoint> wayPoints = [];

    public void Init()
    {
        wayPoints = [.. Node.Children.Select(static child => child.Get<WayPoint>()).OfType<WayPoint>()];
        foreach (var (index, point) in wayPoints.Index())
            point.index = index;
    }

    /// <summary>Of two that are equally near, the later one.</summary>
    public WayPoint? FindNearestPoint(Vector3 pos)
    {
        return wayPoints.Where(point => Away(point) <= Reach).Reverse().MinBy(Away);

        float Away(WayPoint point) => ((point.Position - pos) with { Y = 0 }).LengthSquared();
    }

    /// <summary>None when both places are nearest to the same point, or no way joins them.</summary>
    public List<Vector3>? FindPath(Vector3 startPos, Vector3 endPos) =>
        FindNearestPoint(startPos) is { } start && FindNearestPoint(endPos) is { } end && start != end && FindPath(start, end) is { } path
            ? [.. path, endPos]
            : null;

    public List<Vector3>? FindPath(WayPoint start, WayPoint dest) => Dijkstra(start, dest);

    /// <summary>Depth first. Answers whether the end was reached, and leaves the way to it on the stack.</summary>
    public bool SearchPath(Stack<WayPoint> stack, bool[] visited, WayPoint start, WayPoint end)
    {
        stack.Push(start);
        visited[start.index] = true;
        if (start == end || start.nearWaypoint.Exists(next => !visited[next.index] && SearchPath(stack, visited, next, end)))
            return true;

        stack.Pop();
        return false;
    }

    private List<Vector3>? Dijkstra(WayPoint start, WayPoint dest)
    {
        Dictionary<WayPoint, (float Cost, List<Vector3> Way)> best = new() { [start] = (0, [start.Position]) };
        List<WayPoint> unvisited = [.. wayPoints];
        while (unvisited.Where(best.ContainsKey).MinBy(point => best[point].Cost) is { } taken)
        {
            unvisited.Remove(taken);
            foreach (var next in unvisited.Where(taken.IsConnected))
            {
                var cost = best[taken].Cost + taken.GetDistance(next);
                if (!best.TryGetValue(next, out var known) || cost < known.Cost)
                    best[next] = (cost, [.. best[taken].Way, next.Position]);
            }
        }

        return best.GetValueOrDefault(dest).Way;
    }
}

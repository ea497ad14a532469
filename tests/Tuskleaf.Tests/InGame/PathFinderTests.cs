/*
 * Builds a small graph of waypoints under one node and checks the path finder's choices on it.
 */
namespace Tuskleaf.Tests;

public class PathFinderTests
{
    [Fact]
    public void Short_steps_win_and_a_place_too_far_or_cut_off_has_no_path()
    {
        WayPoint start = At(0), middle = At(10), end = At(20), island = At(200);
        start.nearWaypoint.AddRange([end, middle]);
        middle.nearWaypoint.Add(end);
        var finder = new Node().Holding(start, middle, end, island).Attach(new PathFinder());
        finder.Init();

        // Two links of 10 beat the direct link of 20; the path enters at waypoint 0 and ends at
        // the goal itself, 23.
        Assert.Equal([0, 10, 20, 23], finder.FindPath(Vector3.UnitX, Vector3.UnitX * 23)!.Select(step => step.X));
        // Height is ignored, and at x = 5, equally far from 0 and 10, middle is chosen.
        Assert.Same(middle, finder.FindNearestPoint(new Vector3(5, 500, 0)));
        Assert.Null(finder.FindNearestPoint(Vector3.UnitX * 100));
        Assert.Null(finder.FindPath(start, island));
        Assert.True(finder.SearchPath([], new bool[4], start, end));
        Assert.False(finder.SearchPath([], new bool[4], start, island));

        static WayPoint At(float x) => new Node().Placed(x, 0, 0).Attach(new WayPoint());
    }
}

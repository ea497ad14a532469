/*
 * Shapes balls of three sizes and checks from their vertices and indices that the surface has no
 * gaps and no doubled corners.
 */
namespace Tuskleaf.Tests;

public class GeometryTests
{
    /// <summary>A closed shape whose seams and poles are welded has every edge between exactly two of its triangles.</summary>
    [Theory]
    [InlineData(0.3)]
    [InlineData(5)]
    [InlineData(40)]
    public void A_ball_is_closed_with_each_corner_kept_once(double radius) => Play.Bare(_ =>
    {
        var ball = new Mesh(clay => clay.Ball(Colour.White, default, radius)).Geometry;

        // A corner is its position and normal together, so two vertices at one place would be
        // allowed if their normals differed.
        var corners = ball.Vertices.Select(static vertex => (vertex.Position, vertex.Normal)).ToList();
        Assert.Equal(corners.Count, corners.Distinct().Count());
        // Neighbouring triangles may run along an edge in opposite directions, so the smaller
        // index goes first: 3 to 7 and 7 to 3 both count as (3, 7). An open seam would leave edges
        // with a count of 1.
        var edges = ball.Indices.Chunk(3)
            .SelectMany(static triangle => new[] { (triangle[0], triangle[1]), (triangle[1], triangle[2]), (triangle[2], triangle[0]) })
            .Select(static edge => (Math.Min(edge.Item1, edge.Item2), Math.Max(edge.Item1, edge.Item2)))
            .CountBy(static edge => edge);
        Assert.All(edges, static edge => Assert.Equal(2, edge.Value));
    });
}

using System.Runtime.InteropServices;

namespace Tuskleaf.Engine;

/// <param name="Rgba">One byte each, red lowest.</param>
/// <param name="Glow">From lit by the sun, 0, to shining by itself, 1.</param>
/// <param name="Sway">How far the wind moves it, in world units.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Rgba, float Glow, float Sway)
{
    public bool IsSolid => Rgba >> 24 == 255;
}

/// <summary>A run of indices whose triangles lie close together and are all solid or all see-through.</summary>
/// <param name="Sways">Whether any of its corners move in the wind.</param>
public readonly record struct MeshPiece(int First, int Count, bool IsSolid, bool Sways, Vector3 Min, Vector3 Max);

/// <summary>Indexed triangles, grouped by place so that what is out of the picture can be skipped.</summary>
public sealed class Geometry
{
    private const float CellSize = 18;
    private const float WeldSteps = 4096;

    internal Geometry(List<Vertex> vertices, List<(int A, int B, int C)> triangles)
    {
        (Vertices, var place) = Weld(vertices);
        var welded = triangles.Select(t => (A: place[t.A], B: place[t.B], C: place[t.C]))
            .Where(static t => t.A != t.B && t.B != t.C && t.C != t.A).ToList();
        Indices = new int[welded.Count * 3];
        var pieces = new List<MeshPiece>();
        var next = 0;

        // Near before far lets the depth test spare the most work.
        foreach (var group in welded.GroupBy(PlaceOf).OrderByDescending(static group => group.Key))
        {
            var (first, min, max) = (next, new Vector3(float.MaxValue), new Vector3(float.MinValue));
            foreach (var (a, b, c) in group)
            {
                foreach (var index in (ReadOnlySpan<int>)[a, b, c])
                {
                    Indices[next++] = index;
                    (min, max) = (Vector3.Min(min, Vertices[index].Position), Vector3.Max(max, Vertices[index].Position));
                }
            }

            pieces.Add(new MeshPiece(first, next - first, group.Key.IsSolid, group.Key.Sways, min, max));
        }

        Pieces = [.. pieces];
        SteadyIndices = Pieces.Where(static piece => piece.IsSolid && !piece.Sways).Sum(static piece => piece.Count);
    }

    public Vertex[] Vertices { get; }

    public int[] Indices { get; }

    public MeshPiece[] Pieces { get; }

    public int TriangleCount => Indices.Length / 3;

    /// <summary>How many indices are of solid triangles that stay where they were sculpted.</summary>
    public int SteadyIndices { get; }

    /// <summary>
    /// See-through triangles stay in one piece, to be blended in the order in which they were sculpted. Solid ones that
    /// sway are kept apart from those that do not, which a still picture of the model can hold.
    /// </summary>
    private (bool IsSolid, int Row, int Column, bool Sways) PlaceOf((int A, int B, int C) triangle)
    {
        var (a, b, c) = (Vertices[triangle.A], Vertices[triangle.B], Vertices[triangle.C]);
        var cell = Vector3.Round(a.Position / CellSize);
        var sways = a.Sway != 0 || b.Sway != 0 || c.Sway != 0;
        return a.IsSolid && b.IsSolid && c.IsSolid ? (true, (int)cell.Z, (int)cell.X, sways) : default;
    }

    /// <summary>
    /// Grids meet themselves at their seams and poles, where the same corner is sculpted many times over: each is kept
    /// once, so that the card shades it once. Corners closer than the eye can tell count as the same.
    /// </summary>
    private static (Vertex[] Vertices, int[] Place) Weld(List<Vertex> sculpted)
    {
        // Sized from the start: a region's ground grows these past a megabyte, and each doubling would be garbage.
        var (place, kept, welded) = (new int[sculpted.Count], new Dictionary<Vertex, int>(sculpted.Count), new List<Vertex>(sculpted.Count));
        for (var i = 0; i < sculpted.Count; i++)
        {
            var vertex = sculpted[i];
            var key = vertex with { Position = Vector3.Round(vertex.Position * WeldSteps), Normal = Vector3.Round(vertex.Normal * WeldSteps) };
            if (!kept.TryGetValue(key, out place[i]))
            {
                kept[key] = place[i] = welded.Count;
                welded.Add(vertex);
            }
        }

        return ([.. welded], place);
    }
}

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
public readonly record struct MeshPiece(int First, int Count, bool IsSolid, Vector3 Min, Vector3 Max);

/// <summary>Indexed triangles, grouped by place so that what is out of the picture can be skipped.</summary>
public sealed class Geometry
{
    private const float CellSize = 18;

    internal Geometry(List<Vertex> vertices, List<(int A, int B, int C)> triangles)
    {
        Vertices = [.. vertices];
        Indices = new int[triangles.Count * 3];
        var pieces = new List<MeshPiece>();
        var next = 0;

        // Near before far lets the depth test spare the most work.
        foreach (var group in triangles.GroupBy(PlaceOf).OrderByDescending(static group => group.Key))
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

            pieces.Add(new MeshPiece(first, next - first, group.Key.IsSolid, min, max));
        }

        Pieces = [.. pieces];
    }

    public Vertex[] Vertices { get; }

    public int[] Indices { get; }

    public MeshPiece[] Pieces { get; }

    public int TriangleCount => Indices.Length / 3;

    /// <summary>See-through triangles stay in one piece, to be blended in the order in which they were sculpted.</summary>
    private (bool IsSolid, int Row, int Column) PlaceOf((int A, int B, int C) triangle)
    {
        var cell = Vector3.Round(Vertices[triangle.A].Position / CellSize);
        var isSolid = Vertices[triangle.A].IsSolid && Vertices[triangle.B].IsSolid && Vertices[triangle.C].IsSolid;
        return isSolid ? (true, (int)cell.Z, (int)cell.X) : default;
    }
}

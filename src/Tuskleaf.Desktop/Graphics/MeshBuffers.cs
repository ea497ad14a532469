/*
 * Uploads a geometry's vertices and indices once, then draws chosen pieces of it on demand. The
 * constructor records the buffers and vertex format in a vertex array, so Draw need only bind
 * that. Draw filters pieces by kind and visibility and joins those whose indices adjoin, to save
 * draw calls.
 */
using Silk.NET.OpenGL;

namespace Tuskleaf.Desktop;

/// <summary>A mesh on the graphics card.</summary>
internal sealed unsafe class MeshBuffers : IDisposable
{
    private readonly GL gl;
    private readonly MeshPiece[] pieces;
    private readonly uint layout;
    private readonly uint vertices;
    private readonly uint indices;

    public MeshBuffers(GL gl, Geometry geometry)
    {
        (this.gl, pieces, layout, vertices, indices) = (gl, geometry.Pieces, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        foreach (var piece in pieces)
            Has |= PartOf(piece);

        // Bound first because the vertex array records the index buffer and the attributes that
        // are set while it is bound.
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, geometry.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, geometry.Indices, BufferUsageARB.StaticDraw);
        // The offsets must match the fields of Vertex in memory: three floats fill bytes 0 to 11,
        // three more 12 to 23, four bytes 24 to 27, and two floats start at 28.
        Attribute(0, 3, VertexAttribPointerType.Float, offset: 0);
        Attribute(1, 3, VertexAttribPointerType.Float, offset: 12);
        Attribute(2, 4, VertexAttribPointerType.UnsignedByte, offset: 24);
        Attribute(3, 2, VertexAttribPointerType.Float, offset: 28);
    }

    /// <summary>The kinds of triangle that the mesh has.</summary>
    public MeshParts Has { get; }

    /// <summary>Draws the pieces of those kinds that can be in the picture, neighbours in one call, and answers how many indices it drew.</summary>
    public int Draw(in Matrix4x4 toPicture, MeshParts parts)
    {
        gl.BindVertexArray(layout);
        var (first, count, drawn) = (0, 0, 0);
        foreach (var piece in pieces)
        {
            if ((PartOf(piece) & parts) == 0 || !Shot.Shows(piece, toPicture))
                continue;

            // A gap ends the run. With pieces at 0, 30 and 90 holding 30, 60 and 30 indices, all
            // visible make one call of 120; if the middle one is hidden, there are two calls of
            // 30.
            if (piece.First != first + count)
            {
                DrawRun(first, count);
                (first, count) = (piece.First, 0);
            }

            count += piece.Count;
            drawn += piece.Count;
        }

        // The loop draws a run only when a later piece breaks it, so the last is still waiting
        // here.
        DrawRun(first, count);
        return drawn;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }

    /// <summary>
    /// Each piece has exactly one kind, and transparency is tested first: a see-through piece that
    /// sways counts only as SeeThrough.
    /// </summary>
    private static MeshParts PartOf(in MeshPiece piece) =>
        !piece.IsSolid ? MeshParts.SeeThrough : piece.Sways ? MeshParts.Swaying : MeshParts.Steady;

    private void DrawRun(int first, int count)
    {
        // Empty runs occur when nothing is shown or the first shown piece does not start at index
        // 0. The offset is in bytes, so index 30 becomes 120.
        if (count > 0)
            gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)));
    }

    private void Attribute(uint index, int size, VertexAttribPointerType type, int offset)
    {
        gl.EnableVertexAttribArray(index);
        // Byte attributes are scaled so that 255 reaches the shader as 1; floats pass unchanged.
        gl.VertexAttribPointer(index, size, type, normalized: type != VertexAttribPointerType.Float, (uint)sizeof(Vertex), (void*)offset);
    }
}

namespace Tuskleaf.Engine;

/// <summary>
/// Sculpts a mesh from soft primitives. Shapes stand upright along y unless turned; turns are in degrees; a colour
/// that is not opaque makes a see-through shape. How finely a shape is cut follows from its size.
/// </summary>
public sealed partial class Clay
{
    private readonly List<Vertex> vertices = [];
    private readonly List<(int A, int B, int C)> triangles = [];
    private State state = new(Matrix4x4.Identity, Matrix4x4.Identity, Fineness: 1);

    private Clay()
    {
    }

    /// <summary>Until the scope ends, shapes are scaled, then turned, then moved by this much.</summary>
    public Scope At(Xyz place, Xyz turn = default, Xyz? scale = null)
    {
        var matrix = Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(Angles.ToRotation(turn));
        return Transformed(matrix with { Translation = place });
    }

    /// <summary>Until the scope ends, the origin is at one point and y runs towards another.</summary>
    public Scope Along(Xyz from, Xyz to) => Transformed(Upright((Vector3)to - from) with { Translation = from });

    /// <summary>Until the scope ends, shapes shine by themselves instead of being lit.</summary>
    public Scope Glowing(double amount = 1) => Enter(state with { Glow = (float)amount });

    /// <summary>Until the scope ends, the wind moves shapes: not at all on the ground, and by this much at that height.</summary>
    public Scope Swaying(double amount, double atHeight) => Enter(state with { SwayPerHeight = (float)(amount / atHeight) });

    /// <summary>Until the scope ends, round shapes get this many times their usual number of sides.</summary>
    public Scope Fine(double factor) => Enter(state with { Fineness = (float)factor });

    /// <summary>Sculpts something, and again mirrored from right to left.</summary>
    public void Mirrored(Action sculpt)
    {
        sculpt();
        using (At(default, scale: (-1, 1, 1)))
            sculpt();
    }

    /// <summary>Sculpts something several times, turned evenly about y; it is given the number of each copy.</summary>
    public void Around(int count, Action<int> sculpt)
    {
        for (var i = 0; i < count; i++)
        {
            using (At(default, (0, 360.0 * i / count, 0)))
                sculpt(i);
        }
    }

    /// <summary>
    /// Any surface, as a grid of points. Its front is where columns run to the right and rows run up.
    /// </summary>
    public void Grid(int columns, int rows, Func<int, int, (Vector3 Position, Vector3 Normal, Colour Colour)> point)
    {
        var first = vertices.Count;
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var (position, normal, colour) = point(column, row);
                AddVertex(position, normal, colour);
                if (row == 0 || column == 0)
                    continue;

                var here = first + row * (columns + 1) + column;
                var below = here - columns - 1;
                AddTriangle(below - 1, below, here);
                AddTriangle(below - 1, here, here - 1);
            }
        }
    }

    internal static Geometry Bake(Action<Clay> sculpt)
    {
        var clay = new Clay();
        sculpt(clay);
        return new Geometry(clay.vertices, clay.triangles);
    }

    private static uint Byte(float value) => (uint)(Math.Clamp(value, 0, 1) * 255 + 0.5f);

    private int Sides(double radius)
    {
        var scale = MathF.Cbrt(MathF.Abs(state.Matrix.GetDeterminant()));
        return Math.Clamp((int)Math.Round(Math.Sqrt(radius * scale) * 7 * state.Fineness), 5, 64);
    }

    private void AddVertex(Vector3 position, Vector3 normal, Colour colour)
    {
        position = Vector3.Transform(position, state.Matrix);
        vertices.Add(new Vertex(
            position,
            Vector3.Normalize(Vector3.TransformNormal(normal, state.NormalMatrix)),
            Byte(colour.R) | Byte(colour.G) << 8 | Byte(colour.B) << 16 | Byte(colour.A) << 24,
            state.Glow,
            state.SwayPerHeight * Math.Max(0, position.Y)));
    }

    private void AddTriangle(int a, int b, int c)
    {
        var corner = vertices[a].Position;
        if (Vector3.Cross(vertices[b].Position - corner, vertices[c].Position - corner).LengthSquared() > 1e-10f)
            triangles.Add(state.IsMirrored ? (a, c, b) : (a, b, c));
    }

    private Scope Transformed(Matrix4x4 local)
    {
        var matrix = local * state.Matrix;
        Matrix4x4.Invert(matrix, out var inverse);
        return Enter(state with { Matrix = matrix, NormalMatrix = Matrix4x4.Transpose(inverse), IsMirrored = matrix.GetDeterminant() < 0 });
    }

    private Scope Enter(State entered)
    {
        var scope = new Scope(this);
        state = entered;
        return scope;
    }

    public readonly ref struct Scope(Clay clay)
    {
        private readonly State outer = clay.state;

        public void Dispose() => clay.state = outer;
    }

    private readonly record struct State(
        Matrix4x4 Matrix, Matrix4x4 NormalMatrix, float Fineness, bool IsMirrored = false, float Glow = 0, float SwayPerHeight = 0);
}

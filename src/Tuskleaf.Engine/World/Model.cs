namespace Tuskleaf.Engine;

/// <summary>A node that shows a mesh: one rigid piece, and the joint for whatever hangs on it.</summary>
public sealed class Model(Mesh? mesh = null) : Node
{
    public Model(Action<Clay> sculpt)
        : this(new Mesh(sculpt))
    {
    }

    public Mesh? Mesh { get; set; } = mesh;

    public Colour Tint { get; set; } = Colour.White;
}

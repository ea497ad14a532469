namespace Tuskleaf.Engine;

/// <summary>Everything that one camera sees in one frame.</summary>
public sealed class Shot
{
    private Vector3 forward;
    private Comparison<(Billboard, Matrix4x4 World)>? farToNear;

    public List<(Mesh Mesh, Matrix4x4 World, Colour Tint)> Models { get; } = [];

    public Matrix4x4 ViewProjection { get; private set; }

    public Vector3 TowardsViewer => -forward;

    public Colour Background { get; private set; }

    public Colour Light { get; private set; }

    /// <summary>The height of the picture in world units.</summary>
    public float Height { get; private set; }

    internal List<(Billboard Billboard, Matrix4x4 World)> Billboards { get; } = [];

    public void Gather(Node root, Camera camera, float aspect)
    {
        (ViewProjection, forward, Height) = (camera.ViewProjection(aspect), camera.Forward, camera.Size * 2);
        (Background, Light) = (camera.Background, camera.Light);
        Models.Clear();
        Billboards.Clear();

        // What is above the root is no part of its world: the box round a model view scales the picture, not the models too.
        Visit(root, Matrix4x4.Identity, camera.Layers);
        Billboards.Sort(farToNear ??= (a, b) => Vector3.Dot(b.World.Translation - a.World.Translation, forward).CompareTo(0));
    }

    /// <summary>Whether any of a piece of a mesh can be in the picture, given the mesh's matrix to it.</summary>
    public static bool Shows(in MeshPiece piece, in Matrix4x4 toPicture)
    {
        var centre = Vector3.Transform((piece.Min + piece.Max) / 2, toPicture);
        var half = (piece.Max - piece.Min) / 2;
        var reach = Vector4.Abs(toPicture.X) * half.X + Vector4.Abs(toPicture.Y) * half.Y + Vector4.Abs(toPicture.Z) * half.Z;
        return MathF.Abs(centre.X) - reach.X <= 1.02f && MathF.Abs(centre.Y) - reach.Y <= 1.02f;
    }

    private void Visit(Node node, in Matrix4x4 parent, int layers)
    {
        // Boxes belong to canvases and billboards, and a model inside one to its own view.
        if (!node.IsOn || node is Box || node.Scale == Vector3.Zero)
            return;

        var world = node.LocalMatrix * parent;
        if ((layers >> node.Layer & 1) != 0)
        {
            if (node is Model { Mesh: { } mesh } model)
                Models.Add((mesh, world, model.Tint));
            else if (node is Billboard billboard)
                Billboards.Add((billboard, world));
        }

        foreach (var child in node.ChildSpan)
            Visit(child, world, layers);
    }
}

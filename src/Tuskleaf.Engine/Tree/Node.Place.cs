namespace Tuskleaf.Engine;

public partial class Node
{
    /// <summary>Where the node is in its parent's space: x to the right, y up, z towards the viewer.</summary>
    public Vector3 Position { get; set; }

    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    public Vector3 Scale { get; set; } = Vector3.One;

    public Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateFromQuaternion(Rotation);
            matrix.X *= Scale.X;
            matrix.Y *= Scale.Y;
            matrix.Z *= Scale.Z;
            matrix.Translation = Position;
            return matrix;
        }
    }

    public Matrix4x4 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    public Vector3 WorldPosition
    {
        get => Parent is null ? Position : Vector3.Transform(Position, Parent.WorldMatrix);
        set => Position = Parent is not null && Matrix4x4.Invert(Parent.WorldMatrix, out var inverse)
            ? Vector3.Transform(value, inverse)
            : value;
    }

    public Quaternion WorldRotation
    {
        get => Parent is null ? Rotation : Parent.WorldRotation * Rotation;
        set => Rotation = Parent is null ? value : Quaternion.Inverse(Parent.WorldRotation) * value;
    }

    /// <summary>Moves the node on from where it is.</summary>
    public void Move(float x = 0, float y = 0, float z = 0) => Position += new Vector3(x, y, z);

    /// <summary>Turns the node on from where it is, in degrees about its own axes.</summary>
    public void Turn(float x = 0, float y = 0, float z = 0) => Rotation *= Angles.ToRotation(new Vector3(x, y, z));
}

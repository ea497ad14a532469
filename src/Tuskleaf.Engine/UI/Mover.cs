namespace Tuskleaf.Engine;

/// <summary>A box that is moved in fixed steps. Frames fall between those, so it is drawn partway along its latest move.</summary>
public sealed class Mover : Box
{
    private (Vector2 From, Vector2 To, double At) latest;

    public void Advance(Vector2 by) => latest = (Offset, Offset += by, Stage.FixedTime);

    protected internal override void Dress(ref Look look)
    {
        var toGo = 1 - (float)(Clock.PlayTime - latest.At) / Clock.FixedDelta;
        if (toGo > 0 && Offset == latest.To && Matrix3x2.Invert(ToParent(default), out var fromParent))
            look.Matrix = Matrix3x2.CreateTranslation(Vector2.TransformNormal((latest.From - latest.To) * toGo, fromParent)) * look.Matrix;
    }
}

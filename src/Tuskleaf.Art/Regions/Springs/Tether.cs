namespace Tuskleaf.Art;

/// <summary>For what hangs between two moving things.</summary>
internal static class Tether
{
    /// <summary>Stretches a model that stands 1 high, such as a piece of rope, from one point to another.</summary>
    public static void Span(this Model model, Vector3 from, Vector3 to)
    {
        var length = Vector3.Distance(from, to);
        var tilt = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.Acos((to.Y - from.Y) / length));
        (model.Position, model.Rotation, model.Scale) = (from, Angles.Facing(to - from) * tilt, new Vector3(1, length, 1));
    }
}

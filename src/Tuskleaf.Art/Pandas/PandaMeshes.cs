namespace Tuskleaf.Art;

/// <summary>The pieces of one shape in one coat, shared by every rig that shows that panda.</summary>
internal sealed class PandaMeshes(PandaShape shape, PandaCoat coat)
{
    /// <summary>A mouth is painted on the face, so it opens in steps.</summary>
    public const int MouthSteps = 6;

    public Mesh Body { get; } = Soft(clay => shape.SculptBody(clay, coat));

    public Mesh Head { get; } = Soft(clay => shape.SculptHead(clay, coat));

    public Mesh Tail { get; } = Soft(clay => shape.SculptTail(clay, coat));

    public Mesh Arm { get; } = Soft(clay => shape.SculptArm(clay, coat));

    public Mesh Leg { get; } = Soft(clay => shape.SculptLeg(clay, coat));

    public Mesh[] Eyes { get; } = [.. Enum.GetValues<Eyes>().Select(eyes => Soft(clay => shape.SculptEyes(clay, coat, eyes)))];

    public Mesh[] Mouths { get; } =
        [.. Enumerable.Range(0, MouthSteps + 1).Select(step => Soft(clay => shape.SculptMouth(clay, (double)step / MouthSteps)))];

    /// <summary>Fur glows a little, which keeps a face from falling into shadow.</summary>
    private static Mesh Soft(Action<Clay> sculpt) => new(clay =>
    {
        using (clay.Glowing(0.22))
            sculpt(clay);
    });
}

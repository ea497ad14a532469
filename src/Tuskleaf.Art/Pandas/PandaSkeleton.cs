namespace Tuskleaf.Art;

/// <summary>
/// The six joints that every panda shares, each a model to sculpt on. A garment is a second skeleton that carries only
/// cloth and copies the first. Arms and legs hang along −y from their joints.
/// </summary>
public sealed class PandaSkeleton : Node
{
    public const float ArmLength = 4.2f;
    public const float LegLength = 3;

    /// <summary>Degrees. The land is seen from above, where a level face would be all forehead.</summary>
    public const float ChinUp = 13;

    public static readonly Vector3 SeatedHips = new(0, 2.974f, 0.0794f);

    /// <summary>The joints, seen from the hips.</summary>
    public static readonly Vector3 Neck = new(0, 6, 0), Shoulder = new(3.4f, 4.5f, 0.9f), Thigh = new(2.3f, -1.2f, 0.6f);

    private readonly Model[] joints;

    public PandaSkeleton()
    {
        joints = [Body, Head, LeftArm, RightArm, LeftLeg, RightLeg];
        Add(Body.Holding(Head, LeftArm, RightArm, LeftLeg, RightLeg));
        Take(PandaPose.Sitting);
    }

    public Model Body { get; } = new();

    public Model Head { get; } = new();

    public Model LeftArm { get; } = new();

    public Model RightArm { get; } = new();

    public Model LeftLeg { get; } = new();

    public Model RightLeg { get; } = new();

    public void Take(in PandaPose pose)
    {
        pose.Hips.Put(Body);
        var (taller, thinner) = (1 + (float)pose.Stretch, 1 - (float)pose.Stretch / 2);
        Body.Scale = new Vector3(thinner, taller, thinner);
        new Spot(Neck, Angles.ToRotation(pose.Head)).Turned(x: -ChinUp).Put(Head);
        pose.LeftArm.From(Shoulder, -1).Put(LeftArm);
        pose.RightArm.From(Shoulder, 1).Put(RightArm);
        pose.LeftLeg.From(Thigh, -1).Put(LeftLeg);
        pose.RightLeg.From(Thigh, 1).Put(RightLeg);
    }

    public void Copy(PandaSkeleton other)
    {
        for (var i = 0; i < joints.Length; i++)
            (joints[i].Position, joints[i].Rotation, joints[i].Scale) = (other.joints[i].Position, other.joints[i].Rotation, other.joints[i].Scale);
    }
}

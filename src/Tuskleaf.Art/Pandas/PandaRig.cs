namespace Tuskleaf.Art;

/// <summary>A whole panda: a skeleton with a body on it, a face that blinks, its food, and every move that it knows.</summary>
public sealed class PandaRig : Node
{
    /// <summary>The turn of <see cref="HeadingBone"/> when the panda faces forward.</summary>
    public static readonly Vector3 HeadingAtRest = new(270, 180, 0);

    private const float BlinkEvery = 3.7f;
    private const float BlinkLasts = 0.14f;

    private static readonly Dictionary<(PandaShape, PandaCoat), PandaMeshes> Sculpted = [];
    private static readonly Mesh ShadowMesh = new(static clay => clay.Shadow(0, 7, 6.5));
    private static int built;

    /// <summary>Keeps pandas from blinking and breathing in step.</summary>
    private readonly float phase = built++ * 1.37f + 1;

    private readonly Model eyes = new();
    private readonly Model mouth = new();
    private readonly Model tail = new();
    private readonly Model shadow = new(ShadowMesh);
    private PandaMeshes? meshes;

    public PandaRig(string opening = PandaMoves.Seat)
    {
        this.Holding(shadow, Skeleton, FollowBone, HeadingBone);
        Skeleton.Head.Holding(eyes, mouth);
        Skeleton.Body.Add(tail);
        Foods = [.. Food.All.Select(food => Skeleton.RightArm.Add(food.Build().Off()))];
        var clips = PandaMoves.All.Select(move => Clip.Loop(move.Name, move.Length, t => Take(move.Pose(t))));
        Animator = Attach(new Animator(clips) { Opening = opening });
    }

    public PandaSkeleton Skeleton { get; } = new();

    public Animator Animator { get; }

    /// <summary>Rides at the hips, upright. It is scaled so that a ball of radius 0.01 on it is the size of the panda.</summary>
    public Node FollowBone { get; } = new(nameof(FollowBone)) { Scale = new Vector3(850, 1150, 850) };

    /// <summary>Turns only with the way that the body faces, however it leans.</summary>
    public Node HeadingBone { get; } = new(nameof(HeadingBone));

    /// <summary>The things that it can hold to eat, switched off, each on a node named after the food.</summary>
    public IReadOnlyList<Animator> Foods { get; }

    public void Become(PandaShape shape, PandaCoat coat)
    {
        if (!Sculpted.TryGetValue((shape, coat), out meshes))
            Sculpted[(shape, coat)] = meshes = new PandaMeshes(shape, coat);

        (Skeleton.Body.Mesh, Skeleton.Head.Mesh, tail.Mesh, tail.Position) = (meshes.Body, meshes.Head, meshes.Tail, shape.TailRoot);
        Skeleton.LeftArm.Mesh = Skeleton.RightArm.Mesh = meshes.Arm;
        Skeleton.LeftLeg.Mesh = Skeleton.RightLeg.Mesh = meshes.Leg;
        Animator.Pose();
    }

    /// <summary>Takes a pose as a living thing does: breathing, blinking and swishing its tail.</summary>
    public void Take(in PandaPose pose)
    {
        var time = Clock.PlayTime + phase;
        Skeleton.Take(pose with { Stretch = pose.Stretch + 0.016 * Math.Sin(time * 2.2) });
        tail.Rotation = Angles.ToRotation((Xyz)(0, 7 * Math.Sin(time * 1.9), 6 * Math.Sin(time * 2.7)));

        // Off the stage it is sitting for its portrait.
        var isBlinking = IsLive && pose.Eyes == Eyes.Open && time % BlinkEvery < BlinkLasts;
        eyes.Mesh = meshes?.Eyes[(int)(isBlinking ? Eyes.Asleep : pose.Eyes)];
        mouth.Mesh = meshes?.Mouths[(int)Math.Round(Math.Clamp(pose.Mouth, 0, 1) * PandaMeshes.MouthSteps)];

        FollowBone.Position = pose.Hips.Position;
        var across = Vector3.Transform(Vector3.UnitX, pose.Hips.Rotation);
        HeadingBone.Rotation = Angles.Facing(Vector3.Cross(across, Vector3.UnitY)) * Angles.ToRotation(HeadingAtRest);
        (shadow.Position, shadow.Scale) = (pose.Hips.Position with { Y = 0 }, pose.IsAloft ? Vector3.Zero : Vector3.One);
    }
}

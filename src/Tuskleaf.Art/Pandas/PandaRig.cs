namespace Tuskleaf.Art;

/// <summary>A whole panda: a skeleton with a body on it, a face that blinks, its food, and every move that it knows.</summary>
public sealed class PandaRig : Node
{
    /// <summary>The turn of <see cref="HeadingBone"/> when the panda faces forward.</summary>
    public static readonly Vector3 HeadingAtRest = new(270, 180, 0);

    private const float BlinkEvery = 3.7f;
    private const float BlinkLasts = 0.14f;

    private static readonly Dictionary<(PandaShape, PandaCoat), Meshes> Sculpted = [];
    private static readonly Mesh ShadowMesh = new(static clay => clay.Shadow(0, 7, 6.5));
    private static int built;

    /// <summary>Keeps pandas from blinking and breathing in step.</summary>
    private readonly float phase = built++ * 1.37f + 1;

    private readonly Model eyes = new();
    private readonly Model mouth = new();
    private readonly Model shadow = new(ShadowMesh);
    private Meshes? meshes;

    public PandaRig(string opening = PandaMoves.Seat)
    {
        this.Holding(shadow, Skeleton, FollowBone, HeadingBone);
        Skeleton.Head.Holding(eyes, mouth);
        Foods = [.. Food.All.Select(food => Skeleton.RightArm.Add(food.Build().Off()))];
        Animator = Attach(new Animator(PandaMoves.All.Select(move => Clip.Loop(move.Name, move.Length, t => Take(move.Pose(t))))) { Opening = opening });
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
            Sculpted[(shape, coat)] = meshes = new Meshes(shape, coat);

        (Skeleton.Body.Mesh, Skeleton.Head.Mesh, mouth.Mesh, mouth.Position) = (meshes.Body, meshes.Head, meshes.Mouth, shape.MouthPlace);
        Skeleton.LeftArm.Mesh = Skeleton.RightArm.Mesh = meshes.Arm;
        Skeleton.LeftLeg.Mesh = Skeleton.RightLeg.Mesh = meshes.Leg;
        Animator.Pose();
    }

    public void Take(in PandaPose pose)
    {
        var time = Clock.PlayTime + phase;
        Skeleton.Take(pose with { Stretch = pose.Stretch + 0.014 * Math.Sin(time * 2.2) });
        // Off the stage it is sitting for its portrait.
        var isBlinking = IsLive && pose.Eyes == Eyes.Open && time % BlinkEvery < BlinkLasts;
        eyes.Mesh = meshes?.Eyes[(int)(isBlinking ? Eyes.Asleep : pose.Eyes)];
        mouth.Scale = pose.Mouth > 0.05 ? new Vector3(1, (float)pose.Mouth, 1) : Vector3.Zero;

        FollowBone.Position = pose.Hips.Position;
        var across = Vector3.Transform(Vector3.UnitX, pose.Hips.Rotation);
        HeadingBone.Rotation = Angles.Facing(Vector3.Cross(across, Vector3.UnitY)) * Angles.ToRotation(HeadingAtRest);
        (shadow.Position, shadow.Scale) = (pose.Hips.Position with { Y = 0 }, pose.IsAloft ? Vector3.Zero : Vector3.One);
    }

    private sealed class Meshes(PandaShape shape, PandaCoat coat)
    {
        public Mesh Body { get; } = Fine(1.3, clay => shape.SculptBody(clay, coat));

        public Mesh Head { get; } = Fine(1.55, clay => shape.SculptHead(clay, coat));

        public Mesh Arm { get; } = Fine(1.2, clay => shape.SculptArm(clay, coat));

        public Mesh Leg { get; } = Fine(1.2, clay => shape.SculptLeg(clay, coat));

        public Mesh Mouth { get; } = Fine(1.6, shape.SculptMouth);

        public Mesh[] Eyes { get; } = [.. Enum.GetValues<Eyes>().Select(eyes => Fine(1.9, clay => shape.SculptEyes(clay, coat, eyes)))];

        private static Mesh Fine(double factor, Action<Clay> sculpt) => new(clay =>
        {
            using (clay.Fine(factor))
                sculpt(clay);
        });
    }
}

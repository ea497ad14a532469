namespace Tuskleaf.Art;

/// <summary>Something to fly on, and how a panda rides it. It travels towards +z.</summary>
/// <param name="round">Seconds of one round; the vehicle and its rider go through it together.</param>
/// <param name="move">The name of the rider's move, where it is not "ride" and the key.</param>
public abstract class FlyingDesign(string key, float round, string? move = null)
{
    public const string Flying = "flying";

    public string Key { get; } = key;

    public PandaMove Move => field ??= new PandaMove(move ?? $"ride{char.ToUpperInvariant(Key[0])}{Key[1..]}", round, t => Pose(t) with { IsAloft = true });

    /// <summary>The model, on the node of the animator that flies it.</summary>
    public Animator Build()
    {
        var (model, fly, joints) = Assemble();
        return new Node(Key).Holding(model).Attach(Animator.Playing(Clip.Loop(Flying, round, fly), [model, .. joints]));
    }

    protected abstract PandaPose Pose(float t);

    protected abstract (Node Model, Action<float> Fly, Node[] Joints) Assemble();
}

namespace Tuskleaf.Art;

/// <summary>Something to fly on, and how a panda rides it. It travels towards +z, and keeps between 6 below its origin and 41 above.</summary>
/// <param name="round">Seconds of one round; the vehicle and its rider go through it together.</param>
/// <param name="move">The name of the rider's move, where it is not "ride" and the key.</param>
public abstract class FlyingDesign(string key, float round, string? move = null)
{
    public const string Flying = "flying";

    public string Key { get; } = key;

    /// <summary>The turn, in degrees, at which it is best known in a picture.</summary>
    public virtual float BestSide => -20;

    public PandaMove Move => field ??=
        new PandaMove(move ?? $"ride{char.ToUpperInvariant(Key[0])}{Key[1..]}", round, t => Pose(t).On(Drift(t)) with { IsAloft = true });

    /// <summary>The model, on the node of the animator that flies it.</summary>
    public Animator Build()
    {
        var (model, fly, joints) = Assemble();
        var carriage = new Node().Holding(model);
        return new Node(Key).Holding(carriage).Attach(Animator.Playing(
            Clip.Loop(Flying, round, t =>
            {
                Drift(t).Put(carriage);
                fly(t);
            }),
            joints));
    }

    /// <summary>How the vehicle and its rider bob and bank together.</summary>
    protected abstract Spot Drift(float t);

    /// <summary>The rider, in the vehicle's space.</summary>
    protected abstract PandaPose Pose(float t);

    /// <summary>The vehicle, what moves within it, and the joints that are put back as built before each such move.</summary>
    protected abstract (Node Model, Action<float> Fly, Node[] Joints) Assemble();
}

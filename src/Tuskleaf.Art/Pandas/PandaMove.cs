namespace Tuskleaf.Art;

/// <summary>Something that a panda does, over and over.</summary>
/// <param name="Pose">The pose at a moment of one round, from 0 to 1.</param>
public sealed record PandaMove(string Name, float Length, Func<float, PandaPose> Pose)
{
    /// <summary>The same move as one long clip of whole rounds.</summary>
    public PandaMove Lasting(float seconds)
    {
        var rounds = MathF.Ceiling(seconds / Length);
        return new PandaMove(Name, Length * rounds, t => Pose(t * rounds % 1));
    }
}

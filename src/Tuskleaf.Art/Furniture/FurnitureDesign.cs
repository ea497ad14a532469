namespace Tuskleaf.Art;

/// <summary>One piece of furniture and what a panda does on it. It stands on the origin and faces +z.</summary>
/// <param name="round">Seconds of one round of play; the furniture and its panda go through it together.</param>
/// <param name="move">The name of the panda's move, where it is not the furniture's key.</param>
public abstract class FurnitureDesign(string key, float round, string? move = null)
{
    public const string Empty = "empty", Play = "play", Idle = "idle";

    private const float IdleRound = 6;

    public string Key { get; } = key;

    /// <summary>The room that it takes, which is what a tap hits and what effects appear above.</summary>
    public abstract Xyz Size { get; }

    public PandaMove Move => field ??= new PandaMove(move ?? Key, round, Pose);

    /// <summary>Sound keys, by their moments in a round of play.</summary>
    protected virtual (float At, string Key)[] Sounds => [];

    /// <summary>The model, on the node of the animator that plays its three clips.</summary>
    public Animator Build()
    {
        var parts = Assemble();
        return parts.Root.Attach(new Animator(
            new Clip(Empty, 1, _ => ShowProps(false)),
            Clip.Loop(Play, round, PlayAt) with { Cues = Sounds },
            Clip.Loop(Idle, IdleRound, parts.Idle ?? (static _ => { })))
        { Joints = [.. parts.Joints, .. parts.Props], Opening = Empty, Idle = Idle });

        void PlayAt(float t)
        {
            ShowProps(true);
            parts.Play?.Invoke(t);
        }

        void ShowProps(bool isOn)
        {
            foreach (var prop in parts.Props)
                prop.IsOn = isOn;
        }
    }

    /// <summary>The panda at a moment of a round, in the furniture's space.</summary>
    protected abstract PandaPose Pose(float t);

    protected abstract Parts Assemble();

    protected sealed record Parts(Node Root)
    {
        /// <summary>The nodes that the clips move; they are put back as built before every pose.</summary>
        public Node[] Joints { get; init; } = [];

        /// <summary>Joints that are there only during play: what the panda holds, and its splashes and sparks.</summary>
        public Node[] Props { get; init; } = [];

        /// <summary>Runs all the time, in rounds of six seconds.</summary>
        public Action<float>? Idle { get; init; }

        /// <summary>Runs on top of <see cref="Idle"/> while a panda plays.</summary>
        public Action<float>? Play { get; init; }
    }
}

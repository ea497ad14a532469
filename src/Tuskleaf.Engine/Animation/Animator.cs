namespace Tuskleaf.Engine;

/// <summary>
/// Plays clips on two layers: the main one, 0, posed on top of an idle one, 1. When it is switched off it forgets what
/// it was playing, and starts again with <see cref="Opening"/> and <see cref="Idle"/>.
/// </summary>
public sealed class Animator(params IEnumerable<Clip> clips) : Component
{
    public const int IdleLayer = 1;

    private readonly Dictionary<string, Clip> byName = clips.DistinctBy(static clip => clip.Name).ToDictionary(static clip => clip.Name);
    private readonly Layer[] layers = [new(), new()];
    private RestPose[]? rest;

    public event Action<string>? Cued;

    /// <summary>
    /// Nodes that are put back as they were built before every pose, so that clips need only say what differs.
    /// Code should place the parents of these rather than these.
    /// </summary>
    public IReadOnlyList<Node> Joints { get; init; } = [];

    public string? Opening
    {
        get;
        set => layers[0].Start(Find(field = value), 0);
    }

    public string? Idle
    {
        get;
        init => layers[IdleLayer].Start(Find(field = value), 0);
    }

    public float Speed { get; set; } = 1;

    public IReadOnlyDictionary<string, Clip> Clips => byName;

    /// <summary>An animator with one clip that starts by itself.</summary>
    public static Animator Playing(Clip clip, params Node[] joints) => new(clip) { Opening = clip.Name, Joints = joints };

    public Clip? Current(int layer = 0) => layers[layer].Clip;

    /// <summary>How far the layer's clip has come: 1 after one pass, and on from there in a loop.</summary>
    public float Progress(int layer = 0) => (float)layers[layer].Progress;

    public bool IsPlaying(string name, int layer = 0) => Current(layer)?.Name == name;

    /// <summary>A layer of weight 0 keeps time but moves nothing.</summary>
    public void SetWeight(int layer, float weight) => layers[layer].IsMuted = weight <= 0;

    /// <summary>Starts a clip, from a fraction of its length, and poses it at once.</summary>
    public void Play(string name, float from = 0, int layer = 0)
    {
        if (Find(name) is not { } clip)
            return;

        layers[layer].Start(clip, from);
        Pose();
    }

    /// <summary>Starts a clip unless it is the one playing.</summary>
    public void Continue(string name)
    {
        if (!IsPlaying(name))
            Play(name);
    }

    public void Pose()
    {
        foreach (var joint in rest ??= [.. Joints.Select(static joint => new RestPose(joint))])
            joint.Restore();
        layers[IdleLayer].Pose();
        layers[0].Pose();
    }

    protected internal override void Step(float dt)
    {
        var isMoving = false;
        foreach (var layer in layers)
            isMoving |= Advance(layer, dt * Speed);
        if (isMoving)
            Pose();
    }

    protected override void SwitchedOn() => Pose();

    protected override void SwitchedOff()
    {
        layers[0].Start(Find(Opening), 0);
        layers[IdleLayer].Start(Find(Idle), 0);
    }

    private Clip? Find(string? name)
    {
        var clip = name is null ? null : byName.GetValueOrDefault(name);
        if (name is not null && clip is null)
            Log.Error($"{this} has no clip named {name}.");
        return clip;
    }

    private bool Advance(Layer layer, float seconds)
    {
        if (layer.Clip is not { } clip || (clip is { Loops: false, Next: null } && layer.Progress >= 1))
            return false;

        var before = layer.Progress;
        layer.Progress += seconds / clip.Length;
        foreach (var (at, key) in clip.Cues)
        {
            if (Math.Ceiling(before - at) < Math.Ceiling(layer.Progress - at))
                Cued?.Invoke(key);
        }

        if (layer.Progress >= 1 && layer.Clip is { Loops: false, Next: { } next })
            layer.Start(Find(next), 0);
        return true;
    }

    private sealed class Layer
    {
        public Clip? Clip { get; private set; }

        public double Progress { get; set; }

        public bool IsMuted { get; set; }

        public void Start(Clip? clip, float from) => (Clip, Progress) = (clip, from);

        public void Pose()
        {
            if (Clip is not null && !IsMuted)
                Clip.Pose((float)(Clip.Loops ? Progress % 1 : Math.Min(Progress, 1)));
        }
    }

    private readonly struct RestPose(Node node)
    {
        private readonly (Vector3, Quaternion, Vector3) place = (node.Position, node.Rotation, node.Scale);
        private readonly (Vector2, float, float) onScreen = node is Box box ? (box.Offset, box.Angle, box.Opacity) : default;

        public void Restore()
        {
            (node.Position, node.Rotation, node.Scale) = place;
            if (node is Box box)
                (box.Offset, box.Angle, box.Opacity) = onScreen;
        }
    }
}

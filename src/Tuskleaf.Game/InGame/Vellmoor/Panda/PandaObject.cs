namespace Tuskleaf.Game;

/// <summary>A panda to be seen, in the land or on a screen: its body, its moves, and what it eats and wears.</summary>
public sealed partial class PandaObject : Component
{
    private const string Eating = "eat";

    /// <summary>The follow bone is scaled so that this comes out the size of the panda.</summary>
    private const float TapRadius = 0.01f;

    private readonly PandaRig body = new();
    private PandaShape shape = Pandas.Shapes[0];
    private Routine? eatingRoutine;

    public PandaObject() => new Node().Holding(body, flightShadow).Attach(this);

    /// <summary>0 for none.</summary>
    public int pandaId { get; private set; }

    public Colour color { get; private set; }

    /// <summary>The clip that was last played; empty before any.</summary>
    public string currentAnimationName { get; private set; } = "";

    public bool isOn => body.IsLive;

    /// <summary>Rides at its hips, wherever a clip takes them.</summary>
    public Node positionFollowBone => body.FollowBone;

    /// <summary>The joints that its skins copy.</summary>
    public PandaSkeleton Skeleton => body.Skeleton;

    private Animator anim => body.Animator;

    public void Init(int id)
    {
        SetPandaId(id);
        HideFoods();
        if (positionFollowBone.Get<Collider>() is null)
            positionFollowBone.Tagged(Tags.Panda).Attach(Collider.Capsule(TapRadius, TapRadius));
    }

    public void SetPandaId(int pandaId)
    {
        if (!VellmoorCSVContainer.GetInstance().pandas.TryGetValue(this.pandaId = pandaId, out var row))
            return;

        shape = Pandas.Shapes.FirstOrDefault(mesh => mesh.Name == row.meshName) ?? shape;
        body.Become(shape, AssetManager.GetPandaMaterial(row.materialName) ?? Pandas.Coats[0]);
    }

    public void SetColor(Colour colour) => color = colour;

    /// <summary>Starts a clip from a fraction of its length, and answers that length in seconds; 0 for an unknown clip.</summary>
    public float PlayAnimation(string animName, float normalizedTime = 0)
    {
        if (!anim.Clips.TryGetValue(animName, out var clip))
        {
            Log.Warning($"clip not exist name :{animName}\n{string.Concat(anim.Clips.Keys.Select(static name => name + '\n'))}");
            return 0;
        }

        (currentAnimationName, anim.Speed) = (animName, 1);
        anim.Play(animName, normalizedTime);
        ShowSkins(Node.IsOn);
        HideFoods();
        if (isOn && animName.Contains(Eating))
            Serve(animName.Replace(Eating, "").ToLowerInvariant(), clip.Length);

        return clip.Length;
    }

    public float GetAnimNormalizedTs() => anim.Progress();

    public float GetCurrentAnimTs() => anim.Clips.GetValueOrDefault(currentAnimationName)?.Length ?? 0;

    /// <summary>Where its body is, which a clip may have taken far from where it was put.</summary>
    public Vector3 GetPos() => positionFollowBone.WorldPosition;

    public void SetPos(Vector3 position) => Node.WorldPosition = position;

    public void SetRotation(Quaternion rotation) => Node.WorldRotation = rotation;

    public Node GetHeadBone() => Skeleton.Head;

    /// <summary>Sits it down where its body is now, facing the same way, and answers where it had been put.</summary>
    public Vector3 ResetAnimation()
    {
        var (before, heading) = (Node.WorldPosition, Angles.Of(body.HeadingBone.WorldRotation));
        SetPos(GetPos() - PandaSkeleton.SeatedHips);
        SetRotation(Angles.ToRotation(heading - PandaRig.HeadingAtRest));
        PlayAnimation(PandaMoves.Seat);
        return before;
    }

    private void Serve(string foodName, float seconds)
    {
        if (body.Foods.FirstOrDefault(food => food.Node.Name == foodName) is not { } served)
            return;

        served.Node.IsOn = true;
        eatingRoutine = After(Wait.Seconds(seconds), HideFoods);
    }

    private void HideFoods()
    {
        eatingRoutine?.Stop();
        foreach (var food in body.Foods)
            food.Off();
    }
}

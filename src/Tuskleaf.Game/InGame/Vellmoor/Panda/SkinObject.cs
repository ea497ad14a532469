namespace Tuskleaf.Game;

/// <summary>A hat or garment. It has no clips of its own: in every frame it takes the very pose of its wearer.</summary>
public sealed class SkinObject : Component
{
    private readonly PandaSkeleton cloth;
    private PandaObject? panda;

    public SkinObject(PandaSkeleton cloth) => new Node().Holding(this.cloth = cloth).Attach(this);

    public SkinCSV? csv { get; private set; }

    public int skinId => csv?.id ?? 0;

    /// <summary>The template that its pool is kept under; empty without a row.</summary>
    public string key => csv?.prefabName ?? "";

    public void Init(SkinCSV? csv) => this.csv = csv;

    public void ConnectUnit(PandaObject obj)
    {
        (panda, Node.IsOn) = (obj, true);
        LateStep();
    }

    /// <summary>Shows it. Whatever is asked for, it moves as its wearer does.</summary>
    public void PlayAnimation(string animName, float normalizedTime) => Node.IsOn = true;

    public float GetAnimNormalizedTs() => panda?.GetAnimNormalizedTs() ?? 0;

    public void SetSize(Vector3 size) => Node.Scale = size;

    public void Return()
    {
        (panda, Node.IsOn) = (null, false);
        SkinPool.GetInstance()?.Return(this);
    }

    protected override void LateStep()
    {
        if (panda is null)
            return;

        (Node.WorldPosition, Node.WorldRotation) = panda.BodySpot;
        cloth.Copy(panda.Skeleton);
    }
}

namespace Tuskleaf.Game;

/// <summary>One plot of a region: the furniture once it is owned, and until then the mark of where it will stand.</summary>
public sealed partial class FurnitureObject : Component
{
    private const int PlayLayer = 0;

    /// <summary>The width for which the effects over a furniture are drawn.</summary>
    private const float UsualWidth = 30;

    private readonly Animator anim;
    private readonly Node emptyObj;
    private readonly Effecter_Language playEffect;
    private FurnitureCSV? csv;
    private float ts;

    public FurnitureObject(int id, FurnitureDesign design, Node emptyObj)
    {
        (this.id, this.emptyObj, height, size) = (id, emptyObj, design.Size.Y, design.Size.X / UsualWidth);
        anim = design.Build().Off();
        anim.Cued += anim.Node.Attach(new FurnitureSound(id)).PlaySound;
        playEffect = new Effecter_Language(LandEffects.Joy()).Placed(0, height * 0.6f, 0);

        // On the model rather than the plot, so that a furniture which is not there takes no taps.
        mainObj.Tagged(Tags.Furniture).Attach(Collider.Block((0, height / 2, 0), design.Size));
        new Node(design.Key).Holding(anim, emptyObj, playEffect).Attach(this);
    }

    public int id { get; }

    public int furnitureID => id;

    public float height { get; }

    /// <summary>The scale of the upgrade effect over it.</summary>
    public float size { get; }

    /// <summary>What the gold pop over it says.</summary>
    public Asset goldReward { get; private set; }

    public Action<int>? clickHandler { get; set; }

    public bool IsShown => mainObj.IsOn;

    public Vector3 AnimationStartPos => GetPos();

    public Vector3 FeedPosition => GetPos();

    public Quaternion FeedRotation => Node.WorldRotation;

    private Node mainObj => anim.Node;

    public void Initialize()
    {
        csv = VellmoorCSVContainer.GetInstance().furnitures.GetValueOrDefault(id);
        playEffect.InActive();
    }

    public Vector3 GetPos() => Node.WorldPosition;

    public Vector3 GetBottomEffectPos() => GetPos();

    public Vector3 GetCenterPos() => GetPos() + Vector3.UnitY * height * 0.4f;

    public Vector3 GetTopEffectPos() => GetPos() + Vector3.UnitY * height;

    public void Show()
    {
        (Node.IsOn, mainObj.IsOn, emptyObj.IsOn) = (true, true, false);
        SetEmptyBubble(false);
        anim.SetWeight(PlayLayer, 1);
        StopPlayAnimation();
    }

    /// <summary>The mark of an empty plot does not come back, so that a furniture can be hidden until it is revealed.</summary>
    public void Hide()
    {
        playEffect.InActive();
        mainObj.IsOn = false;
        anim.SetWeight(PlayLayer, 0);
    }

    public void PlayAnimation(string animName, Colour color, float speed = 1)
    {
        playEffect.Show(color);
        anim.Play(animName);
        anim.Speed = speed;
    }

    public void StopPlayAnimation()
    {
        anim.Play(FurnitureDesign.Empty);
        playEffect.InActive();
    }

    public void SetGoldReward(Asset reward) => goldReward = reward;

    public void OnClick() => clickHandler?.Invoke(id);

    protected override void Step(float dt)
    {
        if (!IsShown || csv is null || (ts += dt) < csv.effectTs)
            return;

        ts = 0;
        EffectManager.Instance.CreateEffect(EffectKeys.Gold, PopGold);
    }

    private void PopGold(Effecter? effect)
    {
        (effect as Effecter_ItemSlot)?.SetAsset(goldReward);
        effect?.ShowAt(GetTopEffectPos());
    }
}

namespace Tuskleaf.Game;

/// <summary>What a panda rides from one furniture to the next.</summary>
public sealed class FlyingObject : Component
{
    private readonly Animator anim;
    private readonly Effecter_Language languageEff = new(LandEffects.Wake());
    private PandaObject? panda;

    public FlyingObject(FlyingDesign design) => (anim = design.Build()).Holding(languageEff).Carrying(this);

    /// <summary>None for the flying that every panda has.</summary>
    public FlyingCSV? csv { get; private set; }

    /// <summary>The template that its pool is kept under.</summary>
    public string key => KeyOf(csv);

    public static string KeyOf(PandaSupplyCSV? row) => Named(row?.prefabName, Globals.defaultFlyingName);

    public void Init(FlyingCSV? csv) => this.csv = csv;

    /// <summary>The vehicle and its rider start their rounds together, and so stay in step.</summary>
    public void StartFollow(PandaObject obj, bool showEff)
    {
        (panda, Node.IsOn) = (obj, true);
        LateStep();
        anim.Play(Named(csv?.animName, Globals.defaultFlyingAnim));
        obj.PlayAnimation(Named(csv?.pandaAnimName, Globals.defaultPandaFlyingAnim));
        if (showEff)
            languageEff.Show(Colour.White);
        else
            languageEff.InActive();
    }

    public void Return()
    {
        (panda, Node.IsOn) = (null, false);
        FlyingPool.GetInstance()?.Return(this);
    }

    protected override void LateStep()
    {
        if (panda.Alive() is { } rider)
            (Node.WorldPosition, Node.WorldRotation) = rider.BodySpot;
        else
            Node.IsOn = false;
    }

    private static string Named(string? name, string otherwise) => string.IsNullOrEmpty(name) ? otherwise : name;
}

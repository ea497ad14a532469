namespace Tuskleaf.Game;

/// <summary>A live panda inside a screen, to be dressed and given something to ride. Left alone, it idles.</summary>
public sealed partial class PandaPreviewManager : Component
{
    private const int FirstPanda = 1;
    private const float SecondsBetweenIdles = 3;

    private readonly PreviewProps<SkinObject> skins;
    private readonly PreviewProps<FlyingObject> flyings;
    private FlyingObject? shownFlying;
    private string[] randomAnimations = ["down", "stretching"];

    /// <summary>The seconds left before the next idle.</summary>
    private float ts;

    public PandaObject pandaObj { get; } = new();

    private static PandaSupplyCSVContainer Supplies => PandaSupplyCSVContainer.GetInstance();

    /// <summary>A set is shown by its first piece.</summary>
    public static Asset PieceOf(Asset reward) => reward.Kind switch
    {
        AssetEnum.FlyingSet => new Asset(AssetEnum.Flying, Supplies.GetFlyingCSVWithGroup(reward.id)?.id ?? 0, 1),
        AssetEnum.SkinSet => new Asset(AssetEnum.Skin, Supplies.GetSkinCSVWithGroup(reward.id)?.id ?? 0, 1),
        _ => reward,
    };

    public void Init() => pandaObj.Init(FirstPanda);

    /// <summary>Whatever is worn stays on.</summary>
    public void ChangePanda(int pandaId) => pandaObj.SetPandaId(pandaId);

    /// <summary>Adds a skin to those worn, or changes the flying. Assets of other kinds are ignored.</summary>
    public void Equip(Asset asset)
    {
        pandaObj.Node.IsOn = true;
        if (asset.Kind == AssetEnum.Skin)
            EquipSkin(asset.id);
        else if (asset.Kind == AssetEnum.Flying)
            EquipFlying(asset.id);
    }

    /// <summary>The flying that every panda has, and which has no row.</summary>
    public void EquipDefaultFlying()
    {
        HideAllFlyings();
        ShowFlying(null);
    }

    public void HideAllSkins() => skins.HideAll();

    public void HideAllFlyings()
    {
        flyings.HideAll();
        if (Interlocked.Exchange(ref shownFlying, null) is null)
            return;

        pandaObj.PlayAnimation(PandaMoves.Seat);
        Frame();
    }

    public bool IsEquippedFlying() => shownFlying is not null;

    /// <summary>Answers the seconds left in the clip. It plays until the next idle is due.</summary>
    public float PlayAnimation(string name, float normalizedTime)
    {
        Node.IsOn = pandaObj.Node.IsOn = true;
        return (1 - normalizedTime) * pandaObj.PlayAnimation(name, normalizedTime);
    }

    public float GetCurrentAnimNormalizedTs() => pandaObj.GetAnimNormalizedTs();

    public float GetCurrentAnimTs() => pandaObj.GetCurrentAnimTs();

    public void SetRandomAnim(params string[] names) => randomAnimations = names;

    /// <summary>The panda forgets its clip while it is off, but its ride is still there.</summary>
    protected override void SwitchedOn() => shownFlying?.StartFollow(pandaObj, showEff: false);

    protected override void Step(float dt)
    {
        if ((ts -= dt) < 0 && !IsEquippedFlying())
            PlayRandomAnim();
    }

    private void EquipSkin(int skinId)
    {
        if (Supplies.skins.TryGetValue(skinId, out var row))
            skins.Show(row.prefabName, OnCreateSkin);
    }

    private void OnCreateSkin(SkinObject skin)
    {
        skin.ConnectUnit(pandaObj);
        if (IsEquippedFlying())
            Frame();
        else
            PlayRandomAnim();
    }

    private void EquipFlying(int flyingId)
    {
        HideAllFlyings();
        if (Supplies.flyings.TryGetValue(flyingId, out var row))
            ShowFlying(row);
    }

    private void ShowFlying(FlyingCSV? row) => flyings.Show(FlyingObject.KeyOf(row), flying =>
    {
        (shownFlying = flying).Init(row);
        flying.StartFollow(pandaObj, showEff: false);
        Frame();
    });

    private void PlayRandomAnim() => ts = pandaObj.PlayAnimation(Chance.Pick(randomAnimations)) + SecondsBetweenIdles;
}

/*
 * Show picks a node to follow and a height above it, and FixedStep moves the sign there again and
 * again, so it keeps up with a target that moves. Reset drops the target and hides the sign.
 */
namespace Tuskleaf.Game;

/// <summary>A gift that hovers over a furniture or a panda. The land hands none out yet.</summary>
public sealed class IngameRewardIcon : Component
{
    private const float OverPanda = 10;

    private readonly Picture icon = Kit.Icon("gift", 96).Off();
    private readonly Effecter clickEff = new(Sparkles.StarBurst(80), sec: 1);
    private Node? targetUnit;
    private Vector3 posOffset = new(0, 2, 0);

    public IngameRewardIcon() => new Billboard(icon, clickEff).Attach(this);

    public void Show(Node follow, Asset info)
    {
        clickEff.InActive();
        // A furniture 20 high gives an offset of (0, 20, 0), its top. A panda is followed by its
        // bone, not its node, since a clip can carry the body away from the node.
        if (info.Kind == AssetEnum.Furniture && follow.Get<FurnitureObject>() is { } furniture)
            (targetUnit, posOffset) = (follow, Vector3.UnitY * furniture.height);
        else if (info.Kind == AssetEnum.Panda && follow.Get<PandaObject>() is { } panda)
            (targetUnit, posOffset) = (panda.positionFollowBone, Vector3.UnitY * OverPanda);

        Node.IsOn = true;
    }

    public void Reset() => (targetUnit, Node.IsOn) = (null, false);

    public void OnClick()
    {
        if (GameManager.game is GS_Vellmoor)
            clickEff.Show();
    }

    protected override void FixedStep(float dt)
    {
        if (targetUnit.Alive() is { } target)
            (Node.WorldPosition, icon.IsOn) = (target.WorldPosition + posOffset, true);
    }
}

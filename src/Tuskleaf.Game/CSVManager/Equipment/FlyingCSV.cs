namespace Tuskleaf.Game;

/// <summary>Something that a panda rides from one furniture to the next.</summary>
public sealed record FlyingCSV : PandaSupplyCSV
{
    public string animName { get; init; } = "";
    public string pandaAnimName { get; init; } = "";
    public int maxLevel { get; init; }
    public int activationCount { get; init; }

    public override int GetUpgradePrice(int level) => level == 0 ? activationCount : base.GetUpgradePrice(level);
}

namespace Tuskleaf.Game;

/// <summary>Anything that is levelled with cards and adds a stat modifier that grows with its level.</summary>
public abstract record EquipmentCSV
{
    /// <summary>The <see cref="upgradeArg"/> that stands for whichever panda or furniture wears the thing.</summary>
    public const int Wearer = 999;

    public int id { get; init; }
    public string name { get; init; } = "";
    public string description { get; init; } = "";
    public string iconName { get; init; } = "";
    public int upgradeType { get; init; }
    public int upgradeArg { get; init; }
    public int valueType { get; init; }
    public int value { get; init; }
    public int incrValue { get; init; }

    public virtual int GetValue(int level) => ByLevel(value, incrValue, level);

    public Property CreateProperty(int level, int wearerId) =>
        new(upgradeType, upgradeArg == Wearer && wearerId != 0 ? wearerId : upgradeArg, valueType, GetValue(level));

    /// <summary>The first amount up to level 1, and one increment more for each level above it.</summary>
    internal static int ByLevel(int first, int increment, int level) => first + increment * Math.Max(level - 1, 0);
}

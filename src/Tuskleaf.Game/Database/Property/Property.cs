namespace Tuskleaf.Game;

/// <summary>A stat modifier, as equipment, buff items and adverts add them.</summary>
/// <param name="upgradeType">A <see cref="PropertyUpgradeEnum"/> value; 0 changes nothing.</param>
/// <param name="upgradeArg">The furniture or panda that it applies to, or <see cref="EveryTarget"/>.</param>
/// <param name="valueType"><see cref="Flat"/> or <see cref="Percent"/>.</param>
public readonly record struct Property(int upgradeType, int upgradeArg, int valueType, float value)
{
    public const int EveryTarget = 0;
    public const int Flat = 1;
    public const int Percent = 2;

    public Property(PropertyUpgradeEnum upgradeType, int upgradeArg, int valueType, float value)
        : this((int)upgradeType, upgradeArg, valueType, value)
    {
    }

    public bool IsSameProperty(Property other) => this == other;

    public override string ToString() =>
        $"upgradeType:{upgradeType}\nupgradeArg:{upgradeArg}\nvalueType:{valueType}\nvalue:{value};";
}

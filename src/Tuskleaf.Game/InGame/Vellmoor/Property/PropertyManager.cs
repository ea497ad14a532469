namespace Tuskleaf.Game;

/// <summary>All stat modifiers in force, and what they make of a yield.</summary>
public sealed class PropertyManager : Singleton<PropertyManager>
{
    private readonly List<Property> properties = [];

    public IReadOnlyList<Property> InForce => properties;

    public void AddProperty(Property prop)
    {
        if (prop.upgradeType != 0)
            properties.Add(prop);
    }

    public bool RemoveProperty(Property prop) => properties.Remove(prop);

    public bool ExistProperty(PropertyUpgradeEnum type) => properties.Exists(prop => prop.upgradeType == (int)type);

    /// <summary>A value raised by the modifiers for its target and those for every target: first flat, then by percent.</summary>
    public float GetPropertyAddedValue(PropertyUpgradeEnum upType, int upArg, float originValue)
    {
        var (flat, percent) = Sum(upType, upArg, orTarget: Property.EveryTarget);
        var raised = flat + originValue;
        return percent > 1 ? raised + percent * raised * 0.01f : raised;
    }

    /// <summary>The sums of the modifiers for exactly this target.</summary>
    public (float flat, float percent) GetPropertyValue(PropertyUpgradeEnum upType, int upArg) =>
        Sum(upType, upArg, orTarget: upArg);

    private (float Flat, float Percent) Sum(PropertyUpgradeEnum type, int target, int orTarget)
    {
        var (flat, percent) = (0f, 0f);
        foreach (var prop in properties)
        {
            if (prop.upgradeType != (int)type || (prop.upgradeArg != target && prop.upgradeArg != orTarget))
                continue;

            if (prop.valueType == Property.Flat)
                flat += prop.value;
            else if (prop.valueType == Property.Percent)
                percent += prop.value;
        }

        return (flat, percent);
    }
}

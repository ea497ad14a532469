/*
 * Loads accessories by id, but card costs by classId, as those rows have no id column of their
 * own; look up a cost with the accessory's classId, not its id.
 */
namespace Tuskleaf.Game;

/// <summary>What furniture wears, and the cards that levelling it costs.</summary>
public sealed class AccessoryCSVContainer() : CSVContainer<AccessoryCSVContainer>("accessories", "accessories")
{
    public OrderedDictionary<int, AccessoryCSV> accs { get; } = [];
    public OrderedDictionary<int, AccessoryUpgradeCSV> levels { get; } = [];

    public AccessoryCSV? GetRandomAccessory() => Calculator.PickOrNone(accs.Values);

    protected override void StartLoads()
    {
        Load("accessories", accs);
        Load("upgrades", levels, key: "classId");
    }
}

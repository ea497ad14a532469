namespace Tuskleaf.Game;

/// <summary>The cards that a class of accessories costs to level.</summary>
public sealed record AccessoryUpgradeCSV
{
    public int classId { get; init; }
    public int startCardCount { get; init; }
    public int incrCardCount { get; init; }

    public int GetNeedCardCount(int level) => EquipmentCSV.ByLevel(startCardCount, incrCardCount, level);
}

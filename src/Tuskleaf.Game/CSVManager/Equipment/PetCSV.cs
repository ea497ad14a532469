namespace Tuskleaf.Game;

/// <summary>A pet, levelled as a flying is. No table holds these yet.</summary>
public sealed record PetCSV : EquipmentCSV
{
    public string prefabName { get; init; } = "";
    public int maxLevel { get; init; }
    public int activationCount { get; init; }
    public int levelUpCount { get; init; }
    public int incrLevelUpCount { get; init; }

    public int GetUpgradePrice(int level) => level == 0 ? activationCount : ByLevel(levelUpCount, incrLevelUpCount, level);
}

namespace Tuskleaf.Game;

/// <summary>What flyings and skins have in common.</summary>
public abstract record PandaSupplyCSV : EquipmentCSV
{
    public string story { get; init; } = "";
    public string prefabName { get; init; } = "";
    public int pandaId { get; init; }

    /// <summary>The set that it belongs to; gaining a set gains all its members.</summary>
    public int group { get; init; }

    public int levelUpCount { get; init; }
    public int incrLevelUpCount { get; init; }

    /// <summary>The cards that it takes to go from this level to the next.</summary>
    public virtual int GetUpgradePrice(int level) => ByLevel(levelUpCount, incrLevelUpCount, level);

    public string GetDescription(int level) =>
        LocalizationSystem.GetLocalizedText(description).Replace("{value}", $"{GetValue(level)}");
}

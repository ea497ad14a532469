namespace Tuskleaf.Game;

/// <summary>An ornament that furniture wears.</summary>
public sealed record AccessoryCSV : EquipmentCSV
{
    public int classId { get; init; }
    public int maxLevel { get; init; }

    /// <summary>Unlike other equipment, an accessory at level 0 is one increment weaker than at level 1.</summary>
    public override int GetValue(int level) => value + incrValue * (level - 1);

    public string GetDescription(int level) => string.Format(LocalizationSystem.GetLocalizedText(description), GetValue(level));
}

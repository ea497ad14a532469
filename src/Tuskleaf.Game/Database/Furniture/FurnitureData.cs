using System.Text.Json.Nodes;

namespace Tuskleaf.Game;

/// <summary>One furniture that the player owns.</summary>
public sealed class FurnitureData(int id, int level, List<int> equipAccs) : ISavedRecord<FurnitureData>
{
    private const string LevelKey = "lv", AccessoriesKey = "acc";

    public int id { get; } = id;

    public int level { get; private set; } = level;

    /// <summary>The accessories on it, in the order of their placing.</summary>
    public List<int> equipAccs { get; } = equipAccs;

    public static FurnitureData Read(int id, JsonObject element) => new(id, element.Int(LevelKey), element.Ids(AccessoriesKey));

    // Unlike every other list in the save, this one is a real array.
    public void Write(JsonObject element) =>
        element.Put(LevelKey, level).PutSection(AccessoriesKey, new JsonArray([.. equipAccs]));

    public void IncrLevel() => level++;

    public bool IsAccEquipped(int accId) => equipAccs.Contains(accId);

    public void EquipAccessory(int accId)
    {
        if (!IsAccEquipped(accId))
            equipAccs.Add(accId);
    }

    public void UnEquipAccessory(int accId) => equipAccs.Remove(accId);
}

/*
 * Holds the state of one panda, which PandaDB keeps in its records. Read and Write share the same
 * keys, so a new saved field has to be added to both. A new record starts at level 0, which earns
 * nothing in GivePandaReward; Adopt and Gain therefore call LevelUp at once.
 */
using System.Text.Json.Nodes;

namespace Tuskleaf.Game;

/// <summary>One adopted panda.</summary>
public sealed class PandaData(int id) : ISavedRecord<PandaData>
{
    private const string LevelKey = "lv", ExpKey = "exp", NameKey = "name";
    private const string FlyingKey = "flying", PetKey = "pet", SkinsKey = "skin";

    public int id { get; } = id;

    /// <summary>The name that the player gave it; empty until then.</summary>
    public string pandaName { get; set; } = "";

    public int level { get; private set; }

    public long exp { get; private set; }

    /// <summary>The flying that it rides; 0 for none.</summary>
    public int flyingId { get; set; }

    public List<int> skins { get; private init; } = [];

    public int petId { get; private set; }

    /// <summary>
    /// Neither Read nor Write handles this, so it is empty again after a load.
    /// </summary>
    public string lastPettingTs { get; private set; } = "";

    public static PandaData Read(int id, JsonObject element) => new(id)
    {
        level = element.Int(LevelKey),
        exp = element.Long(ExpKey),
        flyingId = element.Int(FlyingKey),
        petId = element.Int(PetKey),
        pandaName = element.Text(NameKey),
        skins = element.Ids(SkinsKey),
    };

    public void Write(JsonObject element) => element
        .Put(LevelKey, level)
        .Put(ExpKey, exp)
        .Put(FlyingKey, flyingId)
        .Put(PetKey, petId)
        .PutIfAny(NameKey, pandaName)
        .PutIfAny(SkinsKey, skins);

    public void IncrEXP(long amount) => exp += amount;

    /// <summary>
    /// Replaces the experience instead of adding to it: level 3 with 120 and a remainingExp of 20
    /// becomes level 4 with 20.
    /// </summary>
    public void LevelUp(long remainingExp = 0) => (level, exp) = (level + 1, remainingExp);

    public void SetPet(int pet) => petId = pet;

    public void UpdatePettingTs(string ts) => lastPettingTs = ts;
}

using System.Text.Json.Nodes;

namespace Tuskleaf.Game;

/// <summary>A piece of equipment: its level, and the cards held towards the next.</summary>
public abstract class EquipmentData(int id, JsonObject element)
{
    protected const string LevelKey = "lv", CardsKey = "cnt";

    public int id { get; } = id;

    public int level { get; private set; } = element.Int(LevelKey);

    public long cnt { get; private set; } = element.Long(CardsKey);

    public virtual void Write(JsonObject element) => element.Put(CardsKey, cnt).Put(LevelKey, level);

    public void IncrCount(long cards) => cnt += cards;

    public void DecrCount(long cards) => cnt = Math.Max(0, cnt - cards);

    public void IncrLevel() => level++;
}

/// <summary>An accessory, which is owned from its first card on.</summary>
public sealed class AccessoryData(int id, JsonObject element) : EquipmentData(id, element), ISavedRecord<AccessoryData>
{
    public static AccessoryData Read(int id, JsonObject element) => new(id, element);

    public override void Write(JsonObject element) => element.Put(LevelKey, level).Put(CardsKey, cnt);
}

/// <summary>A flying, which is only cards until it reaches level 1.</summary>
public sealed class FlyingData(int id, JsonObject element) : EquipmentData(id, element), ISavedRecord<FlyingData>
{
    public static FlyingData Read(int id, JsonObject element) => new(id, element);
}

/// <summary>A skin, which is only cards until it reaches level 1.</summary>
public sealed class SkinData(int id, JsonObject element) : EquipmentData(id, element), ISavedRecord<SkinData>
{
    public static SkinData Read(int id, JsonObject element) => new(id, element);
}

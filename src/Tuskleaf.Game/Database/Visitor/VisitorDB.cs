using System.Text.Json.Nodes;

namespace Tuskleaf.Game;

/// <summary>The visitors' delivery quests, and the experience that each visitor has gained from them.</summary>
public sealed class VisitorDB : IDatabase
{
    private readonly Records<VisitorData> visitors = new("visitors");
    private readonly Records<VisitorSlotData> slots = new("slots");

    public static int SlotCount => 4;

    private static VisitorCSVContainer Tables => VisitorCSVContainer.GetInstance();

    public static Asset GetSkipPrice(double remainMinutes) => Asset.Item(ItemEnum.Cash, (long)Math.Ceiling(remainMinutes));

    public VisitorSlotData? GetSlot(int slotId) => slots.Find(slotId);

    public int GetVisitorEXP(int visitorId) => visitors.Find(visitorId)?.exp ?? 0;

    public int GetVisitorLevel(int visitorId) =>
        visitors.Find(visitorId) is { } visitor && Tables.GetLevelInfo(visitor.exp) is ({ } row, _) ? row.level : 1;

    public bool IsQuestClearable(int slotId) =>
        GetSlot(slotId) is { } slot && QuestOf(slot) is { } quest && NeedsOf(quest).TrueForAll(IsHeld);

    public ResponseCode ClearQuest(int slotId)
    {
        if (GetSlot(slotId) is not { } slot || QuestOf(slot) is not { } quest)
            return ResponseCode.InvalidRequest;
        if (!IsQuestClearable(slotId))
            return ResponseCode.NotEnoughMoney;

        foreach (var need in NeedsOf(quest))
            Storage.Use(need);
        Storage.Gain(quest.GetListedRewards());
        DB<SaveDB>().IncrValue(SaveEnum.dailyVisitorCount);
        visitors.Ensure(quest.visitorId).IncrEXP(quest.gainVisitorEXP);
        slot.PassQuest(TimeManager.StoredNow());
        return ResponseCode.Success;
    }

    /// <summary>Drops the slot's quest and starts its cool-down.</summary>
    public ResponseCode PassQuest(int slotId)
    {
        if (!TimeManager.isValidTime)
            return ResponseCode.InvalidClientTime;
        if (GetSlot(slotId) is not { questId: not 0 } slot)
            return ResponseCode.InvalidRequest;

        slot.PassQuest(TimeManager.StoredNow());
        return ResponseCode.Success;
    }

    /// <summary>Draws a quest now, for the price of what is left of the cool-down. No quest, no charge.</summary>
    public ResponseCode SkipCoolTs(int slotId)
    {
        if (GetSlot(slotId) is not { questId: 0 } slot || !Tables.slots.TryGetValue(slotId, out var row))
            return ResponseCode.InvalidRequest;
        if (!TimeManager.isValidTime)
            return ResponseCode.InvalidClientTime;
        if (DrawQuest() is not { } quest)
            return ResponseCode.NotExist;

        var price = GetSkipPrice((TimeSpan.FromSeconds(row.skipCoolTs) - slot.Elapsed).TotalMinutes);
        if (price.count > 0 && !Storage.Use(price))
            return ResponseCode.NotEnoughMoney;

        slot.StartQuest(quest.id, TimeManager.StoredNow());
        return ResponseCode.Success;
    }

    /// <summary>Gives a new quest to each slot whose quest has expired or whose cool-down is over.</summary>
    public override void ApplyProperty()
    {
        foreach (var row in Tables.slots.Values)
        {
            var slot = slots.Ensure(row.id);
            if (TimeManager.isValidTime && IsDue(slot, row) && DrawQuest() is { } quest)
                slot.StartQuest(quest.id, TimeManager.StoredNow());
        }
    }

    public override JsonObject SerializeJson(JsonObject document) =>
        document.PutSection(nameof(DBEnum.Visitor), slots.WriteTo(visitors.WriteTo([])));

    public override void DeserializeJson(JsonObject document)
    {
        var section = document.Section(nameof(DBEnum.Visitor));
        visitors.ReadFrom(section);
        slots.ReadFrom(section);
    }

    private static VisitorQuestCSV? QuestOf(VisitorSlotData slot) =>
        slot.questId == 0 ? null : Tables.quests.GetValueOrDefault(slot.questId);

    // Merged, so that an item which is asked for twice has to be held twice.
    private static List<Asset> NeedsOf(VisitorQuestCSV quest) => Asset.AddResources([], quest.GetNeeds());

    private static bool IsHeld(Asset need) => Storage.GetCount(need.type, need.id) >= need.count;

    private static bool IsDue(VisitorSlotData slot, VisitorSlotCSV row) => slot.questId == 0
        ? slot.Elapsed.TotalSeconds >= row.skipCoolTs
        : QuestOf(slot) is null || slot.Elapsed.TotalHours >= row.questDurationHour;

    /// <summary>A quest that fits its visitor's level and that no slot holds, if there is one.</summary>
    private VisitorQuestCSV? DrawQuest()
    {
        var open = Tables.quests.Values
            .Where(quest => quest.level == GetVisitorLevel(quest.visitorId) && slots.All(slot => slot.questId != quest.id))
            .ToList();
        return open.Count > 0 ? Chance.Pick(open) : null;
    }
}

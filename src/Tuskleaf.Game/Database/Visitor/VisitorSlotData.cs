using System.Text.Json.Nodes;

namespace Tuskleaf.Game;

/// <summary>A place for one quest: it holds a quest, cools down after one, or has never been used.</summary>
public sealed class VisitorSlotData(int id, string startTs, int questId) : ISavedRecord<VisitorSlotData>
{
    private const string StartKey = "start", QuestKey = "quest";

    public int id { get; } = id;

    /// <summary>The stored time at which the quest was drawn or the cool-down began; empty if neither ever happened.</summary>
    public string startTs { get; private set; } = startTs;

    /// <summary>0 while the slot holds no quest.</summary>
    public int questId { get; private set; } = questId;

    /// <summary>The time since <see cref="startTs"/>, by the device's clock.</summary>
    public TimeSpan Elapsed => Clock.LocalNow - TimeManager.ConvertKRStrToDT_Local(startTs);

    public static VisitorSlotData Read(int id, JsonObject element) => new(id, element.Text(StartKey), element.Int(QuestKey));

    public void Write(JsonObject element) => element.Put(StartKey, startTs).Put(QuestKey, questId);

    public void StartQuest(int quest, string ts) => (questId, startTs) = (quest, ts);

    public void PassQuest(string ts) => StartQuest(0, ts);
}

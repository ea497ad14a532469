namespace Tuskleaf.Game;

/// <summary>The visitors, their levels and their delivery quests.</summary>
public sealed class VisitorCSVContainer() : CSVContainer<VisitorCSVContainer>("visitors", "visitors")
{
    public OrderedDictionary<int, VisitorCSV> visitors { get; } = [];
    public OrderedDictionary<int, VisitorLevelCSV> levels { get; } = [];
    public OrderedDictionary<int, VisitorQuestCSV> quests { get; } = [];
    public OrderedDictionary<int, VisitorSlotCSV> slots { get; } = [];

    protected override Wait PauseAfterStart => Wait.Seconds(0.5f);

    /// <summary>The level for this much experience, and the experience at its start (past the last: the sum).</summary>
    public (VisitorLevelCSV? row, int startExp) GetLevelInfo(int exp)
    {
        var total = 0;
        foreach (var row in levels.Values)
        {
            if (exp < total + row.needEXP)
                return (row, total);
            total += row.needEXP;
        }

        return (levels.Values.LastOrDefault(), total);
    }

    protected override void StartLoads()
    {
        Load("visitors", visitors);
        Load("levels", levels, key: "level");
        Load("quests", quests);
        Load("slots", slots);
    }
}

namespace Tuskleaf.Game;

/// <summary>A slot's quest, with who brings it and how far they have come.</summary>
/// <param name="Exp">Gained within the visitor's level, which takes <paramref name="NeedExp"/> in all.</param>
/// <param name="Deadline">By the device's clock.</param>
internal sealed record Visit(VisitorQuestCSV Quest, VisitorCSV Visitor, int Level, int Exp, int NeedExp, DateTime Deadline)
{
    private static readonly Colour[] Colours = [Palette.Pink, Palette.Water, Palette.Lilac, Palette.Teal, Palette.Grass, Palette.Gold];

    public bool IsAtMaxLevel => Level >= Visitor.maxLevel;

    public float Progress => IsAtMaxLevel ? 1 : (float)Exp / NeedExp;

    /// <summary>None while the slot cools down, or when a table lacks one of its rows.</summary>
    public static Visit? In(int slotId)
    {
        var (db, container) = (PlayerStorage.DB<VisitorDB>(), VisitorCSVContainer.GetInstance());
        if (db.GetSlot(slotId) is not { } slot
            || !container.slots.TryGetValue(slotId, out var csv)
            || !container.quests.TryGetValue(slot.questId, out var quest)
            || !container.visitors.TryGetValue(quest.visitorId, out var visitor))
        {
            return null;
        }

        var exp = db.GetVisitorEXP(visitor.id);
        var deadline = TimeManager.ConvertKRStrToDT_Local(slot.startTs).AddHours(csv.questDurationHour);
        return container.GetLevelInfo(exp) is ({ } level, var startExp)
            ? new Visit(quest, visitor, level.level, exp - startExp, level.needEXP, deadline)
            : null;
    }

    /// <summary>What the visitor stands in front of.</summary>
    public static Sprite BackdropOf(VisitorCSV visitor) => Plates.Backdrop(Colours[(visitor.id + Colours.Length - 1) % Colours.Length]);
}

using System.Text.Json.Nodes;

namespace Tuskleaf.Dev;

/// <summary>Everything that the player has, as lines that can be compared.</summary>
internal static class Holdings
{
    /// <summary>Each value of the save by its path, and each modifier in force.</summary>
    public static string[] Describe() =>
    [
        .. Saved().Select(static value => $"{value.GetPath()} = {value}"),
        .. PropertyManager.GetInstance().InForce.CountBy(static modifier => modifier).Select(static same => $"{same}".ReplaceLineEndings(" ")).Order(),
    ];

    /// <summary>Does now what time has made due and a load would do at once, so that a reload has no right to change anything.</summary>
    public static void CatchUpWithClock()
    {
        // The server's time comes in whole milliseconds, so the correction depends on when it was asked for.
        TimeManager.Instance.LoadTimeFromServer();

        // In play, a new day is noticed within ten seconds, and the end of a buff or a ticket within one.
        TimeManager.Instance.CheckMidnight();
        PlayerStorage.GetInstance().JobPerSec();

        // Visitors whose time is up are only replaced when somebody looks.
        PlayerStorage.DB<VisitorDB>().ApplyProperty();

        // Every load checks the gift timers, and so empties the offline box while fewer than three furniture are owned.
        PlayerStorage.DB<SaveDB>().CheckGifts();
    }

    public static void CheckCounts()
    {
        if (Saved().FirstOrDefault(static value => long.TryParse($"{value}", out var count) && count < 0) is { } negative)
            throw new PlayException($"{negative.GetPath()} is {negative}.");
    }

    private static IEnumerable<JsonNode> Saved() => Values(JsonNode.Parse(PlayerStorage.GetInstance().GetBackupJson()));

    private static IEnumerable<JsonNode> Values(JsonNode? node) => node switch
    {
        JsonObject members => members.SelectMany(static member => Values(member.Value)),
        JsonArray elements => elements.SelectMany(Values),
        null => [],
        _ => [node],
    };
}

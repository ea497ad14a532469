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

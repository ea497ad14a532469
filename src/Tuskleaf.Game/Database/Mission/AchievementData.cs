/*
 * Keeps the claim count that doubles as the achievement's level: MissionDB derives the next target
 * from it and raises it by one per claim.
 */
using System.Text.Json.Nodes;

namespace Tuskleaf.Game;

/// <summary>How many times one achievement has been claimed.</summary>
public sealed class AchievementData(int id, int clearCnt) : ISavedRecord<AchievementData>
{
    private const string ClaimsKey = "clear";

    public int id { get; } = id;

    public int clearCnt { get; set; } = clearCnt;

    public static AchievementData Read(int id, JsonObject element) => new(id, element.Int(ClaimsKey));

    public void Write(JsonObject element) => element.Put(ClaimsKey, clearCnt);
}

/*
 * Keeps one visitor's running total of experience, which VisitorDB raises when a quest is cleared
 * and looks up in its level table, so the level itself is not stored.
 */
using System.Text.Json.Nodes;

namespace Tuskleaf.Game;

/// <summary>All the experience that one visitor has gained.</summary>
public sealed class VisitorData(int id, int exp) : ISavedRecord<VisitorData>
{
    private const string ExpKey = "exp";

    public int id { get; } = id;

    public int exp { get; private set; } = exp;

    public static VisitorData Read(int id, JsonObject element) => new(id, element.Int(ExpKey));

    public void Write(JsonObject element) => element.Put(ExpKey, exp);

    public void IncrEXP(int value) => exp += value;
}

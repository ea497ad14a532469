using System.Text.RegularExpressions;

namespace Tuskleaf.Dev;

/// <summary>Reads every text on the stage for what no player should see.</summary>
internal static partial class Proofreader
{
    /// <summary>Keys are the only words with an underscore in them.</summary>
    [GeneratedRegex(@"[A-Za-z]_[A-Za-z0-9]|\{\d")]
    private static partial Regex KeyOrGap { get; }

    public static IEnumerable<string> FaultsOn(Player player) =>
        from label in player.All<Label>()
        where label.Text.Length > 0
        let fault = FaultOf(label)
        where fault is not null
        select $"\"{label.Text}\" {fault} ({label})";

    private static string? FaultOf(Label label) =>
        KeyOrGap.IsMatch(label.Text) ? "shows a key or an unfilled gap"
        : label.LacksGlyph ? "lacks a glyph"
        : label.Overflows ? "overflows its box"
        : null;
}

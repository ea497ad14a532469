namespace Tuskleaf.Art;

/// <summary>
/// Music as text. "|" parts the bars, and the steps of a bar share its time equally. A step is a name, several names
/// joined by "+", "-" to hold the step before, or "." to rest: <c>"C5 - E5 G5 | C5+E5 ."</c>.
/// </summary>
internal static class Notation
{
    public static string[] Bars(string text) =>
        text.Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    public static string[] Steps(string bar) => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public static IEnumerable<Note> Read(string bar)
    {
        var steps = Steps(bar);
        for (var i = 0; i < steps.Length; i++)
        {
            if (steps[i] is "-" or ".")
                continue;

            var held = 1 + steps.Skip(i + 1).TakeWhile(static step => step == "-").Count();
            foreach (var (place, name) in steps[i].Split('+').Index())
                yield return new Note(name, (float)i / steps.Length, (float)held / steps.Length, place);
        }
    }

    /// <summary>A name with its start and length as shares of the bar, and its place among the names of its step.</summary>
    public readonly record struct Note(string Name, float Start, float Length, int Place);
}

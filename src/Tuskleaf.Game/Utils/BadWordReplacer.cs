/*
 * Loads a comma-separated list once and sorts its words into two lists that are matched in
 * different ways. Words made of letters are sought in the message's letters alone, and the rest
 * are replaced literally by FilterNumberSlang, which FilterBadWords runs first. Until the list has
 * been read, messages come back unchanged.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tuskleaf.Game;

/// <summary>Stars out forbidden words in typed text, also where spaces, digits or signs stand between their letters.</summary>
public static class BadWordReplacer
{
    private const string Address = "Assets/CSVs/badWordFilters.txt";
    private const char Star = '*';

    private static readonly List<string> badWords = [];
    private static readonly List<string> numberContainWords = [];

    public static bool isInitialized { get; private set; }

    public static void Initiailze()
    {
        // The flag is set only when the text arrives, so a second call before then loads again;
        // ReadList ignores the later answer and no word is added twice.
        if (!isInitialized)
            Loader.LoadText(Address, ReadList);
    }

    [return: NotNullIfNotNull(nameof(msg))]
    public static string? FilterBadWords(string? msg)
    {
        if (string.IsNullOrEmpty(msg))
            return msg;

        // This replacement can shorten the text, so it must come before the places are worked out.
        var message = FilterNumberSlang(msg).ToCharArray();
        // Holds the message index of each letter. With "ab" listed, "a1b" gives places 0 and 2 and
        // letters "ab", and the match leaves "*1*".
        int[] places = [.. Enumerable.Range(0, message.Length).Where(place => !IsDummyCharacter(message[place]))];
        var letters = string.Concat(places.Select(place => message[place]));
        for (var start = 0; start < letters.Length; start++)
        {
            // Stars go into message and not into letters, so words that overlap are still found.
            // Case counts.
            foreach (var word in badWords.Where(word => letters.AsSpan(start).StartsWith(word)))
            {
                foreach (var place in places.AsSpan(start, word.Length))
                    message[place] = Star;
            }
        }

        return new string(message);
    }

    /// <summary>Replaces each listed word that is not all letters with a single star.</summary>
    public static string FilterNumberSlang(string msg) =>
        numberContainWords.Aggregate(msg, (text, word) => text.Replace(word, $"{Star}"));

    /// <summary>Anything but a Latin letter, a Hangul syllable or a jamo.</summary>
    public static bool IsDummyCharacter(char character) =>
        !char.IsAsciiLetter(character) && character is not (>= '\uAC00' and <= '\uD7A3' or >= '\u3131' and <= '\u318E');

    private static void ReadList(string? list)
    {
        if (isInitialized)
            return;

        isInitialized = true;
        if (list is null)
            Log.Error($"Bad Word Parsing Err.{Address} cannot be read.");
        // A lone line break is not all letters, so if kept it would join the literal words and
        // star out the line breaks of a message.
        foreach (var word in (list ?? "").Split(',').Where(word => word is not ("" or "\n")))
            (word.All(char.IsLetter) ? badWords : numberContainWords).Add(word);
    }
}

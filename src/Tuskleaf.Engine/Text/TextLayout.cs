/*
 * Breaks text into lines and looks for the largest font size at which they fit a box. The
 * constructor turns the text into runes and a parallel array of glyphs, then breaks it again at
 * ever smaller sizes until it fits or the smallest is reached. Lines are index ranges into those
 * arrays with widths at a font size of 1, so they need multiplying by FontSize. Blob builds the
 * drawable text on first use and keeps it until Dispose.
 */
using System.Text;
using SkiaSharp;

namespace Tuskleaf.Engine;

/// <summary>A plain text broken into lines at the largest size that fits a box.</summary>
internal sealed class TextLayout : IDisposable
{
    private const float LineHeight = 1.2f;
    private const float Baseline = 0.95f;
    private const string NeverStartsALine = "、。，．！？：；）」』】〉》ー〜～…っゃゅょッャュョ々,.!?:;)%";
    private const string NeverEndsALine = "（「『【〈《(";

    private readonly Rune[] runes;
    private readonly Glyph[] glyphs;
    private readonly List<(int Start, int End, float Width)> lines = [];
    /// <summary>
    /// Built for the alignment of the first Blob call and reused whatever later calls pass, which
    /// is why Label makes a new layout when its alignment changes.
    /// </summary>
    private SKTextBlob? blob;

    public TextLayout(string text, Vector2 room, float largest, float smallest, bool wraps)
    {
        runes = [.. text.EnumerateRunes().Where(static rune => rune.Value == '\n' || !Rune.IsControl(rune))];
        // A line feed borrows the glyph of a space, so that both arrays share their indexes.
        glyphs = Array.ConvertAll(runes, static rune => Fonts.Find(rune.Value == '\n' ? new Rune(' ') : rune));
        // Steps down by 2 but lands on the smallest size itself: from 31 to 26 it tries 31, 29, 27
        // and 26.
        for (FontSize = largest; ; FontSize = Math.Max(smallest, FontSize - 2))
        {
            var keptWordsWhole = BreakLines(wraps ? room.X / FontSize : float.MaxValue);
            Size = new Vector2(lines.Max(static line => line.Width), lines.Count * LineHeight) * FontSize;

            // The leading above the first line and below the last may hang out of the box.
            Fits = Size.X <= room.X + 0.5f && Size.Y - (LineHeight - 1) * FontSize <= room.Y + 0.5f;
            // A split word is reason enough to try a smaller size. At the smallest the result
            // stands, even if Fits is false.
            if ((Fits && keptWordsWhole) || FontSize <= smallest)
                break;
        }
    }

    public float FontSize { get; }

    public Vector2 Size { get; }

    public bool Fits { get; }

    public bool LacksGlyph => Array.Exists(glyphs, static glyph => glyph.Id == 0);

    /// <summary>The glyphs, from the top left corner of <see cref="Size"/>; none for an empty text.</summary>
    public SKTextBlob? Blob(float alignment) => runes.Length == 0 ? null : blob ??= Build(alignment);

    public void Dispose() => blob?.Dispose();

    /// <summary>Han and kana may break anywhere; Hangul, like Latin, breaks at spaces.</summary>
    private static bool BreaksAnywhere(Rune rune) => rune.Value is (>= 0x2E80 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);

    private bool MayBreakBefore(int i) =>
        runes[i - 1].Value == ' '
        || ((BreaksAnywhere(runes[i]) || BreaksAnywhere(runes[i - 1]))
            && !NeverStartsALine.Contains((char)runes[i].Value) && !NeverEndsALine.Contains((char)runes[i - 1].Value));

    private bool BreakLines(float room)
    {
        lines.Clear();
        var (start, lastBreak, width, keptWordsWhole) = (0, 0, 0f, true);
        for (var i = 0; i < runes.Length; i++)
        {
            if (i > start && MayBreakBefore(i))
                lastBreak = i;
            width += glyphs[i].Advance;
            if (runes[i].Value == '\n')
            {
                AddLine(start, i);
                (start, width) = (i + 1, 0);
            }
            else if (width > room + 0.001f && i > start && runes[i].Value != ' ')
            {
                // A lastBreak left from an earlier line is never beyond start, so this comparison
                // tells whether the current line has a break of its own.
                keptWordsWhole &= lastBreak > start;
                // With no break, the word is cut before the rune that overflowed. The scan goes
                // back to end, because the loop adds 1 to i.
                var end = lastBreak > start ? lastBreak : i;
                AddLine(start, end);
                (start, width, i) = (end, 0, end - 1);
            }
        }

        // Added even when empty, so the constructor's Max has a line to read for an empty text.
        lines.Add((start, runes.Length, WidthOf(start, runes.Length)));
        KeepLastCharacterCompany(room);
        return keptWordsWhole;
    }

    /// <summary>A last line of a single Han or kana looks dropped, so it takes the end of the line before with it.</summary>
    private void KeepLastCharacterCompany(float room)
    {
        if (lines.Count < 2)
            return;

        var ((start, before, _), (last, end, _)) = (lines[^2], lines[^1]);
        // A line that ended at a space or at a line feed was broken where the text allows.
        if (end - last != 1 || before != last || !BreaksAnywhere(runes[last]))
            return;

        // Goes back to the nearest allowed break, leaving at least one rune on the line before. If
        // none fits, the lines stay as they are.
        for (var i = last - 1; i > start; i--)
        {
            if (MayBreakBefore(i) && WidthOf(i, end) <= room)
            {
                (lines[^2], lines[^1]) = ((start, i, WidthOf(start, i)), (i, end, WidthOf(i, end)));
                return;
            }
        }
    }

    private void AddLine(int start, int end)
    {
        // Spaces at a break would otherwise shift a centred or right-aligned line.
        while (end > start && runes[end - 1].Value == ' ')
            end--;
        lines.Add((start, end, WidthOf(start, end)));
    }

    private float WidthOf(int start, int end)
    {
        var width = 0f;
        foreach (var glyph in glyphs.AsSpan(start..end))
            width += glyph.Advance;
        return width;
    }

    private SKTextBlob? Build(float alignment)
    {
        using var builder = new SKTextBlobBuilder();
        for (var row = 0; row < lines.Count; row++)
        {
            var (start, end, width) = lines[row];
            // Alignment shares out the spare width: 0 is left, 0.5 centre and 1 right.
            var x = (Size.X - width * FontSize) * alignment;
            while (start < end)
            {
                // A run holds a single font, so a line is split wherever the font changes.
                var font = glyphs[start].Font;
                var count = 1;
                while (start + count < end && glyphs[start + count].Font == font)
                    count++;

                font.Size = FontSize;
                var run = builder.AllocateRawHorizontalRun(font, count, (row * LineHeight + Baseline) * FontSize);
                for (var i = 0; i < count; x += glyphs[start++].Advance * FontSize, i++)
                    (run.Glyphs[i], run.Positions[i]) = (glyphs[start].Id, x);
            }
        }

        return builder.Build();
    }
}

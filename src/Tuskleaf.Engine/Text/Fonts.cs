/*
 * Maps a character to a glyph and the font that draws it, and remembers the answer for each
 * character and Han variant. Find tries Quicksand, then the Noto family of the current variant,
 * then whatever the system matches. Glyphs of a cached family share one SKFont whose size changes
 * between uses, so code must set the size before it measures or builds with it.
 */
using System.Text;
using SkiaSharp;

namespace Tuskleaf.Engine;

/// <summary>Which of the Han forms a text is written in; many characters are drawn differently in each.</summary>
public enum HanVariant
{
    /// <summary>
    /// The order matters: the value indexes HanFamilies and HanLanguages.
    /// </summary>
    Simplified,
    Traditional,
    Japanese,
    Korean,
}

/// <summary>Finds each character a glyph among the system's fonts: ours first, then whatever has it.</summary>
public static class Fonts
{
    private const float MeasuringSize = 100;

    private static readonly Dictionary<(Rune, HanVariant), Glyph> Glyphs = [];
    /// <summary>
    /// Null records that a family was not found, which saves asking again.
    /// </summary>
    private static readonly Dictionary<string, SKFont?> Families = [];
    private static readonly string[] HanFamilies = ["Noto Sans CJK SC", "Noto Sans CJK TC", "Noto Sans CJK JP", "Noto Sans CJK KR"];
    private static readonly string[] HanLanguages = ["zh-Hans", "zh-Hant", "ja", "ko"];

    public static HanVariant Variant { get; set; }

    internal static Glyph Find(Rune rune)
    {
        if (!Glyphs.TryGetValue((rune, Variant), out var glyph))
            Glyphs[(rune, Variant)] = glyph = In(Family("Quicksand"), rune) ?? In(Family(HanFamilies[(int)Variant]), rune) ?? Fallback(rune);
        return glyph;
    }

    private static Glyph Fallback(Rune rune)
    {
        var face = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [HanLanguages[(int)Variant]], rune.Value);
        var font = Family((face ?? SKTypeface.Default).FamilyName) ?? FontOf(face ?? SKTypeface.Default);
        // Id 0 marks a missing glyph, which TextLayout.LacksGlyph looks for.
        return In(font, rune) ?? new Glyph(font, 0, 0.6f);
    }

    private static SKFont? Family(string name)
    {
        if (!Families.TryGetValue(name, out var font))
            Families[name] = font = SKFontManager.Default.MatchFamily(name, SKFontStyle.Bold) is { } face ? FontOf(face) : null;
        return font;
    }

    private static SKFont FontOf(SKTypeface face) =>
        new(face, MeasuringSize) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    private static Glyph? In(SKFont? font, Rune rune)
    {
        if (font?.GetGlyph(rune.Value) is not (> 0 and var id))
            return null;

        // TextLayout leaves its own size on the shared font, so this must come before measuring.
        font.Size = MeasuringSize;
        return new Glyph(font, id, font.MeasureText([id]) / MeasuringSize);
    }
}

/// <param name="Advance">The width at a font size of 1.</param>
internal readonly record struct Glyph(SKFont Font, ushort Id, float Advance);

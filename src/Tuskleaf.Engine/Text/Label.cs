using SkiaSharp;

namespace Tuskleaf.Engine;

/// <summary>Plain text, never markup, that wraps and then shrinks to fit its box. It is laid out only when it changes.</summary>
public sealed class Label(string text = "") : Box
{
    /// <summary>A line of this size is 31 units high, the least that reads in a small window.</summary>
    public const float SmallestFont = 26;

    private TextLayout? layout;
    private (string, Vector2, float, bool, float, HanVariant) laidOutFor;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get;
        set => field = value ?? "";
    } = text;

    public float FontSize { get; set; } = 36;

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>A rim round the letters, for text that stands on pictures.</summary>
    public Colour Outline { get; set; }

    public Vector2 Alignment { get; set; } = Anchor.Centre;

    public bool Wraps { get; set; } = true;

    /// <summary>Above 0, the box takes the text's own width up to this much, so that a row can centre it beside an icon.</summary>
    public float HugsUpTo { get; set; }

    public bool Overflows => !Layout.Fits;

    public bool LacksGlyph => Layout.LacksGlyph;

    /// <summary>The size of the text itself.</summary>
    public Vector2 TextSize => Layout.Size;

    private TextLayout Layout
    {
        get
        {
            var room = HugsUpTo > 0 ? Extent with { X = HugsUpTo } : Extent;
            var wanted = (Text, room, FontSize, Wraps, Alignment.X, Fonts.Variant);
            if (layout is null || wanted != laidOutFor)
            {
                layout?.Dispose();
                (layout, laidOutFor) = (new TextLayout(Text, room, FontSize, Math.Min(FontSize, SmallestFont), Wraps), wanted);
            }

            return layout;
        }
    }

    public Label Aligned(Vector2 alignment)
    {
        Alignment = alignment;
        return this;
    }

    public Label Hugging(float widest, float height)
    {
        HugsUpTo = widest;
        return this.Sized(widest, height);
    }

    protected internal override void Draw(Painter painter, SKRect area)
    {
        var laidOut = Layout;
        var corner = (new Vector2(area.Width, area.Height) - laidOut.Size) * new Vector2(Alignment.X, 1 - Alignment.Y);
        if (laidOut.Blob(Alignment.X) is { } blob)
            painter.Text(blob, corner, Colour, Outline, laidOut.FontSize * 0.22f);
    }

    protected override void ArrangeSelf()
    {
        if (HugsUpTo > 0)
            Size = Size with { X = Math.Min(HugsUpTo, Layout.Size.X) };
    }

    protected override void OnDestroyed()
    {
        layout?.Dispose();
        layout = null;
    }
}

/*
 * Edits one line of text and shows it through a Label. Committed text lives in Text and unfinished
 * text in composition, and the label shows the two joined. Type appends, Compose replaces only the
 * unfinished part, and Blur commits it. Draw adds an underline or a blinking caret while the field
 * holds Input.TextFocus.
 */
using System.Globalization;
using SkiaSharp;

namespace Tuskleaf.Engine;

/// <summary>One line of typed text. A click gives it the keyboard; text still being composed is shown underlined.</summary>
public sealed class TextField : Picture
{
    private readonly Label label;
    private string composition = "";

    public TextField(Sprite? background, Label label)
        : base(background)
    {
        this.label = Add(label);
        label.Wraps = false;
        Pointer.Click += _ => Focus();
    }

    public event Action? Submitted;

    /// <summary>In letters as the player counts them.</summary>
    public int MaxLength { get; init; } = int.MaxValue;

    public string Text
    {
        get;
        set
        {
            // Line feeds go with the other control characters. Length counts text elements, so a
            // letter with combining marks is one.
            var line = new StringInfo(string.Concat(value.Where(static letter => !char.IsControl(letter))));
            field = line.LengthInTextElements > MaxLength ? line.SubstringByTextElements(0, MaxLength) : line.String;
            Compose("");
        }
    } = "";

    public void Focus() => Input.TextFocus = this;

    /// <summary>
    /// Joins across the whole text, so a tone mark that arrives alone still finds the vowel before
    /// it.
    /// </summary>
    internal void Type(string text) => Text = Accents.Joined(Text + text);

    internal void Compose(string text) => label.Text = Text + (composition = text);

    /// <summary>Keeps what was being composed, as the player sees it standing there.</summary>
    internal void Blur() => Type(composition);

    internal void Press(Key key)
    {
        // While text is being composed, Backspace and Enter must not touch the committed part.
        if (composition.Length > 0)
            return;

        if (key == Key.Backspace && Text.Length > 0)
            Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
        else if (key == Key.Enter)
            Submitted?.Invoke();
    }

    protected internal override void Draw(Painter painter, SKRect area)
    {
        base.Draw(painter, area);
        if (Input.TextFocus != this)
            return;

        var (width, height) = (label.TextSize.X, label.FontSize);
        // The right edge of the text. With an extent of 300, a width of 100 and alignment 0, it
        // lies -100 + 50 = -50 from the label's centre.
        var end = area.MidX + label.Offset.X + (label.Extent.X - width) * (label.Alignment.X - 0.5f) + width / 2;
        if (composition.Length > 0)
        {
            // An estimate by share of chars: 2 composed out of 8 take a quarter of the width.
            var composed = width * composition.Length / label.Text.Length;
            painter.RoundRect(SKRect.Create(end - composed, area.MidY + height * 0.6f, composed, 4), 2, label.Colour);
        }
        else if (Clock.PlayTime % 1 < 0.6)
        {
            painter.RoundRect(SKRect.Create(end + 4, area.MidY - height / 2, 4, height), 2, label.Colour);
        }
    }

    protected override void OnLiveChanged()
    {
        if (!IsLive && Input.TextFocus == this)
            Input.TextFocus = null;
    }
}

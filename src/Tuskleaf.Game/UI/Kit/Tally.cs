namespace Tuskleaf.Game;

/// <summary>A bar that reads "3/5": what is held of what is needed. It turns gold once that is enough.</summary>
public sealed class Tally : Component
{
    /// <param name="icon">Of what is counted, to stand on the bar's left end.</param>
    public Tally(float width, float height = 44, string? icon = null)
    {
        // The rim keeps the figures readable where the end of the fill passes under them.
        (txtCount.Wraps, txtCount.Outline, slider) = (false, Palette.Cream, Kit.Bar(width, height, txtCount));
        if (icon is not null)
            slider.Add(Kit.Icon(icon, 1.6f * height).CentredOn(Anchor.Left, y: 4));
        slider.Attach(this);
    }

    public Slider slider { get; }

    public Label txtCount { get; } = Kit.Text(size: Kit.Small);

    public void Show(long own, long need)
    {
        slider.Value = need > 0 ? (float)own / need : 0;
        slider.Fill.Sprite = own >= need ? Plates.YellowFill : Plates.GreenFill;
        txtCount.Text = $"{own}/{need}";
    }
}

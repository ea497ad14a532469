namespace Tuskleaf.Game;

/// <summary>A bar that reads "3/5": what is held of what is needed. It turns gold once that is enough.</summary>
public sealed class Tally : Component
{
    public Tally(float width, float height = 44)
    {
        (txtCount.Wraps, slider) = (false, Kit.Bar(width, height, txtCount));
        slider.Attach(this);
    }

    public Slider slider { get; }

    public Label txtCount { get; } = Kit.Outlined(size: Kit.Small);

    public void Show(long own, long need)
    {
        slider.Value = need > 0 ? (float)own / need : 0;
        slider.Fill.Sprite = own >= need ? Plates.YellowFill : Plates.GreenFill;
        txtCount.Text = $"{own}/{need}";
    }
}

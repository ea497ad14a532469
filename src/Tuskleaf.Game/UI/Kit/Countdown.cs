namespace Tuskleaf.Game;

/// <summary>Writes a time that is running out on a text, and only when the second shown changes.</summary>
public sealed class Countdown(Label text, string format = Countdown.Hours) : IOnStage
{
    public const string Hours = @"hh\:mm\:ss";
    public const string Minutes = @"mm\:ss";

    private (long Second, string? Text) shown;

    public Node Node => text;

    public bool IsDestroyed => text.IsDestroyed;

    public void Show(TimeSpan remaining)
    {
        var second = Math.Max(0, (long)remaining.TotalSeconds);
        if (shown != (second, text.Text))
            shown = (second, text.Text = TimeSpan.FromSeconds(second).ToString(format));
    }
}

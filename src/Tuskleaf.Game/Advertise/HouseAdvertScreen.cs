/*
 * Shows a countdown as a number and a bar, and turns clicks into events, leaving it to the
 * listeners to act on them.
 */
namespace Tuskleaf.Game;

/// <summary>Our own advert, shown over everything.</summary>
public sealed partial class HouseAdvertScreen : Component, IAdvertView
{
    private static int showings;

    private readonly Label txtSeconds;
    private readonly Slider progress;
    private readonly ButtonObject btnCloseAdvert;
    private int secondsShown;

    public event Action? Clicked;

    public event Action? CloseRequested;

    public void ShowCountdown(float secondsLeft, float secondsInAll)
    {
        // Needs secondsInAll above zero. With 1.5 of 5 seconds left, the bar stands at 0.7 and the
        // label reads 2.
        progress.Value = 1 - secondsLeft / secondsInAll;
        var seconds = (int)MathF.Ceiling(secondsLeft);
        if (seconds != secondsShown)
            txtSeconds.Text = $"{secondsShown = seconds}";
    }

    protected override void Wake()
    {
        this.Box.Pointer.Click += _ => Clicked?.Invoke();
        btnCloseAdvert.SetClickCallback(() => CloseRequested?.Invoke());
    }
}

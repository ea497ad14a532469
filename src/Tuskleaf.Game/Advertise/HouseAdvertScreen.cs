namespace Tuskleaf.Game;

/// <summary>Our own advert, shown over everything.</summary>
public sealed class HouseAdvertScreen : Component, IAdvertView
{
    // PENDING
    public HouseAdvertScreen() => new Node(nameof(HouseAdvertScreen)).Attach(this);

    public event Action? Clicked { add { } remove { } }

    public event Action? CloseRequested { add { } remove { } }

    public void ShowCountdown(float secondsLeft, float secondsInAll)
    {
    }
}

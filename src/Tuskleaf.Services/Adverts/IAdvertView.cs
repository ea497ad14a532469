namespace Tuskleaf.Services;

/// <summary>The screen on which a house advert plays. It decides nothing; destroying its node ends it.</summary>
public interface IAdvertView : IOnStage
{
    event Action? Clicked;

    event Action? CloseRequested;

    void ShowCountdown(float secondsLeft, float secondsInAll);
}

namespace Tuskleaf.Game;

/// <summary>Opens and closes the screens.</summary>
public sealed class PopupManager : SingletonMono<PopupManager>
{
    // PENDING
    public void OnMidnight()
    {
    }
}

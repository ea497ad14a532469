namespace Tuskleaf.Game;

/// <summary>An icon that runs a handler when it is tapped. No furniture shows one yet.</summary>
public sealed class FurnitureRewardIcon : Component
{
    private Action? clickHandler;

    public void Show(Action? handler) => (clickHandler, Node.IsOn) = (handler, true);

    public void Hide() => Node.IsOn = false;

    public void OnClick() => clickHandler?.Invoke();
}

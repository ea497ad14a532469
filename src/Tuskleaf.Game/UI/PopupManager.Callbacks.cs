namespace Tuskleaf.Game;

public sealed partial class PopupManager
{
    private readonly Dictionary<PopupEnum, Action?> openCallbacks = [];
    private readonly Dictionary<PopupEnum, Action?> closeCallbacks = [];
    private Action? onPopupAllClosedCallback;

    /// <summary>A screen could not be created, so whoever waits for it to open or close would wait for ever.</summary>
    public event Action<PopupEnum>? LoadFailed;

    /// <summary>Runs once, after the screen next opens.</summary>
    public void AddOpenCallback(PopupEnum type, Action handler) => openCallbacks[type] = openCallbacks.GetValueOrDefault(type) + handler;

    public void RemoveOpenCallback(PopupEnum type, Action handler) => openCallbacks[type] = openCallbacks.GetValueOrDefault(type) - handler;

    /// <summary>Runs once, when the screen next closes.</summary>
    public void AddCloseCallback(PopupEnum type, Action handler) => closeCallbacks[type] = closeCallbacks.GetValueOrDefault(type) + handler;

    public void RemoveCloseCallback(PopupEnum type, Action handler) => closeCallbacks[type] = closeCallbacks.GetValueOrDefault(type) - handler;

    /// <summary>Runs each time that the last open screen closes, and only once however often it is added.</summary>
    public void AddAllClosedCallback(Action handler) => onPopupAllClosedCallback = onPopupAllClosedCallback - handler + handler;

    public void RemoveAllClosedCallback(Action handler) => onPopupAllClosedCallback -= handler;

    private void AllClosed()
    {
        // Whatever the screens made is left behind on the bare land.
        Memory.GiveBack(whenRested: true);
        onPopupAllClosedCallback?.Invoke();
    }

    /// <summary>The handlers are taken out first, so that one which they register is kept for the next time.</summary>
    private static void RunOnce(Dictionary<PopupEnum, Action?> callbacks, PopupEnum type)
    {
        if (callbacks.Remove(type, out var handlers))
            handlers?.Invoke();
    }
}

namespace Tuskleaf.Game;

/// <summary>Creates the screens when they are first asked for, and keeps the open ones in a stack.</summary>
public sealed partial class PopupManager : SingletonMono<PopupManager>
{
    /// <summary>The land's HUD lies at this distance, so that every screen is nearer.</summary>
    public const float POPUP_DISTANCE = 0;
    public const float POPUP_GAP = 100;

    private readonly List<Popup> openPopups = [];

    /// <summary>An entry without a screen marks one that is still loading.</summary>
    private readonly Dictionary<PopupEnum, Popup?> popups = [];
    private readonly Dictionary<PopupEnum, Action<Popup>?> callbackSaves = [];

    public PopupManager() => new Node("Popups").Attach(this);

    public Node PopupParent => Node;

    /// <summary>The open screens, the top one last.</summary>
    public IReadOnlyList<Popup> OpenPopups => openPopups;

    /// <summary>Puts a screen on top. The callback is the place to hand it arguments: it runs just before its Open.</summary>
    public void OpenPopup(PopupEnum type, Action<Popup>? callback = null)
    {
        callbackSaves[type] = callbackSaves.GetValueOrDefault(type) + callback;
        if (popups.TryAdd(type, null))
        {
            AssetManager.CreateObject(ResourceEnum.UI, type.ToString(), PopupParent, created => OnCreatePopup(type, created));
        }
        else if (popups[type] is { } popup)
        {
            if (openPopups.Contains(popup))
                ClosePopup(popup);
            OnOpenPopup(type, popup);
        }
    }

    public void OpenPopup<T>(PopupEnum type, Action<T> callback)
        where T : Popup => OpenPopup(type, popup => callback((T)popup));

    /// <summary>Closes a screen, or the top one when given none.</summary>
    public void ClosePopup(Popup? target = null)
    {
        if (openPopups.Count == 0)
            return;

        target ??= openPopups[^1];
        openPopups.Remove(target);
        target.Close();
        RunOnce(closeCallbacks, target.GetPopupEnum());
        if (openPopups is [.., var top])
            top.OnRedisplayTop();
        else
            AllClosed();
    }

    public void ClosePopup(PopupEnum target)
    {
        if (GetPopup<Popup>(target) is { } popup)
            ClosePopup(popup);
    }

    /// <summary>Closes that many screens from the top; 0 closes as many as are open now.</summary>
    public void CloseAll(int count = 0)
    {
        for (var left = count == 0 ? openPopups.Count : count; left > 0; left--)
            ClosePopup();
    }

    public void CloseWithBackButton() => openPopups.LastOrDefault()?.ClickBackButton();

    public int GetOpenPopupCount() => openPopups.Count;

    public bool IsPopupOpened(PopupEnum id) => GetPopup<Popup>(id) is { } popup && openPopups.Contains(popup);

    /// <summary>The screen, open or not, once it has been created.</summary>
    public T? GetPopup<T>(PopupEnum target)
        where T : Popup => popups.GetValueOrDefault(target) as T;

    public void OnMidnight()
    {
        try
        {
            foreach (var popup in openPopups.ToArray())
                popup.OnMidnightRefresh();
        }
        catch (Exception exception)
        {
            // A stale screen is no reason to hold up the new day.
            Log.Info($"A screen could not be refreshed at midnight: {exception.Message}");
        }
    }

    protected override void OnAwake() => Initialize();

    private void OnCreatePopup(PopupEnum type, Node? created)
    {
        if (created?.Get<Popup>() is not { } popup)
        {
            popups.Remove(type);
            LoadFailed?.Invoke(type);
            return;
        }

        popup.Init();
        popups[type] = popup;
        OnOpenPopup(type, popup);
    }

    private void OnOpenPopup(PopupEnum type, Popup popup)
    {
        if (!openPopups.Contains(popup))
            openPopups.Add(popup);

        popup.SetLayer(UILayerName.Popup);
        for (var i = 0; i < openPopups.Count; i++)
            openPopups[i].SetPlaneDistance(POPUP_DISTANCE - (i + 1) * POPUP_GAP);

        if (callbackSaves.Remove(type, out var callbacks))
            callbacks?.Invoke(popup);

        // A callback may have closed the screen again, and opening it now would show it outside the stack.
        if (!openPopups.Contains(popup))
            return;

        popup.Open();
        RunOnce(openCallbacks, type);
    }
}

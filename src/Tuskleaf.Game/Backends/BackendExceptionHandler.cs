/*
 * Keeps three flags that are static, so every instance shares them, and that are only ever raised:
 * once true, they stay so until the process ends. Status changes announced by the backend arrive
 * through OnServerStatusChanged, and response codes through BackendManager.OnExceptionOccurred.
 */
namespace Tuskleaf.Game;

/// <summary>Remembers the troubles that the backend has announced.</summary>
public sealed class BackendExceptionHandler
{
    public static bool IsMaintenance { get; private set; }

    public static bool IsDeviceChanged { get; private set; }

    public static bool TooManyRequest { get; private set; }

    public void InitializeHandler()
    {
    }

    public void OnMaintenance() => IsMaintenance = true;

    public void OnNotifyMaintenance()
    {
        Log.Warning("OnMaintenance! ");
        OnMaintenance();
    }

    public void OnChangedDevice() => IsDeviceChanged = true;

    public void OnNotifyDeviceChange() => OnChangedDevice();

    public void OnTooManyRequest() => TooManyRequest = true;

    public void OnNotifyTooManyRequest() => OnTooManyRequest();

    public void OnServerStatusChanged(ServerStatus serverStatusType)
    {
        if (serverStatusType == ServerStatus.Maintenance)
            OnNotifyMaintenance();
    }
}

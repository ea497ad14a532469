namespace Tuskleaf.Services;

/// <summary>What the backend's notifications announce.</summary>
public enum ServerStatus
{
    Online,
    Offline,
    Maintenance,
}

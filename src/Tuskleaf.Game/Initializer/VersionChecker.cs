namespace Tuskleaf.Game;

/// <summary>Compares this build's version with the latest that the backend announces.</summary>
public static class VersionChecker
{
    private const int OptionalUpdate = 1;

    public enum VersionStatus
    {
        NotVerified = 0,
        LatestVersion = 1,
        NeedUpgrade_Force = 2,
        NeedUpgrade_Choice = 3,
    }

    public static VersionStatus status { get; private set; }

    public static bool NeedToCheckVersion() => true;

    /// <summary>Blocks. Equal versions give no verdict and leave the status as it was.</summary>
    public static void CheckVersionStatus() => status = GameServices.Backend.GetLatestVersion().Read(Judge);

    private static VersionStatus Judge(ReplyField latest)
    {
        var (server, app) = (latest["version"].Text, Device.Current.AppVersion);
        Log.Info($"backendVersion:{server}, appVersion:{app}");
        return Compare(app, server) switch
        {
            0 => status,
            > 0 => VersionStatus.LatestVersion,
            _ when int.TryParse(latest["type"].Text, out var type) && type == OptionalUpdate => VersionStatus.NeedUpgrade_Choice,
            _ => VersionStatus.NeedUpgrade_Force,
        };
    }

    /// <summary>Looks only at as many parts as the server names; those that the app lacks count as 0.</summary>
    private static int Compare(string app, string server)
    {
        int[] appParts = [.. app.Split('.').Select(int.Parse)];
        return server.Split('.')
            .Select((part, i) => appParts.ElementAtOrDefault(i).CompareTo(int.Parse(part)))
            .FirstOrDefault(static order => order != 0);
    }
}

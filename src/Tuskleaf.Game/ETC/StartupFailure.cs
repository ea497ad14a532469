namespace Tuskleaf.Game;

/// <summary>The way out of a start-up that cannot go on, once the frame loop is running.</summary>
public static class StartupFailure
{
    /// <summary>The first reason reported, which the program ends with; none while all is well.</summary>
    public static string? Message { get; private set; }

    public static void Report(string message)
    {
        Message ??= message;
        Log.Error(message);
        Device.Current.Quit();
    }

    public static void ReportMissing(string address) => Report($"Tuskleaf cannot start because it cannot read {address}.");
}

/*
 * Reads the command line and runs the game until it quits. Main hands the chosen folder to Play,
 * which sets up the platform, runs the frame loop and returns the exit code: 0, or 1 with the
 * reason on the error stream.
 */
using System.CommandLine;

namespace Tuskleaf.Desktop;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        var folder = new Option<string>("--data-dir")
        {
            Description = "The folder for the save, the settings and the logs.",
            HelpName = "DIR",
            DefaultValueFactory = static _ => DataFolder.Default,
        };
        var command = new RootCommand("Tuskleaf, a cosy idle game about pandas and their furniture.") { folder };
        command.SetAction(given => Play(given.GetRequiredValue(folder)));
        return command.Parse(arguments).Invoke();
    }

    private static int Play(string path)
    {
        try
        {
            // Claimed first, so a second game stops here before it touches the log or settings.
            // Disposal runs in reverse, so the claim is let go last.
            using var folder = DataFolder.Claim(path);
            using var log = new LogFile(Path.Combine(folder.Path, "logs"), Console.Out);
            var device = new DesktopDevice(folder.Path);
            Device.Current = device;
            PlayerSettings.Load();

            using var signals = new QuitSignals(device);
            using var window = GameWindow.OpenFitted();
            using var audio = AudioOutput.Open();
            TuskleafGame.Start();
            new FrameLoop(window, device).Run();
            // A failure may also be left in StartupFailure without an exception, so it is checked
            // once the loop ends.
            return StartupFailure.Message is { } reason ? Refuse(reason) : 0;
        }
        catch (StartupException exception)
        {
            return Refuse(exception.Message);
        }
    }

    private static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }
}

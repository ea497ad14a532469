/*
 * Starts the built game as a separate process and lets a test follow it through its log, its exit
 * code and its error output. A background reader queues each output line, and AwaitLog takes them
 * off again, so texts must be awaited in the order they are logged.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tuskleaf.Dev;

/// <summary>The real program, as a player starts it.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly BlockingCollection<string> lines = [];

    /// <param name="display">None for a machine without a display.</param>
    public GameProcess(string dataFolder, VirtualDisplay? display)
    {
        var start = VirtualDisplay.Starting(display, "dotnet", Path.Combine(AppContext.BaseDirectory, "Tuskleaf.dll"), "--data-dir", dataFolder);
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        Process = Process.Start(start)!;
        Process.OutputDataReceived += (_, line) =>
        {
            // Null marks the end of the output. Completing the queue makes AwaitLog fail at once
            // when the game has ended, without sitting out its patience.
            if (line.Data is null)
                lines.CompleteAdding();
            else
                lines.Add(line.Data);
        };
        Process.BeginOutputReadLine();
    }

    public Process Process { get; }

    public static void Signal(Process process, string name)
    {
        using var kill = Process.Start("kill", [$"-{name}", $"{process.Id}"]);
        kill.WaitForExit();
    }

    /// <summary>Reads on in the log until a line contains this.</summary>
    public void AwaitLog(string text)
    {
        // The patience applies to each line afresh, not to the whole wait.
        while (lines.TryTake(out var line, Patience))
        {
            if (line.Contains(text))
                return;
        }

        throw new PlayException($"The game never logged \"{text}\". {(Process.HasExited ? Process.StandardError.ReadToEnd() : "")}");
    }

    public (int Code, string Complaint) AwaitExit() => Process.WaitForExit(Patience)
        ? (Process.ExitCode, Process.StandardError.ReadToEnd().Trim())
        : throw new PlayException("The game did not end.");

    public void Dispose()
    {
        // Kill gives the game no chance to quit in its own way; a test that wants that must signal
        // it and await the exit first.
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }
}

namespace Tuskleaf.Desktop;

/// <summary>Copies the log to the console and to a file. A full file becomes the one older file, so the two stay small.</summary>
public sealed class LogFile : IDisposable
{
    private readonly Lock gate = new();
    private readonly string path;
    private readonly long mostBytes;
    private readonly TextWriter console;

    public LogFile(string folder, TextWriter console, long mostBytes = 512 << 10)
    {
        (path, this.console, this.mostBytes) = (Path.Combine(folder, "tuskleaf.log"), console, mostBytes);
        Log.Written += Write;
    }

    public void Dispose() => Log.Written -= Write;

    private void Write(LogEntry entry)
    {
        var line = $"{Clock.LocalNow:yyyy-MM-dd HH:mm:ss.fff} {entry.Level,-7} {entry.Message}{Environment.NewLine}";
        lock (gate)
        {
            try
            {
                console.Write(line);
                Append(line);
            }
            catch (Exception exception) when (SafeFile.IsFailure(exception))
            {
                // A full disk must not stop the game, and there is nowhere left to complain.
            }
        }
    }

    private void Append(string line)
    {
        var file = new FileInfo(path);
        if (!file.Exists)
            file.Directory?.Create();
        else if (file.Length >= mostBytes)
            File.Move(path, Path.ChangeExtension(path, ".old.log"), overwrite: true);
        File.AppendAllText(path, line);
    }
}

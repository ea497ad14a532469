using System.Text;

namespace Tuskleaf.Engine;

/// <summary>Writes that leave either the whole old file or the whole new one, wherever the process dies.</summary>
public static class SafeFile
{
    public static void Write(string path, string text, bool ownerOnly = false) => Write(path, Encoding.UTF8.GetBytes(text), ownerOnly);

    public static void Write(string path, byte[] bytes, bool ownerOnly = false)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = path + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        File.Delete(draft);
        using (var stream = new FileStream(draft, options))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }

    /// <summary>A path that no file has yet: the stem as it is, or else with "-2", "-3" and so on after it.</summary>
    public static string FreePath(string stem, string extension) => Enumerable.InfiniteSequence(1, 1)
        .Select(copy => copy == 1 ? stem + extension : $"{stem}-{copy}{extension}")
        .First(static candidate => !File.Exists(candidate));

    /// <summary>Whether an exception is the file system saying no, rather than a fault of ours.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}

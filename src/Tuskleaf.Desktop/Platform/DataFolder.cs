namespace Tuskleaf.Desktop;

/// <summary>The player's folder, held by one running game at a time so that two never overwrite each other's save.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream claim;

    private DataFolder(string path, FileStream claim) => (Path, this.claim) = (path, claim);

    public static string Default => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Tuskleaf");

    public string Path { get; }

    /// <summary>The system lets go of the claim when the process ends, however it ends.</summary>
    /// <exception cref="StartupException">The folder cannot be written to, or another game has it.</exception>
    public static DataFolder Claim(string path)
    {
        try
        {
            path = Directory.CreateDirectory(path).FullName;
            File.Create(System.IO.Path.Combine(path, System.IO.Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (exception is ArgumentException || SafeFile.IsFailure(exception))
        {
            throw new StartupException($"Tuskleaf cannot start because it cannot write to {path}.", exception);
        }

        try
        {
            return new DataFolder(path, File.Open(System.IO.Path.Combine(path, ".lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (Exception exception) when (SafeFile.IsFailure(exception))
        {
            throw new StartupException($"Tuskleaf is already running with the save in {path}.", exception);
        }
    }

    public void Dispose() => claim.Dispose();
}

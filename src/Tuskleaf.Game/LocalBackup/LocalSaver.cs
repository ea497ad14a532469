using System.Text;
using System.Text.Json.Nodes;
using AESENC;

namespace Tuskleaf.Game;

/// <summary>The one encrypted save file. A save that cannot be loaded is never written over.</summary>
public static class LocalSaver
{
    public static string path => PlayerSettings.SavePath;

    public static SaveFileState State { get; private set; }

    /// <summary>Replaces the save whole. After a failure the old one stands, and the next save tries again.</summary>
    public static void Save(string json)
    {
        try
        {
            if (State == SaveFileState.Blocked)
                throw new IOException("A save that could not be loaded is in the way.");
            SafeFile.Write(path, AES.AESEncrypt256(json));
        }
        catch (Exception exception)
        {
            Log.Warning($"LocalSave Exception! {exception.Message}");
        }
    }

    /// <summary>The save document; null if there is no save, or a damaged one, which is then set aside.</summary>
    public static JsonObject? Load()
    {
        try
        {
            return JsonNode.Parse(AES.AESDecrypt256(File.ReadAllText(path))) as JsonObject
                ?? throw new InvalidDataException("The save is not a JSON object.");
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception exception) when (exception is not StartupException)
        {
            Reject(exception);
            return null;
        }
    }

    /// <summary>Moves a save that cannot be loaded out of the way of the new player's saves.</summary>
    public static void Reject(Exception reason)
    {
        Log.Error($"File Load Exception. {reason.Message}");
        try
        {
            File.Move(path, SafeFile.FreePath($"{Path.ChangeExtension(path, null)}-damaged-{Clock.LocalNow:yyyy-MM-dd-HHmmss}", ".txt"));
            State = SaveFileState.SetAside;
        }
        catch (Exception exception) when (SafeFile.IsFailure(exception))
        {
            Log.Warning($"The damaged save cannot be set aside, so nothing will be saved: {exception.Message}");
            State = SaveFileState.Blocked;
        }
    }

    public static void RemoveLocal() => File.Delete(path);

    public static string GetBase64EncodedString(string? text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text ?? ""));

    public static string GetOriginStringFromEncodedData(string text) => Encoding.UTF8.GetString(Convert.FromBase64String(text));
}

/*
 * Keeps named integers in a dictionary and mirrors them to one JSON file. The first access reads
 * the file, later reads come from memory, and Set rewrites the whole file through SafeFile. File
 * failures are logged and not thrown.
 */
using System.Text.Json;

namespace Tuskleaf.Engine;

/// <summary>Named whole numbers that outlive the run. They are never worth stopping for: damage means defaults.</summary>
public sealed class Preferences(string path)
{
    private Dictionary<string, int> Values => field ??= Read();

    public bool Has(string key) => Values.ContainsKey(key);

    public int Get(string key, int fallback) => Values.GetValueOrDefault(key, fallback);

    public void Set(string key, int value)
    {
        // Memory changes first, so the value holds for this run even when the write fails.
        Values[key] = value;
        try
        {
            SafeFile.Write(path, JsonSerializer.Serialize(Values));
        }
        catch (Exception exception) when (SafeFile.IsFailure(exception))
        {
            Log.Warning($"The preferences could not be written: {exception.Message}");
        }
    }

    private Dictionary<string, int> Read()
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<Dictionary<string, int>>(File.ReadAllText(path)) ?? [] : [];
        }
        catch (Exception exception) when (exception is JsonException || SafeFile.IsFailure(exception))
        {
            Log.Warning($"The preferences could not be read, so the defaults apply: {exception.Message}");
            return [];
        }
    }
}

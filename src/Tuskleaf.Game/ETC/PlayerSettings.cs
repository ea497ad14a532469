/*
 * Loads the settings file on the first read of Current and keeps the result for later reads. Load
 * parses the members, the private constructor fills gaps and checks the key and IV, and
 * StoreNewKey writes them back if either was absent. A damaged or unreadable file ends in a
 * StartupException instead of fresh defaults, since a replaced key could no longer open the
 * existing save.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tuskleaf.Game;

/// <summary>The player's settings.json: the key to their save, and a few addresses that they may override.</summary>
public sealed class PlayerSettings
{
    public const string FileName = "settings.json";

    private const string KeyMember = "saveKey";
    private const string IvMember = "saveIv";
    private const string KeyCharacters = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";
    private const int KeyLength = 24;
    private const int IvDigits = 32;

    private static PlayerSettings? current;

    /// <summary>
    /// Key and IV are filled in separately: if one is absent, the other is still taken from the
    /// file. The check below covers both read and generated values, and ASCII makes the 24
    /// characters 24 bytes as well.
    /// </summary>
    private PlayerSettings(JsonObject members)
    {
        SaveKey = Text(members, KeyMember) ?? RandomNumberGenerator.GetString(KeyCharacters, KeyLength);
        SaveIv = Text(members, IvMember) ?? RandomNumberGenerator.GetHexString(IvDigits, lowercase: true);
        var isKeySound = SaveKey.Length == KeyLength && Ascii.IsValid(SaveKey);
        var isIvSound = SaveIv.Length == IvDigits && SaveIv.All(char.IsAsciiHexDigit);
        if (!isKeySound || !isIvSound)
            throw Refusal("is damaged");

        // These defaults stay in memory; StoreNewKey adds only the key and IV to the members, so a
        // changed default still reaches players who set no value of their own.
        SupportEmail = Text(members, "supportEmail") ?? "support@tuskleaf.example";
        StoreUrl = Text(members, "storeUrl") ?? "https://tuskleaf.example/download";
        AdUnitId = Text(members, "adUnitId") ?? "tuskleaf-rewarded";
        GalleryFolder = Text(members, "galleryFolder") ?? Device.Current.PicturesFolder;
    }

    public static PlayerSettings Current => current ?? Load();

    /// <summary>The save file that the key belongs to.</summary>
    public static string SavePath => Path.Combine(Device.Current.DataFolder, "saves", "backup.txt");

    public string SaveKey { get; }

    /// <summary>In hexadecimal digits.</summary>
    public string SaveIv { get; }

    public string SupportEmail { get; }

    public string StoreUrl { get; }

    public string AdUnitId { get; }

    public string GalleryFolder { get; }

    private static string FilePath => Path.Combine(Device.Current.DataFolder, FileName);

    /// <summary>Reads the file, and gives it a key on the first start.</summary>
    /// <exception cref="StartupException">The file cannot be used, and going on could cost the player their save.</exception>
    public static PlayerSettings Load()
    {
        try
        {
            var members = Read();
            var settings = new PlayerSettings(members);
            if (Text(members, KeyMember) is null || Text(members, IvMember) is null)
                settings.StoreNewKey(members);
            // Set last, so that Current does not hand out a new key that could not be stored.
            return current = settings;
        }
        catch (JsonException exception)
        {
            throw Refusal("is damaged", exception);
        }
        catch (Exception exception) when (SafeFile.IsFailure(exception))
        {
            throw Refusal("cannot be read or written", exception);
        }
    }

    private static JsonObject Read()
    {
        // No file counts as a first start: the empty object makes the constructor generate a key
        // and IV.
        if (!File.Exists(FilePath))
            return [];

        // A repeated name throws a JsonException, which Load reports as damage, so two different
        // keys cannot leave the choice to the parser.
        var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
        return JsonNode.Parse(File.ReadAllText(FilePath), documentOptions: strict) as JsonObject ?? throw Refusal("is damaged");
    }

    /// <summary>
    /// Null and empty text count as absent, so the caller's default applies; a number, list or
    /// object in place of text refuses the start.
    /// </summary>
    private static string? Text(JsonObject members, string name) => members[name] switch
    {
        null => null,
        JsonValue value when value.TryGetValue(out string? text) => text.Length > 0 ? text : null,
        _ => throw Refusal("is damaged"),
    };

    private static StartupException Refusal(string fault, Exception? cause = null) =>
        new($"Tuskleaf cannot start because {FilePath} {fault}.", cause);

    private void StoreNewKey(JsonObject members)
    {
        // A new key would make the save unreadable, and the game would then write a new player over it.
        if (File.Exists(SavePath))
            throw Refusal("is missing or lacks the key to the saved game beside it");

        // Added to the members that were read, so the player's other settings survive the rewrite.
        members[KeyMember] = SaveKey;
        members[IvMember] = SaveIv;
        SafeFile.Write(FilePath, members.ToJsonString(new JsonSerializerOptions { WriteIndented = true }), ownerOnly: true);
    }
}

using System.Diagnostics.CodeAnalysis;

namespace Tuskleaf.Game;

/// <summary>Every text that the player reads, by its key, in the chosen language.</summary>
public static class LocalizationSystem
{
    public const string path = "Assets/06_CSVs/gameAsset/gameAssets - languages.csv";
    public const string saveKey = "language";

    private static readonly Dictionary<string, string> words = [];

    public static bool isInitialized { get; private set; }

    public static Language language { get; private set; } = Language.english;

    public static LocalizationExpressions expressions { get; } = new();

    public static void Initialize(Action? handler = null)
    {
        if (isInitialized)
        {
            handler?.Invoke();
            return;
        }

        var chosen = (Language)Device.Current.Preferences.Get(saveKey, (int)LanguageOf(Device.Current.Language));
        language = Enum.IsDefined(chosen) ? chosen : Language.english;
        Load(handler);
    }

    /// <summary>Remembers the choice and loads its texts. What is on screen keeps the old ones until it is shown again.</summary>
    public static void ChangeLanguage(Language lan, Action? handler = null)
    {
        Device.Current.Preferences.Set(saveKey, (int)lan);
        language = lan;
        Load(handler);
    }

    /// <summary>Neither remembers the choice nor loads anything.</summary>
    public static void SetLanguage(Language lan) => language = lan;

    /// <summary>The text, or the key itself when it has none.</summary>
    [return: NotNullIfNotNull(nameof(key))]
    public static string? GetLocalizedText(string? key) => key is null ? null : words.GetValueOrDefault(key, key);

    private static Language LanguageOf(SystemLanguage spoken) => spoken switch
    {
        SystemLanguage.Korean => Language.korean,
        SystemLanguage.Chinese or SystemLanguage.SimplifiedChinese => Language.chinese,
        SystemLanguage.TraditionalChinese => Language.taiwan,
        SystemLanguage.Japanese => Language.japanese,
        SystemLanguage.Vietnamese => Language.vietnam,
        _ => Language.english,
    };

    private static HanVariant VariantOf(Language written) => written switch
    {
        Language.korean => HanVariant.Korean,
        Language.taiwan => HanVariant.Traditional,
        Language.japanese => HanVariant.Japanese,
        _ => HanVariant.Simplified,
    };

    private static void Load(Action? handler)
    {
        CSVReader.LoadCSVRaw(path, Loaded, Failed);

        void Loaded(List<CSVRow> rows)
        {
            ReadWords(rows);
            Fonts.Variant = VariantOf(language);
            isInitialized = true;
            handler?.Invoke();
        }

        void Failed()
        {
            // A game under way is better off with the texts that it has than ended.
            if (isInitialized)
                handler?.Invoke();
            else
                StartupFailure.ReportMissing(path);
        }
    }

    private static void ReadWords(List<CSVRow> rows)
    {
        var column = language.ToString();
        words.Clear();
        foreach (var row in rows)
        {
            if (row.Cell("key") is not { Length: > 0 } key)
                continue;

            if (row.Cell(column) is not { } text)
                Log.Warning($"lanType not exist. {key}");
            else if (text.Length > 0)
                words.TryAdd(key, text);
        }
    }
}

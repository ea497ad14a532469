using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Tuskleaf.Desktop;

/// <summary>The player's computer.</summary>
public sealed class DesktopDevice(string dataFolder) : Device(dataFolder)
{
    private volatile bool isQuitting;

    public bool IsQuitting => isQuitting;

    public override string Model => $"{RuntimeInformation.OSArchitecture} desktop";

    public override string SystemName => RuntimeInformation.OSDescription;

    public override unsafe SystemLanguage Language
    {
        get
        {
            using var locales = SDL_GetPreferredLocales();
            return locales is { Count: > 0 }
                ? LanguageOf(PtrToStringUTF8(locales[0].language), PtrToStringUTF8(locales[0].country))
                : SystemLanguage.Other;
        }
    }

    public override string PicturesFolder =>
        Environment.GetFolderPath(Environment.SpecialFolder.MyPictures, Environment.SpecialFolderOption.DoNotVerify);

    public override string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public override bool KeepsScreenAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    /// <summary>The language of a locale such as zh_TW, where the second half may also be a script.</summary>
    public static SystemLanguage LanguageOf(string? language, string? country) => (language, country) switch
    {
        ("en", _) => SystemLanguage.English,
        ("ja", _) => SystemLanguage.Japanese,
        ("ko", _) => SystemLanguage.Korean,
        ("th", _) => SystemLanguage.Thai,
        ("vi", _) => SystemLanguage.Vietnamese,
        ("zh", "TW" or "HK" or "MO" or "Hant") => SystemLanguage.TraditionalChinese,
        ("zh", _) => SystemLanguage.SimplifiedChinese,
        _ => SystemLanguage.Other,
    };

    // Anything but a whole link could be taken by the system's opener for an option or a program.
    public override bool Open(string link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme is "https" or "http" or "mailto" or "file" && SDL_OpenURL(uri.AbsoluteUri);

    /// <summary>Any thread may ask.</summary>
    public override void Quit() => isQuitting = true;
}

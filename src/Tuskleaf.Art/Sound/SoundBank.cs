namespace Tuskleaf.Art;

/// <summary>Every sound of the game. Listing them costs next to nothing: each is synthesised when it is first played.</summary>
public static class SoundBank
{
    public static SoundClip Title { get; } = TitleMusic.Compose();

    public static IReadOnlyList<SoundClip> All { get; } =
    [
        Title,
        GroveMusic.Compose(),
        CoveMusic.Compose(),
        SpringsMusic.Compose(),
        MarketMusic.Compose(),
        MiniGameMusic.Compose(),
        .. Ambience.All,
        .. SoundEffects.All,
    ];
}

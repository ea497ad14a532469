/*
 * Checks how the language is chosen, how texts are looked up in it, and what happens when it
 * changes or its table is missing. LoadTexts writes a small table into the device's data folder
 * and starts LocalizationSystem from it. Loading takes a frame, both at the start and after
 * ChangeLanguage, so the old texts stay in force until then.
 */
namespace Tuskleaf.Tests;

public class LocalizationTests
{
    [Theory]
    [InlineData(SystemLanguage.Korean, null, Language.korean)]
    [InlineData(SystemLanguage.SimplifiedChinese, null, Language.chinese)]
    [InlineData(SystemLanguage.TraditionalChinese, null, Language.taiwan)]
    [InlineData(SystemLanguage.Thai, null, Language.english)]
    [InlineData(SystemLanguage.Thai, 36, Language.taiwan)]
    [InlineData(SystemLanguage.Korean, 41, Language.english)]
    public void The_stored_language_wins_over_that_of_the_device(SystemLanguage spoken, int? stored, Language chosen) =>
        Play.Bare(player =>
        {
            player.Device.SpokenLanguage = spoken;
            // The preference must be set before Initialize. Thai on its own falls back to english,
            // but with 36 stored the device's language no longer counts and the result is taiwan.
            if (stored is { } number)
                player.Device.Preferences.Set("language", number);
            LocalizationSystem.Initialize();
            Assert.Equal(chosen, LocalizationSystem.language);
        });

    /// <summary>
    /// The second function is a further run on the same device, used to see what has been stored.
    /// </summary>
    [Fact]
    public void A_change_of_language_replaces_every_text_and_outlives_the_run() => Play.Bare(
        static player =>
        {
            LoadTexts(player);
            // The key "twice" has two rows, and the first one with a text in the language wins:
            // English skips the empty cell and gives "second", while Japanese finds its text in
            // the first row. An unknown key returns itself, and null stays null.
            Assert.Equal(["OK", "second", "unknown", null], Texts("w_ok", "twice", "unknown", null));

            LocalizationSystem.ChangeLanguage(Language.japanese);
            Assert.Equal("OK", LocalizationSystem.expressions.w_ok);
            player.Frames();
            Assert.Equal(["はい", "一", "short"], Texts("w_ok", "twice", "short"));
            Assert.True(player.HasLogged("lanType not exist. short"));
        },
        static player =>
        {
            LoadTexts(player);
            // No language is chosen in this run, so the Japanese text comes from the stored
            // choice.
            Assert.Equal("はい", LocalizationSystem.expressions.w_ok);
        });

    [Fact]
    public void A_caption_takes_the_new_language_when_it_is_shown_again_unless_it_gave_up_its_key() => Play.Bare(static player =>
    {
        LoadTexts(player);
        var kept = new Label().Carrying(new LocalizedTextUI("w_ok"));
        var freed = new Label().Carrying(new LocalizedRichText("w_ok"));
        var screen = Stage.Root.Add(new Node().Holding(kept, freed));
        freed.Get<LocalizedText>()?.RemoveKey();
        LocalizationSystem.ChangeLanguage(Language.japanese);
        player.Frames();
        // The font variant has already changed, but a caption on the screen keeps its text until
        // it is shown again.
        Assert.Equal(("OK", HanVariant.Japanese), (kept.Text, Fonts.Variant));

        // Switching the parent off and on makes its captions refresh; the one without a key keeps
        // "OK".
        screen.Off().IsOn = true;
        Assert.Equal(("はい", "OK"), (kept.Text, freed.Text));
    });

    [Fact]
    public void Without_the_language_table_start_up_ends_and_names_it() => Play.Bare(static player =>
    {
        player.ExpectError("languages.csv");
        // No table has been written to this folder, so loading fails. The callback must then not
        // run, and the game asks to quit.
        Loader.ContentFolder = player.Device.DataFolder;
        LocalizationSystem.Initialize(() => Assert.Fail("The game went on without its texts."));
        player.Frames();

        Assert.Contains("gameAssets - languages.csv", StartupFailure.Message);
        Assert.True(player.Device.WasAskedToQuit);
    });

    private static IEnumerable<string?> Texts(params string?[] keys) => keys.Select(LocalizationSystem.GetLocalizedText);

    /// <summary>
    /// The file must exist before Initialize reads it. One line precedes the header of column
    /// names, and "short" has no Japanese column, which is how a missing translation is provoked.
    /// </summary>
    private static void LoadTexts(Player player)
    {
        Loader.ContentFolder = player.Device.DataFolder;
        SafeFile.Write(
            Path.Combine(Loader.ContentFolder, LocalizationSystem.path),
            "note\nkey,english,japanese\nw_ok,OK,はい\ntwice,,一\ntwice,second,二\nshort,English only\n");
        LocalizationSystem.Initialize();
        player.Frames();
    }
}

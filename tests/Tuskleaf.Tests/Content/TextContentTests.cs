/*
 * Checks the language table and the keys that other tables and code take from it. The first test
 * reads the file as raw text and as rows; the other two load the game tables and look texts up
 * through LocalizationSystem. Those two need LoadTables to run first, since their keys and texts
 * come from the loaded containers.
 */
using System.Text.RegularExpressions;
using static Tuskleaf.Tests.ContentRules;

namespace Tuskleaf.Tests;

public partial class TextContentTests
{
    /// <summary>
    /// Matches a whole placeholder or else a lone brace, so a broken one shows up as a difference:
    /// "{0}" yields "{0}", while "{0" yields "{".
    /// </summary>
    [GeneratedRegex(@"\{[^}]*\}|[{}]")]
    private static partial Regex Placeholder { get; }

    [Fact]
    public void Every_key_has_one_row_with_six_texts_that_share_their_placeholders()
    {
        var file = Shipped(LocalizationSystem.path);
        var languages = Enum.GetNames<Language>();
        var lines = file.Split('\n', StringSplitOptions.RemoveEmptyEntries).Skip(1);
        // A row is a key and one text per language, so six languages mean exactly six commas. A
        // comma inside a text would shift the later cells, and with quotes banned it can't be
        // hidden from this count.
        Every(lines, line => line.Count(',') == languages.Length && !line.Contains('"'));

        var rows = CSVReader.Read(file, 1);
        Every(rows.CountBy(row => row["key"]), rowsOfKey => rowsOfKey.Value == 1);
        var texts = rows.SelectMany(
            _ => languages, (row, language) => (Key: row["key"], language, Text: row[language], English: row["english"]));
        Every(texts, text => !string.IsNullOrWhiteSpace(text.Text));
        // Placeholders are compared as sorted distinct values, so a translation may reorder or
        // repeat them but not drop or add one.
        Every(texts, text => Placeholders(text.Text).SequenceEqual(Placeholders(text.English)));

        static IEnumerable<string> Placeholders(string text) =>
            Placeholder.Matches(text).Select(match => match.Value).Distinct().Order();
    }

    [Fact]
    public void Every_key_that_code_or_a_table_names_has_a_text() => Play.Bare(static player =>
    {
        player.LoadTables();
        // Property names of LocalizationExpressions are themselves keys. A new table column that
        // holds a key has to be added here, or its texts go unchecked.
        string[] keys =
        [
            .. typeof(LocalizationExpressions).GetProperties().Select(property => property.Name),
            .. CSVReader.Read(Shipped("Assets/06_CSVs/gameAsset/gameAssets - tips.csv"), 1).Select(row => row["key"]),
            .. Keys(Land.regions.Values, row => [row.name, row.description]),
            .. Keys(Land.furnitures.Values, row => [row.name, row.story]),
            .. Keys(Land.pandas.Values, row => [row.name, row.story]),
            .. Keys(Land.speeches.Values, lines => [.. lines.Select(row => row.speech)]),
            .. Keys(Land.bgmList, row => [row.name]),
            .. Keys(Shop.items.Values, row => [row.name, row.description]),
            .. Keys(Shop.shops.Values, row => [row.name]),
            .. Keys(Shop.shopProducts.Values, row => [row.productName, row.description]),
            .. Keys(User.ads.Values, row => [row.name]),
            .. Keys(Gacha.machines.Values, row => [row.name]),
            .. Keys(Gacha.products.Values, row => [row.description]),
            .. Keys(SkinsAndFlyings, row => [row.name, row.description, row.story]),
            .. Keys(Accessories.accs.Values, row => [row.name, row.description]),
            .. Keys(Missions.dailyMissions.Values, row => [row.name]),
            .. Keys(Missions.achievementMissions.Values, row => [row.name]),
            .. Keys(Passes.pass.Values, row => [row.name, row.description]),
            .. Keys(PassSteps, row => [row.description]),
            .. Keys(Albums.albums.Values, row => [row.name, row.subTitle, row.story]),
            .. Keys(Collections.collections.Values, row => [row.title]),
            .. Keys(Collections.categories, row => [row.name]),
            .. Keys(Visitors.visitors.Values, row => [row.name, row.story]),
            .. Keys(Visitors.quests.Values, row => [row.missionName, .. row.story.DefaultIfEmpty("")]),
            .. Keys(Rooms.roomTypes.Values, row => [row.name]),
            .. Keys(Rooms.roomObjs.Values, row => [row.name]),
            .. Keys(GameAssets.menuLocks.Values, row => [row.lockMsg]),
        ];
        // A lookup that hands back its own key counts as a missing text, so a text spelt exactly
        // like its key would fail too.
        Every(keys.Distinct(), key => Text(key) != key);

        // An empty key becomes a message that has no text either, so it fails the lookup above and
        // names its row.
        static IEnumerable<string> Keys<T>(IEnumerable<T> rows, Func<T, string[]> keysOf) =>
            rows.SelectMany(keysOf, (row, key) => key.Length > 0 ? key : $"an empty key in {row}");
    });

    [Fact]
    public void Effect_texts_have_the_placeholder_that_their_screen_fills() => Play.Bare(static player =>
    {
        player.LoadTables();
        // Accessories are filled by position and skins and flyings by name, so a description can't
        // be moved between them unchanged.
        Every(Accessories.accs, row => Text(row.description).Contains("{0}"));
        Every(SkinsAndFlyings, row => Text(row.description).Contains("{value}"));
    });

    private static string Text(string key) => LocalizationSystem.GetLocalizedText(key);

    private static string Shipped(string address) => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, address));
}

/*
 * Checks CSVReader from raw text up to typed records and keyed tables. Read turns text into rows
 * of cells by column name, CreateInstance turns a row into a record, and the LoadCSV methods do
 * both for a file. Read's second argument is the number of lines before the header. Sample has a
 * property for each kind of value under test.
 */
namespace Tuskleaf.Tests;

public class CSVReaderTests
{
    /// <summary>
    /// Quotes around a cell go but doubled ones inside stay, &lt;br&gt; becomes a line break,
    /// &lt;c&gt; a comma, and a backslash is dropped. The last column shows that a quoted comma
    /// shifts nothing.
    /// </summary>
    [Theory]
    [InlineData("\"a,b\"", "a,b")]
    [InlineData("\"x\"\"y\"\"\"", "x\"\"y")]
    [InlineData("line<br>two", "line\ntwo")]
    [InlineData("1<c>0\\00", "1,000")]
    [InlineData(" padded ", " padded ")]
    public void A_cell_is_cleaned_and_stays_in_its_column(string cell, string cleaned)
    {
        var row = Assert.Single(CSVReader.Read($"note\r\nid,text,last\r\n1,{cell},end\r\n", 1));
        Assert.Equal((cleaned, "end"), (row["text"], row["last"]));
    }

    [Theory]
    [InlineData("")]
    [InlineData("note")]
    [InlineData("note\nid,text\n\n,orphan\n")]
    public void Blank_lines_and_lines_without_a_first_cell_are_no_rows(string text) => Assert.Empty(CSVReader.Read(text, 1));

    [Fact]
    public void Cells_become_the_values_of_a_record_and_a_bad_one_costs_only_itself() => Play.Bare(static player =>
    {
        var rows = CSVReader.Read(
            """
            id,big,ratio,flag,numbers,place,words,text
            7,9000000000,1.5e1, TRUE ,"[1, 2,3]",(10 20),a b,hello
            1.5,x,,1,1 x,(10),
            """, 0);
        var (good, bad) = (CSVReader.CreateInstance<Sample>(rows[0]), CSVReader.CreateInstance<Sample>(rows[1]));

        Assert.Equal((7, 9_000_000_000, 15f, true, "hello"), (good.id, good.big, good.ratio, good.flag, good.text));
        Assert.Equal([1, 2, 3], good.numbers);
        Assert.Equal(["a", "b"], good.words);
        Assert.Equal(new Vector2(10, 20), good.place);
        // Each cell of the second row is unreadable or empty, so the defaults must remain. Records
        // compare arrays by reference; this holds because an empty [] array is one shared
        // instance.
        Assert.Equal(new Sample(), bad);
        Assert.True(player.HasLogged("csv parsing exception. key:numbers, value:1 x"));
        Assert.True(player.HasLogged("csv parsing exception.(int) key:place"));
    });

    [Fact]
    public void Keyed_tables_keep_file_order_and_skip_rows_without_a_key() => Play.Bare(static player =>
    {
        player.ExpectError("ParsingException");
        player.ExpectError("CSVRead Exception.path:t.csv, key:id");
        Loader.ContentFolder = player.Device.DataFolder;
        File.WriteAllText(Path.Combine(Loader.ContentFolder, "t.csv"), "\uFEFFnote\nid,text\n9,a\nx,b\n0,c\n9,d\n3,e\n");
        List<string> tables = [];

        // The first row with a key wins, so 9 keeps a and drops d, and x is no key, which loses b.
        // That gives "ace".
        CSVReader.LoadCSVDict<int, Sample>("t.csv", "id", map => tables.Add(Texts(map.Values)));
        // Naming id here also leaves out the row whose id is 0, giving "ae".
        CSVReader.LoadCSVDict<int, Sample>("t.csv", "id", map => tables.Add(Texts(map.Values)), ignoreIntValue: "id");
        // The list form keeps rows with equal keys together, so 9 holds both a and d.
        CSVReader.LoadCSVListDic<int, Sample>("t.csv", "id", map => tables.Add(string.Join('|', map.Values.Select(Texts))));
        // Without keys no row is dropped, not even b, whose id cannot be read.
        CSVReader.LoadCSVList<Sample>("t.csv", list => tables.Add(Texts(list)));
        player.Frames();

        Assert.Equal(["ace", "ae", "ad|c|e", "abcde"], tables);
        Assert.True(player.HasLogged("i:1"));

        static string Texts(IEnumerable<Sample> records) => string.Concat(records.Select(record => record.text));
    });

    [Fact]
    public void The_gacha_rates_end_at_the_first_unreadable_row() => Play.Bare(static player =>
    {
        player.ExpectError("Row 2 of the gacha rates");
        var gacha = GachaCSVContainer.GetInstance();
        // The third row is sound but comes after the unreadable one, so it is left out too. Rows
        // are counted from 1 in the message.
        gacha.OnCompleteLoadPercent(CSVReader.Read("assetType,assetId,percent\n5,101,2.5\n5,102,x\n5,103,1", 0));
        Assert.Equal([new GachaPercentCSV(5, 101, 2.5f)], gacha.percents);
    });

    private sealed record Sample
    {
        public int id { get; init; }
        public long big { get; init; }
        public float ratio { get; init; }
        public bool flag { get; init; }
        public int[] numbers { get; init; } = [];
        public Vector2 place { get; init; }
        public string[] words { get; init; } = [];
        public string text { get; init; } = "";
    }
}

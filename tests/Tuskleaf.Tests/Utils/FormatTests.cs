/*
 * Covers the helpers that turn values into text and back, together with chance, list comparison,
 * word filtering and the support mail. Most cases call them directly; those that need random
 * numbers, loaded word lists or a device run inside Play.Bare.
 */
namespace Tuskleaf.Tests;

public class FormatTests
{
    /// <summary>
    /// The letter rises with each factor of 1000, and digits beyond the wanted decimals are cut,
    /// not rounded: 999,999 becomes 999.9a, not 1.0b. Negative values and infinity get no letter.
    /// </summary>
    [Theory]
    [InlineData(999, 1, "999")]
    [InlineData(-5000, 1, "-5000")]
    [InlineData(1000, 1, "1.0a")]
    [InlineData(1000, 0, "1a")]
    [InlineData(1054, 2, "1.05a")]
    [InlineData(999_999, 1, "999.9a")]
    [InlineData(123_456_789, 1, "123.4b")]
    [InlineData(2_500_000_000, 1, "2.5c")]
    [InlineData(long.MaxValue, 1, "9.2f")]
    [InlineData(float.PositiveInfinity, 1, "Infinity")]
    public void Counts_are_cut_to_a_unit_letter(float value, int decimals, string shown) =>
        Assert.Equal(shown, DataFormatConverter.GetUnitExpression(value, decimals));

    [Fact]
    public void A_position_survives_being_stored_and_a_damaged_one_is_zero()
    {
        Assert.Equal("[50,-12.5]", DataFormatConverter.ParseVector2ToString(new Vector2(50, -12.5f)));
        Assert.Equal(new Vector2(50, -12.5f), DataFormatConverter.ParseVector2("[50,-12.5]"));
        // A missing part, parts that are no numbers and null all give the zero vector without
        // throwing.
        Assert.All(["[7]", "[a,b]", null], text => Assert.Equal(default, DataFormatConverter.ParseVector2(text)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("판다 {\"gold\":\"5\"}")]
    public void Compression_gives_gzip_that_reads_back(string text)
    {
        var packed = DataFormatConverter.Compression(text);
        // A gzip stream begins with the bytes 1F 8B 08, which Base64 writes as H4sI.
        Assert.StartsWith("H4sI", packed);
        Assert.Equal(text, DataFormatConverter.DeCompression(packed));
    }

    /// <summary>
    /// Out of 20,000 draws a rate of 0.5 percent should win about 100 times and 12.5 percent about
    /// 2,500 times, so the limits leave room for chance. Rates of 0 and 100 leave none.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0.5f, 60, 140)]
    [InlineData(12.5f, 2350, 2650)]
    [InlineData(100, 20_000, 20_000)]
    public void A_percentage_wins_as_often_as_it_says(float rate, int fewest, int most) => Play.Bare(_ =>
        Assert.InRange(Enumerable.Range(0, 20_000).Count(_ => Calculator.IsRandomWin(rate)), fewest, most));

    [Fact]
    public void Lists_compare_whole_or_over_a_range()
    {
        List<int> first = [1, 2, 3], second = [1, 2, 4];
        // The range covers the first two elements, so the differing third one does not matter.
        Assert.True(Calculator.IsSameValue(first, second, 0, 2));
        Assert.False(Calculator.IsSameValue(first, second));
        Assert.False(Calculator.IsSameValue(first, [1, 2]));
        Assert.False(Calculator.IsSameValue(first, null));
    }

    [Fact]
    public void Forbidden_words_are_starred_through_whatever_parts_their_letters() => Play.Bare(static player =>
    {
        // The filter passes everything until its words have been loaded, which takes a frame after
        // the call.
        Assert.Equal("dumb", BadWordReplacer.FilterBadWords("dumb"));
        BadWordReplacer.Initiailze();
        player.Frames();

        // Dots, spaces and digits between the letters stay and the letters are starred. The match
        // depends on case, so DUMB is left alone.
        Assert.Equal("so *.* *1*! DUMB", BadWordReplacer.FilterBadWords("so d.u m1b! DUMB"));
        Assert.Equal("a * * *", BadWordReplacer.FilterBadWords("a l0ser 바 보"));
    });

    [Fact]
    public void The_support_mail_is_escaped_and_names_the_device() => Play.Bare(static player =>
    {
        MailUtility.SendWithApplication("a&b", "help@tuskleaf.example");
        var link = Assert.Single(player.Device.OpenedLinks);
        Assert.StartsWith("mailto:help@tuskleaf.example?subject=%5B%5D&body=%0A%0A________%0A%0ADevice%20Model", link);
        // An unescaped ampersand would end the field and start a new one in the mailto link.
        Assert.Contains("%28a%26b%29", link);
    });
}

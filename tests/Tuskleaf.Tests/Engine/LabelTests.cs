/*
 * Lays out one sentence in boxes of four sizes, to see a label go from a single line through
 * wrapping and shrinking to an admitted overflow.
 */
namespace Tuskleaf.Tests;

public class LabelTests
{
    /// <summary>
    /// The Japanese and Chinese sentences have no spaces, so wrapping cannot rely on them.
    /// </summary>
    [Theory]
    [InlineData("A swing in the bamboo grove for a sleepy panda")]
    [InlineData("대나무 숲에서 그네를 타는 졸린 판다 한 마리")]
    [InlineData("竹林のブランコでゆれる、ねむたいパンダがいます")]
    [InlineData("竹林里有一只荡秋千的熊猫，它已经困得不行了")]
    [InlineData("竹林裡有一隻盪鞦韆的貓熊，牠已經睏得不行了")]
    [InlineData("Chú gấu trúc buồn ngủ đung đưa giữa rừng tre")]
    public void Text_wraps_then_shrinks_and_owns_up_when_it_still_cannot_fit(string text) => Play.Bare(_ =>
    {
        var (wide, tall, tight, tiny) = (Laid(2000, 60), Laid(400, 400), Laid(400, 90), Laid(100, 40));

        Assert.False(wide.LacksGlyph);
        // The wide box gives the height of one line, and twice that shows that the text has
        // wrapped without shrinking away the gain.
        Assert.True(tall.TextSize.X <= 400 && tall.TextSize.Y >= 2 * wide.TextSize.Y);
        // The box is 90 high, so a text up to a tenth higher still counts as fitting.
        Assert.True(tight is { Overflows: false, TextSize: { X: <= 400, Y: <= 99 } });
        Assert.True(tiny.Overflows);

        Label Laid(float width, float height) => new Label(text) { FontSize = 44 }.Sized(width, height);
    });
}

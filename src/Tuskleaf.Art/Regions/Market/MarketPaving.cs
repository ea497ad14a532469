namespace Tuskleaf.Art;

/// <summary>The market's flagstones. Lamplight is painted into them, so the pools of it cost nothing to draw.</summary>
/// <param name="pools">Where light falls, how far it reaches and how strong it is.</param>
internal sealed class MarketPaving((Vector3 At, float Reach, float Strength)[] pools)
{
    public static readonly Colour Dusk = Colour.Hex(0x6C60A8);

    private const float Left = -150, Right = 150, StoneWidth = 11.5f, StoneDepth = 10, Joint = 0.36f, Corner = 1.3f;

    private static readonly Colour Afterglow = Colour.Hex(0xC58AA6), Warm = Colour.Hex(0xFDD49A);

    public void Lay(Clay clay, float back, float front)
    {
        var dice = new Random(4);
        var rows = (int)MathF.Round((front - back) / StoneDepth);
        var depth = (front - back) / rows;
        using var lit = clay.Glowing();
        for (var row = 0; row < rows; row++)
        {
            for (var x = Left - dice.NextSingle() * StoneWidth; x < Right;)
            {
                var width = StoneWidth * (0.75f + 0.5f * dice.NextSingle());
                Flagstone(clay, new Vector3(x + width / 2, 0, back + (row + 0.5f) * depth), width, depth, dice.NextSingle());
                x += width;
            }
        }

        const int Columns = 26;
        clay.Grid(Columns, rows, (column, row) =>
        {
            var point = new Vector3(float.Lerp(Left, Right, (float)column / Columns), -0.15f, front - row * depth);
            return (point, Vector3.UnitY, ColourAt(point).Mixed(Night, 0.17f));
        });
    }

    /// <summary>A rectangle with its corners cut, as three strips from front to back.</summary>
    private void Flagstone(Clay clay, Vector3 middle, float width, float depth, float wear) => clay.Grid(1, 3, (column, row) =>
    {
        var isEnd = row is 0 or 3;
        var point = middle + new Vector3(
            (column * 2 - 1) * (width / 2 - Joint - (isEnd ? Corner : 0)), 0, (row < 2 ? 1 : -1) * (depth / 2 - Joint - (isEnd ? 0 : Corner)));
        return (point, Vector3.UnitY, ColourAt(point).Mixed(wear > 0.5f ? Pink : Blue, 0.14f * Math.Abs(wear - 0.5f)));
    });

    /// <summary>Violet warms to gold by way of rose; straight across, it would pass through grey.</summary>
    private Colour ColourAt(Vector3 point)
    {
        var light = Math.Min(1, pools.Sum(pool => pool.Strength * Smooth(1 - Between(Vector3.Distance(pool.At, point), 0, pool.Reach))));
        return light < 0.5f ? Dusk.Mixed(Afterglow, light * 2) : Afterglow.Mixed(Warm, light * 2 - 1);
    }
}

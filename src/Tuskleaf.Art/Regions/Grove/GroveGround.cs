/*
 * Lays the grove's floor as a coloured grid, then dapples, paths and stepping stones over it in
 * thin layers. ColourAt turns GroveMap's wildness into a lawn colour, and GroveForest calls it
 * too, so the ground under its plants matches.
 */
namespace Tuskleaf.Art;

/// <summary>The grove's floor: a lawn that darkens under the bamboo, dappled with sun and crossed by sandy paths.</summary>
internal static class GroveGround
{
    private static readonly Colour Sunlit = Grass.Mixed(Gold.Lighter(0.5f), 0.26f);
    private static readonly Colour Shaded = Pine.Mixed(Leaf, 0.45f);

    public static void Sculpt(Clay clay)
    {
        const int Columns = 16, Rows = 30;
        clay.Grid(Columns, Rows, static (column, row) =>
        {
            var place = new Vector3(Scatter.Side * (2f * column / Columns - 1), 0, float.Lerp(Scatter.Near, Scatter.Far, (float)row / Rows));
            return (place, Vector3.UnitY, ColourAt(place));
        });

        foreach (var (at, luck) in Scatter.Over(32, 42).Where(static dapple => GroveMap.Wildness(dapple.At) < -12))
        {
            // Luck picks the tint, light below 0.55 and leafy above, and also the height and size.
            // Heights stay between 0.01 and 0.03, under the paths, which start at 0.05.
            var colour = ColourAt(at).Mixed(luck < 0.55f ? Sunlit.Lighter(0.15f) : Leaf, luck < 0.55f ? 0.5f : 0.22f);
            clay.Patch(colour, at with { Y = 0.01f + luck * 0.02f }, 7 + 5 * luck, 6 + 4 * luck, wobble: 0.16);
        }

        foreach (var path in GroveMap.Paths)
            Lay(clay, path);
        foreach (var (index, stone) in GroveMap.SteppingStones.Every(8.4f).Index())
        {
            var at = stone.Moved(x: index % 2 - 0.5).Position;
            clay.Patch(Leaf.Mixed(Grass, 0.3f), at + new Vector3(0.2f, 0.05f, 0.8f), 3.6, 3.1);
            clay.Patch(Biscuit.Mixed(Stone, index % 3 * 0.15f), at with { Y = 0.1f }, 3.3, 2.9, wobble: 0.07);
        }
    }

    public static Colour ColourAt(Vector3 place)
    {
        // The two blends overlap from -14 to -10, so the forest's shade sets in before the sunlit
        // middle has quite given way, and no plain band lies between.
        var wildness = GroveMap.Wildness(place);
        return Sunlit.Mixed(Grass.Mixed(Leaf, 0.4f), Between(wildness, -85, -10)).Mixed(Shaded, Between(wildness, -14, 26));
    }

    private static void Lay(Clay clay, Trail path)
    {
        // The sand is narrower and 0.02 higher than the tan, which leaves a border. The round
        // patches near the path's end repeat both heights, and the pebbles lie above them at 0.09.
        path.Paint(clay, Tan.Mixed(Grass, 0.25f), 0.05, 5.4);
        path.Paint(clay, Sand, 0.07, 4.6);
        clay.Patch(Tan.Mixed(Grass, 0.25f), path.At(0.985f).Moved(y: 0.05).Position, 8, 8);
        clay.Patch(Sand, path.At(0.985f).Moved(y: 0.07).Position, 7.2, 7.2);
        foreach (var (index, spot) in path.Every(7).Index())
            clay.Patch(index % 3 == 0 ? Cream : Tan, spot.Moved(3 * Math.Sin(index * 2.4), 0.09).Position, 0.6 + index % 4 * 0.18, 0.7);
    }
}

using static Tuskleaf.Art.Cove;

namespace Tuskleaf.Art;

/// <summary>The water of the cove, and the waves that run up its beach.</summary>
internal static class Bay
{
    private const int Columns = 50;

    /// <summary>The z of the water's edge: the beach curves away to a headland on either side.</summary>
    public static float Shore(float x) => -66 - 150 * (1 - MathF.Exp(-MathF.Pow((x - 4) / 135, 2) * 0.9f)) + 1.6f * MathF.Sin(x * 0.11f);

    public static Node Build()
    {
        Model water = new(Sea), lace = new(static clay => Foam(clay, 0, 2.4f));
        var swell = new Mesh(static clay => Foam(clay, 1.7f, 1.3f));
        Model[] swells = [new(swell), new(swell)];
        var tide = new Node().Holding(water, lace);
        return new Node().Holding([tide, .. swells]).Carrying(Animator.Playing(Clip.Loop("lap", 12, t =>
        {
            tide.Move(z: Keys(t * 2 % 1, (0, -2.5), (0.35, 3), (1, -2.5)));
            lace.Move(x: 1.2f * Wave(t));
            for (var i = 0; i < swells.Length; i++)
            {
                var run = (t + i * 0.5f + 0.4f) % 1;
                swells[i].Move(z: -24 + 22 * run);
                swells[i].Tint = White.Faded(0.85f * Keys(run, (0, 0), (0.6, 1), (0.85, 1), (1, 0)));
            }
        }), [tide, lace, .. swells]));
    }

    /// <summary>A strip that follows the shore from one side of the land to the other; each row lies that far inland of it.</summary>
    public static void Band(Clay clay, float y, (float Inland, Colour Colour)[] rows) => clay.Grid(Columns, rows.Length - 1, (column, row) =>
    {
        var x = float.Lerp(-150, 150, (float)column / Columns);
        return (new Vector3(x, y, Shore(x) + rows[row].Inland), Vector3.UnitY, rows[row].Colour);
    });

    private static void Sea(Clay clay) => Band(clay, 0.06f,
        [(0, Shallows.Mixed(Sand, 0.35f)), (-7, Shallows), (-22, Lagoon), (-50, Lagoon), (-110, OpenSea), (-260, OpenSea.Mixed(Blue, 0.6f))]);

    /// <summary>A scalloped line of white along the shore.</summary>
    private static void Foam(Clay clay, float shift, float width) => clay.Grid(Columns * 4, 1, (column, row) =>
    {
        var x = float.Lerp(-150, 150, column / (Columns * 4f));
        var scallop = MathF.Abs(MathF.Sin(x * 0.26f + shift + MathF.Sin(x * 0.09f)));
        var inland = row == 0 ? 0.6f + 2.4f * scallop : 0.6f + 1.2f * scallop - width * (0.8f + 0.4f * MathF.Sin(x * 0.17f + shift));
        return (new Vector3(x, 0.11f, Shore(x) + inland), Vector3.UnitY, White);
    });
}

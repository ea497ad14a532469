namespace Tuskleaf.Art;

/// <summary>Puffs that rise one after another, swell and fade: steam, smoke, or sparks in the right colour.</summary>
internal sealed class Vapour : Node
{
    private static readonly Mesh Puff = new(static clay => clay.Haze(White.Faded(0.9f), 0, 1.2));

    private static readonly Mesh Curl = new(static clay =>
    {
        using var unlit = clay.Glowing();
        clay.Grid(1, 12, static (side, row) =>
        {
            var up = row / 12f;
            return (new Vector3(0.24f * Wave(up * 1.25f) + (side - 0.5f) * 0.3f * Hop(up), up * 2.2f - 0.8f, 0), Vector3.UnitZ, White.Faded(0.92f));
        });
    });

    private readonly Model[] puffs;

    /// <param name="curls">Draws every other puff as a wavy line, which shows against snow where a blur would not.</param>
    public Vapour(int count, bool curls = false) =>
        puffs = [.. Enumerable.Range(0, count).Select(i => Add(new Model(curls && i % 2 == 0 ? Curl : Puff)))];

    public Colour Colour { get; init; } = White;

    public float Radius { get; init; } = 4;

    public float Height { get; init; } = 14;

    /// <summary>How far to either side they start, or are thrown.</summary>
    public float Spread { get; init; }

    /// <summary>Each puff rises once as <paramref name="t"/> grows by 1.</summary>
    public void Rise(float t)
    {
        for (var i = 0; i < puffs.Length; i++)
        {
            var age = (t + (float)i / puffs.Length) % 1;
            var start = Circle.At(i * 0.382f + 0.2f, Spread, Height * age) * new Vector3(1, 1, 0.4f);
            Show(puffs[i], start + Vector3.UnitX * Height * 0.08f * age * Wave(age, shift: i * 0.3f), age);
        }
    }

    /// <summary>All the puffs thrown out at once, and gone by the time that <paramref name="age"/> is 1.</summary>
    public void Burst(float age)
    {
        for (var i = 0; i < puffs.Length; i++)
            Show(puffs[i], Circle.At((float)i / puffs.Length, Spread, Height * (0.5 + i % 3 * 0.25)) * Out(age), age);
    }

    private void Show(Model puff, Vector3 place, float age)
    {
        var opacity = Keys(age, (0, 0), (0.15, 1), (0.45, 0.9), (1, 0));
        (puff.Position, puff.Scale, puff.Tint) = (place, new Vector3(opacity > 0 ? Radius * (0.45f + 0.7f * age) : 0), Colour.Faded(opacity));
    }
}

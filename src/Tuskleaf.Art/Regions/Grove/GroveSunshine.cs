namespace Tuskleaf.Art;

/// <summary>The grove's weather: shafts of sun through the bamboo, with motes and petals afloat in them.</summary>
internal static class GroveSunshine
{
    private const int Shafts = 9;

    private static readonly Mesh Shaft = new(static clay =>
    {
        using var bright = clay.Glowing();
        clay.Grid(3, 3, static (column, row) =>
        {
            var strength = column is 0 or 3 || row is 0 or 3 ? 0 : 0.26f * row;
            return ((Xyz)((column - 1.5) * (9 - row), (row - 1.5) * 62, 0), Vector3.UnitZ, Gold.Lighter(0.55f).Faded(strength));
        });
    });

    public static Node Build()
    {
        // Square to the camera and well towards it, so that the light falls in front of everything.
        var sky = new Node { Position = RegionDesign.Middle }.Turned(x: -35);
        var shafts = Enumerable.Range(0, Shafts)
            .Select(static i => new Model(Shaft).Placed(31 * (i - 4), 45 - i % 2 * 55, 300).Turned(z: 24))
            .ToArray();
        sky.Holding(shafts).Add(new Billboard(new Particles(GroveAir.Motes), new Particles(GroveAir.Blossoms)));
        return new Node().Holding(sky).Carrying(Animator.Playing(Clip.Loop("shine", 9, t =>
        {
            for (var i = 0; i < Shafts; i++)
                shafts[i].Tint = White.Faded(0.68f + 0.3f * Wave(t, shift: i * 0.38f));
        })));
    }
}

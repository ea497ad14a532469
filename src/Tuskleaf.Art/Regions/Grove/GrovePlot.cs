namespace Tuskleaf.Art;

/// <summary>A round of mown grass, pegged out and waiting, with a paw print pressed into it.</summary>
internal static class GrovePlot
{
    private const int Pebbles = 16;

    private static readonly Colour[] Ribbons = [Coral, Gold, Blue, Pink, Lilac];

    public static void Sculpt(Clay clay, int index)
    {
        var (mown, print) = (Grass.Mixed(Cream, 0.42f), Grass.Mixed(Leaf, 0.25f));
        clay.Patch(print, (0, 0.15, 0), 13.2, 13.2);
        clay.Patch(mown, (0, 0.2, 0), 12.2, 12.2);
        clay.Patch(print, (0, 0.25, 2.4), 4, 3.6, wobble: 0.08);
        foreach (var (x, z) in (ReadOnlySpan<(double, double)>)[(-5.2, -1.6), (-2, -4.6), (2, -4.6), (5.2, -1.6)])
            clay.Patch(print, (x, 0.25, z), 1.5, 2);
        clay.Around(Pebbles, i => clay.Dome(i % 2 == 0 ? Cream : Biscuit.Mixed(Stone, 0.4f), (0, 0.1, 12.7), (1.4 - i % 2 * 0.3, 0.9, 1)));

        using var side = clay.At(0, scale: (index % 2 == 0 ? 1 : -1, 1, 1));
        clay.BambooShoot((10.5, 0, -5), 6, (0, 0, -6));
        GroveMeadow.Flower(clay, new Vector3(-11, 0, 9), Ribbons[(index + 3) % Ribbons.Length]);
        using var wind = clay.Swaying(0.6, 12);
        clay.Bamboo(Wood, (-9, 0, -7), (-9.6, 13, -7), 0.55);
        clay.Slab(Ribbons[index % Ribbons.Length], (-7.4, 10.4, -7), [(-1.8, -2), (4.4, 0), (-2, 2.2)], 0.5);
    }
}

namespace Tuskleaf.Art;

/// <summary>The small things that come up wherever the clearing has room for them.</summary>
internal static class GroveMeadow
{
    private static readonly Colour[] Blooms = [White, Pink, White, Gold.Lighter(0.3f), Lilac, Coral.Lighter(0.25f)];

    public static void Sculpt(Clay clay)
    {
        foreach (var (index, (at, luck)) in Scatter.Over(11, 15).Index())
        {
            var room = GroveMap.Wildness(at) < 2 ? GroveMap.Room(at) : 0;
            if (room < 1)
                continue;

            var bloom = Blooms[index % Blooms.Length];
            if (luck < 0.36f)
                clay.Tuft(GroveGround.ColourAt(at).Mixed(Leaf, 0.75f), at, 2.2 + 3 * luck);
            else if (luck < 0.74f || room < 2.5f)
                Speckles(clay, at, bloom);
            else if (luck < 0.9f)
                Flower(clay, at, bloom);
            else if (luck < 0.93f)
                clay.BambooShoot(at, 5);
            else if (luck < 0.95f)
                clay.Toadstool(index % 2 == 0 ? Coral : Orange, at, 1.7);
            else
                clay.LeafFan(Pine.Mixed(Leaf, 0.5f), at, 90, 5.5, 5);
        }
    }

    public static void Flower(Clay clay, Vector3 at, Colour colour)
    {
        using var wind = clay.Swaying(0.4, 3);
        clay.LeafFan(Leaf, at - Vector3.UnitZ * 1.5f, 90, 3.2, 2, 110);
        clay.Blossom(colour, at + Vector3.UnitY * 2, 1.6);
    }

    private static void Speckles(Clay clay, Vector3 at, Colour colour)
    {
        using var _ = clay.At(at, (0, at.X * 53, 0));
        clay.Around(3, i => clay.Patch(colour.Lighter(0.35f), (0, 0.1, 1.2 + i * 0.6), 0.55, 0.65));
    }
}

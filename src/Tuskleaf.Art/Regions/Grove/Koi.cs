namespace Tuskleaf.Art;

/// <summary>A spotted carp with its nose towards +z, flat enough to be seen at the water's surface.</summary>
internal static class Koi
{
    public static Model Build(Colour colour, Colour spots) => new(clay =>
    {
        clay.Ball(colour, 0, (1.15, 0.75, 2.7));
        clay.Ball(spots, (0.1, 0.35, 0.7), (0.75, 0.48, 0.85));
        clay.Ball(spots, (-0.1, 0.3, -1), (0.6, 0.45, 0.6));
        clay.Mirrored(() =>
        {
            clay.Patch(colour, (0.6, 0.15, -3.1), 0.55, 1.25, turn: (0, -32, 0));
            clay.Patch(colour.Lighter(0.4f), (1.3, 0.1, 0.4), 0.4, 0.85, turn: (0, -50, 0));
            clay.Dome(Charcoal, (0.5, 0.38, 1.9), 0.22);
        });
    });
}

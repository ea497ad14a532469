namespace Tuskleaf.Art;

/// <summary>A butterfly that flies figures of eight round its parent's origin.</summary>
internal sealed class Butterfly : Node
{
    private static readonly Mesh Body = new(static clay => clay.Rod(Ink, (0, -0.8, 0), (0, 0.8, 0), 0.26));

    private readonly Model left;
    private readonly Model right;

    public Butterfly(Colour colour)
    {
        var wing = new Mesh(clay =>
        {
            using var bright = clay.Glowing(0.6);
            clay.Ball(colour, (1.2, 0.7, 0), (1.3, 0.95, 0.15), (0, 0, 35));
            clay.Ball(colour.Lighter(0.45f), (0.85, -0.65, 0), (0.9, 0.65, 0.15), (0, 0, -35));
        });
        this.Holding(new Model(Body), left = new Model(wing), right = new Model(wing));
    }

    /// <summary>Takes its place at a moment of a flight of about six seconds.</summary>
    public void Fly(float t, float reach)
    {
        Spot.At(reach * Wave(t), 0.8 * Wave(t, 7), reach * 0.6 * Wave(t, 2)).Turned(x: -40).Turned(z: -35 * Wave(t, shift: 0.25f)).Put(this);
        var lift = 65 * Hop(t, 22);
        Spot.Origin.Turned(y: -lift).Put(right);
        Spot.Origin.Turned(y: 180 + lift).Put(left);
    }
}

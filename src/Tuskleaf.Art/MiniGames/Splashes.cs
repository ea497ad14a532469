namespace Tuskleaf.Art;

/// <summary>Little bursts wherever things land, a few at a time; a new one takes over from the oldest.</summary>
public sealed class Splashes : Box
{
    private const int AtOnce = 4;

    private int shown;

    /// <param name="sprite">One of the white particle sprites.</param>
    public Splashes(string sprite, float radius, int count)
    {
        var look = new ParticleLook(Sprites.Get("fx", sprite))
        {
            Burst = count,
            Speed = (radius * 2, radius * 6),
            Drag = 5.5f,
            Gravity = 260,
            Life = (0.4f, 0.65f),
            Size = (radius * 0.22f, radius * 0.46f),
            Spin = 160,
            Growth = 0.7f,
        };
        for (var i = 0; i < AtOnce; i++)
            Add(new Particles(look).Off());
    }

    public void Show(Vector2 at, Colour colour)
    {
        var burst = (Particles)Children[shown++ % AtOnce];
        (burst.Offset, burst.Tint, burst.IsOn) = (at, colour, true);
        burst.Restart();
    }

    // A burst starts again when it comes back on stage, so those of an old round are put out.
    protected override void OnLiveChanged()
    {
        foreach (var burst in Children)
            burst.IsOn = false;
    }
}

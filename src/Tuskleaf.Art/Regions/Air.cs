namespace Tuskleaf.Art;

/// <summary>The ways in which things move through the land's air. Each region varies them with its own pictures and colours.</summary>
internal static class Air
{
    public static Vector2 WholeRegion => new(2800, 3200);

    /// <summary>Notes, bubbles or snores that drift up one after another.</summary>
    public static ParticleLook Rising(string sprite) => new(Sprites.Get("fx", sprite))
    {
        IsUnderWay = true,
        Heading = (80, 100),
        Speed = (30, 50),
        Life = (1.8f, 2.6f),
        Flutter = 10,
    };

    /// <summary>A handful that hangs together for as long as the wind carries it.</summary>
    public static ParticleLook Wisp(string sprite) => new(Sprites.Get("fx", sprite))
    {
        Burst = 4,
        Spread = new Vector2(120, 75),
        Speed = (8, 24),
        Life = (2.8f, 3.8f),
        Flutter = 20,
    };

    /// <summary>Fills all that the camera can reach.</summary>
    public static ParticleLook Weather(string sprite) => new(Sprites.Get("fx", sprite)) { IsUnderWay = true, Spread = WholeRegion };
}

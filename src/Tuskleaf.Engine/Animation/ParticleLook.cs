namespace Tuskleaf.Engine;

/// <summary>How particles are born, move and fade. Lengths are in box units, angles in degrees anticlockwise from the right.</summary>
public sealed record ParticleLook(Sprite? Sprite)
{
    /// <summary>Each particle takes one of these.</summary>
    public Colour[] Colours { get; init; } = [Colour.White];

    /// <summary>How many are thrown at once each time the emitter is switched on.</summary>
    public int Burst { get; init; }

    public float PerSecond { get; init; }

    /// <summary>Starts as though it had been running for a while, as weather does.</summary>
    public bool IsUnderWay { get; init; }

    /// <summary>The size of the rectangle in which they are born.</summary>
    public Vector2 Spread { get; init; }

    public (float Min, float Max) Life { get; init; } = (0.8f, 1.2f);

    public (float Min, float Max) Size { get; init; } = (24, 40);

    public (float Min, float Max) Speed { get; init; } = (40, 80);

    public (float Min, float Max) Heading { get; init; } = (0, 360);

    /// <summary>Degrees a second, at most, either way.</summary>
    public float Spin { get; init; }

    /// <summary>Downward pull; a negative one lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly they lose their speed.</summary>
    public float Drag { get; init; }

    /// <summary>How far they wander from side to side.</summary>
    public float Flutter { get; init; }

    /// <summary>The size at the end of life, as a multiple of that at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>In a world, whether they stay where they were born when the emitter moves on.</summary>
    public bool Trails { get; init; }
}

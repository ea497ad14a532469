namespace Tuskleaf.Art;

/// <summary>One mode of a ringing body: its multiple of the pitch, its level, and its seconds to fall to a third.</summary>
internal readonly record struct Overtone(float Ratio, float Level, float Decay);

namespace Tuskleaf.Art;

/// <summary>Shapes of loudness over a sound's progress from 0 to 1. Each starts and ends in silence.</summary>
internal static class Envelope
{
    public static float Hit(float progress) => MathF.Min(progress * 40, 1) * (1 - progress) * (1 - progress) * (1 - progress);

    public static float Swell(float progress) => MathF.Sin(MathF.PI * progress);

    /// <summary>Rises for a third of the time and ebbs for the rest.</summary>
    public static float Surge(float progress) => 6.75f * progress * (1 - progress) * (1 - progress) * MathF.Min(progress * 4, 1);

    /// <summary>A swell that trembles so many times.</summary>
    public static Func<float, float> Flutter(int times) =>
        progress => Swell(progress) * (0.5f - 0.5f * MathF.Cos(MathF.Tau * times * progress));
}

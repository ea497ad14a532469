namespace Tuskleaf.Engine;

/// <summary>The curves that clips are written with. Each takes a clip's moment, from 0 to 1.</summary>
public static class Ease
{
    /// <summary>Swings between −1 and 1, a whole number of times so that a loop closes.</summary>
    public static float Wave(float t, int times = 1, float shift = 0) => float.SinPi(2 * (t * times + shift));

    /// <summary>Hops from 0 up to 1 and back.</summary>
    public static float Hop(float t, int times = 1) => MathF.Abs(float.SinPi(t * times));

    /// <summary>How far the moment is through a part of the clip: 0 before it and 1 after.</summary>
    public static float Between(float t, float start, float end) => Math.Clamp((t - start) / (end - start), 0, 1);

    public static float Smooth(float t) => t * t * (3 - 2 * t);

    public static float Out(float t) => 1 - (1 - t) * (1 - t) * (1 - t);

    /// <summary>Arrives at 1 after shooting a little past it.</summary>
    public static float Pop(float t) => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f);

    /// <summary>A keyed track: glides from each key's value to the next one's.</summary>
    public static float Keys(float t, params ReadOnlySpan<(double At, double Value)> keys)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (t < keys[i].At)
                return (float)double.Lerp(keys[i - 1].Value, keys[i].Value, Smooth(Between(t, (float)keys[i - 1].At, (float)keys[i].At)));
        }

        return (float)keys[^1].Value;
    }
}

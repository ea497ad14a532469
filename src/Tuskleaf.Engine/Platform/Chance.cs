using System.Security.Cryptography;

namespace Tuskleaf.Engine;

/// <summary>The one source of luck, so that a seed replays a whole run.</summary>
public static class Chance
{
    private static Random source = new(RandomNumberGenerator.GetInt32(int.MaxValue));

    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>From <paramref name="min"/> up to, but never, <paramref name="limit"/>.</summary>
    public static int Int(int min, int limit) => source.Next(min, limit);

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static float Float(float min, float max) => float.Lerp(min, max, (float)source.NextDouble());

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Int(0, choices.Count)];
}

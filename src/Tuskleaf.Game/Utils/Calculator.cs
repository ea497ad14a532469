namespace Tuskleaf.Game;

/// <summary>Random trials, and small sums over numbers and lists.</summary>
public static class Calculator
{
    private const string IdCharacters = "abcdefghijklmnopqrstuvwxyz0123456789";
    private const int KeyLimit = 10_000;

    /// <summary>True in <paramref name="rate"/> percent of the calls, its decimals counted exactly.</summary>
    public static bool IsRandomWin(float rate)
    {
        if (rate is not (> 0 and < 100))
            return rate >= 100;

        var (winning, range) = ((decimal)rate, 100L);
        while (!decimal.IsInteger(winning) && range < int.MaxValue)
            (winning, range) = (winning * 10, range * 10);
        return range < int.MaxValue && Chance.Int(0, (int)range) < winning;
    }

    public static string GetRandomString(int length) =>
        string.Concat(Enumerable.Range(0, length).Select(_ => IdCharacters[Chance.Int(0, IdCharacters.Length)]));

    /// <summary>One of the candidates, each as likely as the next; none when there are none.</summary>
    public static T? PickOrNone<T>(IEnumerable<T> candidates)
        where T : class => candidates.ToList() is { Count: > 0 } list ? Chance.Pick(list) : null;

    public static float GetRandomValWithTerm(float min, float max, float term)
    {
        if (max <= min || term <= 0)
            return min;

        var steps = Chance.Int(0, (int)((max - min) / term) + 1);
        return Math.Clamp(Roundf(min + steps * term, 3), min, max);
    }

    /// <summary>An index, as likely as its weight is large; -1 when there are no weights.</summary>
    public static int RandomChoose(float[]? _probs)
    {
        if (_probs is null or [])
            return -1;

        var point = Chance.Float(0, 1) * _probs.Sum();
        foreach (var (index, weight) in _probs.Index().Where(entry => entry.Item > 0))
        {
            if (point < weight)
                return index;
            point -= weight;
        }

        return FindIndex(_probs, _probs.Max());
    }

    public static int CreateKey(List<int> excepts) => Chance.Pick([.. Enumerable.Range(1, KeyLimit - 1).Except(excepts)]);

    /// <summary>Compares from the start index up to, but not including, the final one; -1 compares whole lists.</summary>
    public static bool IsSameValue<T>(List<T>? origin, List<T>? compare, int startIndex = 0, int finalIndex = -1) =>
        origin is null || compare is null
            ? origin == compare
            : IsSameValue<T>(origin.ToArray(), compare.ToArray(), startIndex, finalIndex);

    public static bool IsSameValue<T>(T[]? origin, T[]? compare, int startIndex = 0, int compareCount = -1)
    {
        if (origin is null && compare is null)
            return true;

        ReadOnlySpan<T> first = origin, second = compare;
        if (compareCount == -1 && first.Length != second.Length)
            return false;

        var end = compareCount == -1 ? first.Length : compareCount;
        return startIndex >= end
            || (Math.Min(first.Length, second.Length) >= end && first[startIndex..end].SequenceEqual(second[startIndex..end]));
    }

    /// <summary>Cuts towards zero.</summary>
    public static double Round(double value, int digit) => Math.Truncate(value * Math.Pow(10, digit)) / Math.Pow(10, digit);

    /// <summary>Cuts towards zero, in exact decimal arithmetic.</summary>
    public static float Roundf(float value, int digit) => (float)decimal.Round((decimal)value, digit, MidpointRounding.ToZero);

    public static int FindBiggestValueIndex(List<float>? list) => list is null or [] ? -1 : list.LastIndexOf(list.Max());

    public static int FindIndex(float[]? arr, float value) => Array.IndexOf(arr ?? [], value);

    /// <summary>ASCII characters count 1, all others 2.</summary>
    public static int GetStringLengthUTF8(string str) => str.Sum(character => char.IsAscii(character) ? 1 : 2);

    public static float[]? CopyArr(float[]? origin) => origin?.ToArray();

    /// <summary>Anticlockwise.</summary>
    public static Vector2 RotateVector(Vector2 vec, float degree) =>
        Vector2.Transform(vec, Matrix3x2.CreateRotation(float.DegreesToRadians(degree)));
}

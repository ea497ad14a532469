namespace Tuskleaf.Art;

/// <summary>Pitches, counted in semitones from C0.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    private const string Letters = "C D EF G A B";
    private const int ConcertA = 57;

    public static float Hertz(int pitch) => 440 * MathF.Pow(2, (float)(pitch - ConcertA) / Octave);

    /// <summary>Reads a name such as "C4", "F#5" or "Bb2".</summary>
    public static int Parse(string name) => ParseLetter(name, out var octave) + Octave * int.Parse(octave);

    /// <summary>Reads the letter and accidental that a note or a chord starts with.</summary>
    public static int ParseLetter(string name, out string rest)
    {
        if (name is not [>= 'A' and <= 'G', ..])
            throw new FormatException($"\"{name}\" does not start with a note.");

        var accidental = name switch
        {
            [_, '#', ..] => 1,
            [_, 'b', ..] => -1,
            _ => 0,
        };
        rest = name[(accidental == 0 ? 1 : 2)..];
        return Letters.IndexOf(name[0]) + accidental;
    }
}

namespace Tuskleaf.Art;

/// <summary>A chord by its usual name, such as "Bb", "F#m" or "Am7".</summary>
internal sealed class Chord
{
    private const int Fifth = 7;

    private readonly int root;
    private readonly int[] intervals;

    public Chord(string name)
    {
        root = Pitch.ParseLetter(name, out var kind);
        intervals = kind switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "sus" => [0, 5, 7],
            _ => throw new FormatException($"\"{name}\" is not a known chord."),
        };
    }

    public int RootFrom(int floor) => floor + Wrap(root - floor);

    public int FifthFrom(int floor) => floor + Wrap(root + Fifth - floor);

    /// <summary>The chord's nth tone, counting up from a floor. With one floor, changing chords move by small steps.</summary>
    public int ToneFrom(int floor, int nth) =>
        Enumerable.Range(floor, 4 * Pitch.Octave).Where(pitch => intervals.Contains(Wrap(pitch - root))).ElementAt(nth - 1);

    private static int Wrap(int semitones) => (semitones % Pitch.Octave + Pitch.Octave) % Pitch.Octave;
}

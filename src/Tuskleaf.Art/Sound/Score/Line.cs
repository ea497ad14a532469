namespace Tuskleaf.Art;

/// <summary>
/// What one player plays in a section, repeated to fill it. Besides notes, its <see cref="Notation"/> may name "root",
/// "fifth", the chord's tones "1", "2", "3" and so on, all counted up from <paramref name="Floor"/>, and "x" for
/// the floor itself.
/// </summary>
internal sealed record Line(Instrument Instrument, float Volume, string Notes, string Floor = "C4")
{
    /// <summary>Octaves above what is written.</summary>
    public int Shift { get; init; }

    public int PitchOf(string name, Chord chord)
    {
        var floor = Pitch.Parse(Floor);
        return Shift * Pitch.Octave + name switch
        {
            "x" => floor,
            "root" => chord.RootFrom(floor),
            "fifth" => chord.FifthFrom(floor),
            _ => int.TryParse(name, out var nth) ? chord.ToneFrom(floor, nth) : Pitch.Parse(name),
        };
    }
}

namespace Tuskleaf.Art;

/// <summary>Some bars of chords, and the lines played over them.</summary>
internal sealed class Section(string chords, params Line[] lines)
{
    private readonly string[] bars = Notation.Bars(chords);

    public int BarCount => bars.Length;

    /// <summary>Every note of one bar, with who plays it and at what pitch.</summary>
    public IEnumerable<(Line Line, Notation.Note Note, int Pitch)> NotesOf(int bar) =>
        from line in lines
        let written = Notation.Bars(line.Notes)
        from note in Notation.Read(written[bar % written.Length])
        let chord = Notation.Read(bars[bar]).Last(change => change.Start <= note.Start)
        select (line, note, line.PitchOf(note.Name, new Chord(chord.Name)));
}

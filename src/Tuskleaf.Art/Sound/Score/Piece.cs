namespace Tuskleaf.Art;

/// <summary>Performs sections one after another, as a loop.</summary>
internal sealed class Piece(string name, int tempo, int beatsPerBar = 4)
{
    private const float Decibels = -19;

    /// <summary>The seconds between the notes of a chord, which a hand never sounds quite together.</summary>
    private const float Strum = 0.012f;

    private readonly float beatSeconds = 60f / tempo;

    /// <summary>How late the off-beats come, as a share of a beat.</summary>
    public float Swing { get; init; }

    public float Room { get; init; } = 0.3f;

    public SoundClip Of(params Section[] sections)
    {
        var seconds = sections.Sum(static section => section.BarCount) * beatsPerBar * beatSeconds;
        return Tape.Record(name, seconds, loops: true, Room, Decibels, tape =>
        {
            var bars = sections.SelectMany(static section => Enumerable.Range(0, section.BarCount).Select(section.NotesOf));
            foreach (var (bar, notes) in bars.Index())
            {
                foreach (var (line, note, pitch) in notes)
                {
                    var (start, end) = (TimeOf(bar, note.Start), TimeOf(bar, note.Start + note.Length));
                    var volume = line.Volume * Stress(note.Start) * tape.Any(0.9f, 1.05f);
                    var lag = note.Place * Strum + tape.Any(0, 0.006f);
                    tape.Add(start + lag, line.Instrument, pitch, end - start, volume);
                }
            }
        });
    }

    private static float OffBeatness(float beat) => 2 * MathF.Abs(beat - MathF.Round(beat));

    private float TimeOf(int bar, float share)
    {
        var beat = (bar + share) * beatsPerBar;
        return (beat + Swing * OffBeatness(beat)) * beatSeconds;
    }

    private float Stress(float share) => share == 0 ? 1 : 0.92f - 0.12f * OffBeatness(share * beatsPerBar);
}

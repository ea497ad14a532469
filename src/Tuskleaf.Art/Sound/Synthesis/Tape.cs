namespace Tuskleaf.Art;

/// <summary>A recording that sounds are laid on. On a loop, whatever runs past the end comes round to the start.</summary>
internal sealed class Tape
{
    private const float Ceiling = 0.89f;

    /// <summary>The ear judges a short sound by its loudest stretch of about this many seconds.</summary>
    private const float Moment = 0.15f;

    private readonly Random random = new(1);
    private readonly float[] samples;
    private readonly float seconds;
    private readonly bool loops;
    private readonly List<(float At, Instrument Instrument, int Pitch, float Held, float Volume)> notes = [];

    private Tape(float seconds, bool loops) =>
        (samples, this.seconds, this.loops) = (new float[Wave.Count(seconds)], seconds, loops);

    /// <param name="room">How much reverb there is.</param>
    /// <param name="decibels">The level to record at, below full scale. It gives way where a peak would clip.</param>
    public static SoundClip Record(string name, float seconds, bool loops, float room, float decibels, Action<Tape> perform) =>
        new(name, seconds, () =>
        {
            var tape = new Tape(seconds, loops);
            perform(tape);
            tape.SoundNotes();
            tape.Reverberate(room);
            tape.Level(decibels);
            return loops ? tape.samples : tape.samples.Faded(0, seconds * 0.3f);
        });

    /// <summary>A number that looks like chance, but is the same in every recording.</summary>
    public float Any(float from, float to) => float.Lerp(from, to, random.NextSingle());

    public Tape Add(float at, float[] wave, float volume = 1)
    {
        var start = Wave.Count(at);
        var count = loops ? wave.Length : Math.Min(wave.Length, samples.Length - start);
        for (var i = 0; i < count; i++)
            samples[(start + i) % samples.Length] += wave[i] * volume;
        return this;
    }

    public Tape Add(float at, Instrument instrument, int pitch, float held, float volume)
    {
        notes.Add((at, instrument, pitch, held, volume));
        return this;
    }

    /// <summary>Plays a phrase in <see cref="Notation"/>, one step every <paramref name="pace"/> seconds.</summary>
    public Tape Play(float at, Instrument instrument, string phrase, float pace = 0.1f, float volume = 1)
    {
        var length = Notation.Steps(phrase).Length * pace;
        foreach (var note in Notation.Read(phrase))
            Add(at + note.Start * length, instrument, Pitch.Parse(note.Name), note.Length * length, volume);
        return this;
    }

    /// <summary>Calls for something <paramref name="count"/> times, at uneven moments all along the tape.</summary>
    public Tape Scatter(int count, Action<float> addAt)
    {
        for (var i = 0; i < count; i++)
            addAt((i + Any(0, 0.8f)) * seconds / count);
        return this;
    }

    /// <summary>Like notes share one wave, and only one wave is held at a time.</summary>
    private void SoundNotes()
    {
        foreach (var alike in notes.GroupBy(static note => (note.Instrument, note.Pitch, MathF.Round(note.Held * 100))))
        {
            var wave = alike.Key.Instrument(Pitch.Hertz(alike.Key.Pitch), alike.First().Held);
            foreach (var note in alike)
                Add(note.At, wave, note.Volume);
        }
    }

    private void Reverberate(float room)
    {
        var reverb = new Reverb();

        // A loop starts in a room that still rings with its end.
        foreach (var sample in loops ? samples.AsSpan(^Wave.Count(Reverb.TailSeconds)) : [])
            reverb.Pass(sample);
        foreach (ref var sample in samples.AsSpan())
            sample += room * reverb.Pass(sample);
    }

    private void Level(float decibels)
    {
        var window = loops ? samples.Length : Wave.Count(Moment);
        var (energy, loudest, peak) = (0.0, 0.0, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
            loudest = Math.Max(loudest, energy);
            peak = MathF.Max(peak, MathF.Abs(samples[i]));
        }

        var gain = MathF.Min(MathF.Pow(10, decibels / 20) / (float)Math.Sqrt(loudest / window), Ceiling / peak);
        foreach (ref var sample in samples.AsSpan())
            sample *= gain;
    }
}

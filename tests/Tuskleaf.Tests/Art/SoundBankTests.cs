/*
 * Checks the samples of the clips in SoundBank. IsLoop splits the clips by name prefix, so each is
 * tested either as a loop or as an effect. Both tests get their samples from CheckedSamplesOf,
 * which first applies the checks common to all clips.
 */
namespace Tuskleaf.Tests;

public class SoundBankTests
{
    public static TheoryData<string> Loops => [.. Names.Where(IsLoop)];

    public static TheoryData<string> Effects => [.. Names.Where(static name => !IsLoop(name))];

    private static IEnumerable<string> Names => SoundBank.All.Select(static clip => clip.Name);

    [Theory]
    [MemberData(nameof(Loops))]
    public async Task A_loop_never_falls_silent_and_joins_without_a_click(string name)
    {
        var samples = await CheckedSamplesOf(name);
        Assert.True(samples.Length >= (name.StartsWith("bgm_") ? 30 : 20) * SoundClip.SampleRate);
        // A chunk is one second of sound, and the last may be shorter. Each needs a peak above the
        // threshold.
        Assert.All(samples.Chunk(SoundClip.SampleRate), static second => Assert.True(second.Max() > 0.005f));

        // A click is a kink in the wave that stands out from those on either side of it.
        const int Reach = 200;
        // The clip's end is laid before its start, as playback would join them, with the seam
        // between indices 199 and 200.
        float[] join = [.. samples[^Reach..], .. samples[..Reach]];
        // The second difference is 0 on a straight line and large at a jump. Kink i spans samples
        // i to i + 2, so only kinks 198 and 199 cross the seam.
        var kinks = join.Zip(join[1..], join[2..]).Select(static s => MathF.Abs(s.First - 2 * s.Second + s.Third)).ToArray();
        Assert.InRange(kinks[(Reach - 2)..Reach].Max(), 0, 1.5f * MathF.Max(kinks[..(Reach - 2)].Max(), kinks[Reach..].Max()));
    }

    [Theory]
    [MemberData(nameof(Effects))]
    public async Task An_effect_sounds_promptly_and_dies_away_before_it_ends(string name)
    {
        var samples = await CheckedSamplesOf(name);
        // FindIndex gives -1 for a clip that never gets loud enough, which fails the range too.
        Assert.InRange(Array.FindIndex(samples, static sample => sample > 0.02f), 0, SoundClip.SampleRate / 5);
        Assert.All(samples[^100..], static sample => Assert.InRange(sample, -0.005f, 0.005f));
    }

    private static bool IsLoop(string name) => name.StartsWith("bgm_") || name.StartsWith("amb_");

    /// <summary>The samples of a clip, once they have proved as long as it says, audible and within range.</summary>
    private static async Task<float[]> CheckedSamplesOf(string name)
    {
        var clip = SoundBank.All.Single(clip => clip.Name == name);
        var samples = Array.ConvertAll(await clip.Samples, static sample => (float)sample);
        Assert.Equal(clip.Length, (float)samples.Length / SoundClip.SampleRate, tolerance: 0.001f);
        Assert.True(Array.TrueForAll(samples, float.IsFinite));
        Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.9f);
        return samples;
    }
}

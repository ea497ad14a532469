/*
 * Pulls sound out of the mixer by hand, as an audio device would, and examines the samples. Start
 * puts a playing speaker on the stage, Steady gives it a constant clip, and Pull mixes the next
 * tenth of a second. Mixer.IsRunning has to be set first, because without it clips are not
 * synthesised.
 */
namespace Tuskleaf.Tests;

public class MixerTests
{
    private const float Level = 0.5f;

    [Fact]
    public void Nothing_is_synthesised_without_a_device() => Play.Bare(static _ =>
    {
        using var synthesised = new ManualResetEventSlim();
        Start(new SoundClip("hum", 1, () =>
        {
            synthesised.Set();
            return [];
        }));
        // Synthesis would run on another thread, so the test waits 100 milliseconds to give it the
        // chance to happen.
        Assert.False(synthesised.Wait(100));
    });

    [Fact]
    public void Starting_muting_and_switching_off_glide_rather_than_jump() => Play.Bare(static _ =>
    {
        Mixer.IsRunning = true;
        var speaker = Start(Steady(), loops: true);
        // Starts with silence, so that the very first sample is also checked for a jump.
        List<float> heard = [0];
        void Settles(float level)
        {
            heard.AddRange(Pull());
            Assert.Equal(level, heard[^1]);
        }

        Settles(Level);
        speaker.IsMuted = true;
        Settles(0);
        (speaker.IsMuted, speaker.Volume) = (false, 0.5f);
        Settles(Level / 2);
        // Starting again in the middle of playing must not click either, so it is part of the same
        // record.
        speaker.Play();
        Settles(Level / 2);
        speaker.Node.IsOn = false;
        Settles(0);

        // A step of at most 0.01 means that the rise to 0.5 is spread over 50 samples or more.
        // Pulls are joined in one list, so the seams between them count too.
        Assert.InRange(heard.Zip(heard.Skip(1), static (a, b) => MathF.Abs(a - b)).Max(), 0, 0.01f);
    });

    [Fact]
    public void A_clip_waits_for_its_samples_and_then_plays_whole_and_once() => Play.Bare(static _ =>
    {
        Mixer.IsRunning = true;
        var samples = new TaskCompletionSource<float[]>();
        // Synthesis blocks here until the test supplies the samples, which keeps the clip
        // unfinished during the first pull.
        var clip = new SoundClip("late", 1, () => samples.Task.Result);
        Start(clip);
        Assert.Equal(0, Pull().Max());

        samples.SetResult([.. Enumerable.Repeat(Level, 500)]);
        clip.Samples.Wait();
        // All 500 samples are heard although the speaker was started before they existed, and none
        // twice.
        Assert.Equal(500, Pull().Count(static sample => sample > 0));
    });

    [Fact]
    public void A_crowd_of_sounds_stays_in_range_and_mixes_without_allocating() => Play.Bare(static _ =>
    {
        Mixer.IsRunning = true;
        for (var i = 0; i < 5; i++)
            Start(Steady(), loops: true);
        // Five speakers at 0.5 add up to 2.5, which has to be held within 1. This first pull also
        // lets them glide to full level and gets first-time allocations out of the way.
        var mix = Pull();

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Mixer.Fill(mix);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.InRange(mix.Max(), 0.95f, 1);
    });

    private static SoundClip Steady()
    {
        var clip = new SoundClip("steady", 1, static () => [Level, Level, Level]);
        // Waits for the samples, so that the next pull cannot find the clip unfinished.
        clip.Samples.Wait();
        return clip;
    }

    private static Speaker Start(SoundClip clip, bool loops = false)
    {
        var speaker = Stage.Root.Add(new Node()).Attach(new Speaker { Clip = clip, Loops = loops });
        speaker.Play();
        return speaker;
    }

    private static float[] Pull()
    {
        var mix = new float[SoundClip.SampleRate / 10];
        Mixer.Fill(mix);
        return mix;
    }
}

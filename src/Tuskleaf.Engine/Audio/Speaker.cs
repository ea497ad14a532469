namespace Tuskleaf.Engine;

/// <summary>Plays one clip at a time, as soon as its samples are ready. It stops when its node is switched off.</summary>
public sealed class Speaker : Component
{
    private Voice? voice;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public SoundClip? Clip { get; set; }

    public bool Loops { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            RefreshLevel();
        }
    } = 1;

    /// <summary>A muted clip runs on unheard.</summary>
    public bool IsMuted
    {
        get;
        set
        {
            field = value;
            RefreshLevel();
        }
    }

    /// <summary>Plays the clip from its start, in place of whatever was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsLive || !Mixer.IsRunning)
            return;

        voice = new Voice(Clip.Samples, Loops);
        RefreshLevel();
        Mixer.Add(voice);
    }

    public void Stop()
    {
        voice?.Release();
        voice = null;
    }

    protected override void SwitchedOff() => Stop();

    private void RefreshLevel() => voice?.GlideTo(IsMuted ? 0 : Volume);
}

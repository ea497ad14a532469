namespace Tuskleaf.Game;

/// <summary>Plays one sound at a time, and goes back to its manager when that is over.</summary>
public sealed class SoundItem : Component
{
    /// <summary>For the start music, which has no row to take a volume from.</summary>
    private const float DefaultVolume = 0.6f;

    private readonly SoundManager manager;
    private readonly Speaker src = new() { Volume = DefaultVolume };
    private SoundCSV? csv;
    private float remainTs;

    public SoundItem(SoundManager manager)
    {
        this.manager = manager;
        new Node().Carrying(this).Carrying(src);
    }

    public void Play(SoundCSV csv, bool isMute)
    {
        if (AssetManager.GetSound(csv.sourceName) is not { } clip)
        {
            Finish();
            return;
        }

        // Stopped first, or the sound before this one would fade out at the new volume.
        src.Stop();
        this.csv = csv;
        (src.Volume, src.IsMuted) = (csv.volume, isMute);
        Play(clip, csv.isLoop);
    }

    public void Play(SoundClip clip, bool isLoop)
    {
        (src.Clip, src.Loops, remainTs) = (clip, isLoop, clip.Length);
        Node.IsOn = true;
        src.Play();
    }

    public void SetMute(bool isMute) => src.IsMuted = isMute;

    public string GetSoundKey() => csv?.key ?? "";

    public SoundManager.SoundType GetSoundType() => (SoundManager.SoundType)(csv?.soundType ?? 0);

    protected override void Step(float dt)
    {
        if (!src.Loops && (remainTs -= dt) <= 0)
            Finish();
    }

    private void Finish()
    {
        csv = null;
        manager.Return(this);
    }
}

namespace Tuskleaf.Game;

/// <summary>Plays the music and the effects by their keys in the sounds table, as far as the player's switches allow.</summary>
public sealed class SoundManager : SingletonMono<SoundManager>
{
    private const string ClickKey = "click";

    private readonly SoundClip initSource = SoundBank.Title;
    private readonly SoundItem BGM;
    private readonly ObjectPool<SoundItem> pool = new();

    public SoundManager()
    {
        BGM = Template.Of(() => new SoundItem(this)).Off();
        new Node().Holding(BGM).Carrying(this);
    }

    /// <summary>A loop that was asked for while effects were off never started: this is the moment to ask again.</summary>
    public event Action? EffectsSwitchedOn;

    public enum SoundType
    {
        None = 0,
        BGM = 1,
        SFX = 2,
    }

    private static PlayerPrefData Switches => PlayerStorage.GetInstance().preferenceData;

    public override void Initialize(Action? CompleteCallback = null)
    {
        pool.Init(BGM, Node);
        BGM.SetMute(!Switches.isBGMOn);
        BGM.Play(initSource, isLoop: true);
        isInit = true;
        base.Initialize(CompleteCallback);
    }

    public void PlayBGM(string? soundKey)
    {
        if (RowOf(soundKey) is { } row)
            BGM.Play(row, isMute: !Switches.isBGMOn);
    }

    /// <summary>Empty during the start music, which has no row.</summary>
    public string GetCurrentBGM() => BGM.GetSoundKey();

    public void PlayClickSound() => PlaySFX(ClickKey);

    public void PlaySFX(SoundEnum key) => PlaySFX(key.ToString());

    public void PlaySFX(string? key)
    {
        if (RowOf(key) is { } row && Switches.isSFXOn && Playing(row.key).Count() < row.maxSoundCount)
            pool.CreateNewItem(item => item?.Play(row, isMute: false));
    }

    public void StopSFX(SoundEnum key) => StopSFX(key.ToString());

    /// <summary>Stops only the oldest copy of that effect.</summary>
    public void StopSFX(string? key)
    {
        if (Playing(key).FirstOrDefault() is { } item)
            Return(item);
    }

    public void StopAllSFX() => pool.ReturnAll();

    /// <summary>Mutes or unmutes what is playing now. What starts later follows the stored switch, so store that first.</summary>
    public void SetMute(SoundType type, bool isMute)
    {
        if (!isInit)
            return;

        foreach (var item in type == SoundType.BGM ? [BGM] : pool.activeItems.Where(item => item.GetSoundType() == type))
            item.SetMute(isMute);
        if (type == SoundType.SFX && !isMute)
            EffectsSwitchedOn?.Invoke();
    }

    /// <summary>The music item is only switched off: the pool takes back nothing that it did not hand out.</summary>
    public void Return(SoundItem item) => pool.Return(item);

    protected override void OnAwake() => Scenes.Keep(Node);

    // A manager that is replaced takes its items along, or its music would play on under its successor's.
    protected override void Destroyed() => Node.Destroy();

    private SoundCSV? RowOf(string? key) => isInit ? GameAssetCSVContainer.GetInstance().GetSoundCSV(key) : null;

    private IEnumerable<SoundItem> Playing(string? key) => pool.activeItems.Where(item => item.GetSoundKey() == key);
}

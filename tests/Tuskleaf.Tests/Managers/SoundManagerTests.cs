/*
 * Checks which sounds can be heard after calls to the SoundManager. Start loads the clips and
 * tables, brings the manager in with a scene and initialises it, which sets the title music
 * playing. The tests then compare Audible, the clip names of the live and unmuted speakers, with
 * an expected list. Switch changes a sound setting as a player would, both for now and for the
 * next session.
 */
using SoundType = Tuskleaf.Game.SoundManager.SoundType;

namespace Tuskleaf.Tests;

public class SoundManagerTests
{
    private const string Ambience = "amb_grove";

    private static OrderedDictionary<string, SoundCSV> Rows => GameAssetCSVContainer.GetInstance().sounds;

    /// <summary>
    /// Names come in the order of the node tree, so the tests also fix the place of the speakers:
    /// music first, then effects.
    /// </summary>
    private static IEnumerable<string> Audible => Stage.Root.Tree()
        .Select(static node => node.Get<Speaker>())
        .Where(static speaker => speaker is { IsLive: true, IsMuted: false })
        .Select(static speaker => speaker!.Clip!.Name);

    [Fact]
    public void Every_sound_has_a_row_and_every_row_a_sound() => Play.Bare(static player =>
    {
        player.LoadTables();
        // Both sides are sorted, since the order may differ, but a clip used by two rows must also
        // be in the bank twice.
        Assert.Equal(SoundBank.All.Select(clip => clip.Name).Order(), Rows.Values.Select(row => row.sourceName).Order());
        Assert.All(Enum.GetNames<SoundEnum>().Except([nameof(SoundEnum.None)]), key => Assert.Contains(key, Rows.Keys));
        Assert.All(Rows.Values, row => Assert.True(row is { maxSoundCount: > 0, volume: > 0 and <= 1 }));
    });

    [Fact]
    public void Copies_of_an_effect_are_capped_and_end_by_themselves_while_loops_play_on() => Play.Bare(static player =>
    {
        var sound = Start(player);
        for (var i = 0; i < 5; i++)
        {
            sound.PlaySFX(SoundEnum.purchase);
            sound.PlaySFX(Ambience);
            sound.PlaySFX("Purchase");
        }

        // Fifteen calls leave three effects, one for each key. "purchase" and "Purchase" are
        // separate keys that play a clip of the same name.
        Assert.Equal(["bgm_title", "purchase", Ambience, "purchase"], Audible);
        sound.StopSFX(SoundEnum.purchase);
        // Stopping goes by key and not by clip, so the sound of the other key plays on.
        Assert.Equal(["bgm_title", Ambience, "purchase"], Audible);
        player.Wait(60);
        // A minute outlasts the purchase sound, while the ambience and the music loop.
        Assert.Equal(["bgm_title", Ambience], Audible);
        sound.StopAllSFX();
        Assert.Equal(["bgm_title"], Audible);
    });

    [Fact]
    public void The_switches_silence_what_plays_and_what_follows_also_after_a_restart() => Play.Bare(
        static player =>
        {
            var sound = Start(player);
            sound.PlaySFX(Ambience);
            Switch(SoundType.SFX, isOn: false);
            sound.PlayClickSound();
            Assert.Equal(["bgm_title"], Audible);

            Switch(SoundType.SFX, isOn: true);
            Switch(SoundType.BGM, isOn: false);
            sound.PlayBGM("bgm_cove");
            sound.PlayClickSound();
            // The ambience was muted and not stopped, so it is heard again. The new music stays
            // silent while its switch is off.
            Assert.Equal([Ambience, "click"], Audible);
            Switch(SoundType.SFX, isOn: false);
        },
        static player =>
        {
            var sound = Start(player);
            // The handler asks for the ambience again when effects come back on. Together with the
            // request made below while they are off, it must still be heard once.
            sound.EffectsSwitchedOn += () => sound.PlaySFX(Ambience);
            sound.PlaySFX(Ambience);
            Assert.Empty(Audible);

            Switch(SoundType.BGM, isOn: true);
            Assert.Equal(["bgm_title"], Audible);
            Switch(SoundType.SFX, isOn: true);
            Assert.Equal(["bgm_title", Ambience], Audible);
        });

    [Fact]
    public void Music_ignores_an_unknown_key_stops_at_a_missing_clip_and_keeps_its_own_item() => Play.Bare(static player =>
    {
        var sound = Start(player);
        // The title music is playing, but it is not reported as the current music.
        Assert.Equal("", sound.GetCurrentBGM());
        sound.PlayBGM("bgm_grove");
        sound.PlayBGM("unknown");
        // A key without a row changes nothing, so the music before it plays on.
        Assert.Equal("bgm_grove", sound.GetCurrentBGM());

        // This row exists but names a clip that does not, which stops the music instead of leaving
        // the old one on.
        Rows["lost"] = Rows["bgm_grove"] with { key = "lost", sourceName = "lost" };
        sound.PlayBGM("lost");
        Assert.Equal("", sound.GetCurrentBGM());
        Assert.Empty(Audible);

        sound.PlaySFX(Ambience);
        sound.PlayBGM("bgm_cove");
        // The effect began while there was no music, yet the music comes first again: it has kept
        // its own speaker.
        Assert.Equal(["bgm_cove", Ambience], Audible);
    });

    [Fact]
    public void The_manager_outlives_its_scene_and_a_successor_is_silent_until_initialised() => Play.Bare(static player =>
    {
        Start(player);
        Scenes.Register("empty", static () => new Node());
        Scenes.Load("empty");
        Assert.Equal(["bgm_title"], Audible);

        var successor = Stage.Root.Add(new SoundManager());
        successor.PlayBGM("bgm_grove");
        successor.PlayClickSound();
        // The list is empty, so the title music of the first manager has ended as well.
        Assert.Empty(Audible);
    });

    private static SoundManager Start(Player player)
    {
        // The clips are put under their label before AssetManager is initialised. The manager's
        // own Initialize comes last, because Instance is there only once the scene has loaded.
        Loader.AddToLabel("sound", SoundBank.All);
        AssetManager.Initialize();
        player.LoadTables();
        Scenes.Register("title", static () => new Node().Holding(new SoundManager()));
        Scenes.Load("title");
        SoundManager.Instance.Initialize();
        return SoundManager.Instance;
    }

    private static void Switch(SoundType type, bool isOn)
    {
        var preference = type == SoundType.BGM ? PlayerPrefEnum.isBGMOn : PlayerPrefEnum.isSFXOn;
        // The written preference is what the next session starts from, and SetMute acts on the
        // sounds playing now. Leaving out either would break one half of the restart test.
        PlayerStorage.GetInstance().preferenceData.Write(preference, isOn);
        SoundManager.Instance.SetMute(type, isMute: !isOn);
    }
}

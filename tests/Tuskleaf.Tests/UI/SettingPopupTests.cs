/*
 * Exercises the settings screen and the screens around it: sound and sleep switches, language,
 * help, music choice and sleep mode. Most tests act through the buttons and then look at the
 * effect itself, such as the speakers that can be heard, the objects on the land or the frames
 * drawn, and not just at the button. Where a test has two steps, the second runs after a restart
 * and checks what was saved. Census, Heard, Lit and Marked reduce the stage to small values that
 * can be compared.
 */
using static Tuskleaf.Tests.LandFixture;
using static Tuskleaf.Tests.ScreenFixture;

namespace Tuskleaf.Tests;

public sealed class SettingPopupTests
{
    /// <summary>
    /// Walks the stage afresh whenever it is enumerated, so each check sees the current state. A
    /// muted speaker is left out even if it holds a clip.
    /// </summary>
    private static IEnumerable<string> Heard => Stage.Root.Tree().Select(static node => node.Get<Speaker>())
        .Where(static speaker => speaker is { IsLive: true, IsMuted: false }).Select(static speaker => speaker!.Clip!.Name);

    [Fact]
    public void Each_switch_acts_at_once_and_shows_its_own_setting_after_a_restart() => Play.Fresh(
        static player =>
        {
            player.Open(PopupEnum.SettingPopup);
            Assert.False(player.Sees("btnCheat"));
            player.Tap("btnSFXOff");
            // The ambience falls silent with the sound effects, which leaves the music alone.
            Assert.Equal(["bgm_grove"], Heard);
            player.Tap("btnBGMOff");
            Assert.Empty(Heard);
            Assert.Equal(["btnBGMOff", "btnSFXOff", "btnSleepOn"], Lit(player));
        },
        static player =>
        {
            player.Open(PopupEnum.SettingPopup);
            Assert.Equal(["btnBGMOff", "btnSFXOff", "btnSleepOn"], Lit(player));

            // The ambience never started in this run, so unmuting alone would not bring it.
            player.Tap("btnSFXOn");
            player.Tap("btnSleepOff");
            Assert.Contains("amb_grove", Heard);
            Assert.Equal(["btnBGMOff", "btnSFXOn", "btnSleepOff"], Lit(player));
            // Asks for sleep directly and allows a few frames for the screen to load, so that its
            // absence is due to the switch and not to haste.
            InputManager.Instance.OpenSleep();
            player.Frames(3);
            Assert.False(player.IsOpen(PopupEnum.SleepPopup));
        });

    [Fact]
    public void After_a_language_change_the_land_is_whole_and_the_game_goes_on() => Play.MidGame(
        static player =>
        {
            // Counted before any change and compared after each reload: a higher number would mean
            // something was built twice, a lower one that something was lost.
            var before = Census(player);
            Choose(player, Language.korean);
            // Declining the question must leave the language as it was.
            player.Tap("btnLeft");
            Assert.Equal(Language.english, LocalizationSystem.language);

            // Choosing the language in use reloads the land as well.
            (Language, string)[] choices = [(Language.vietnam, "Nội thất"), (Language.vietnam, "Nội thất"), (Language.korean, "가구")];
            foreach (var (language, word) in choices)
            {
                // Taken before the choice, because the reload replaces the land. Waiting for a
                // different one first keeps WaitForLand from being satisfied by the old land.
                var old = player.Land;
                Choose(player, language);
                player.Tap("btnRight");
                player.WaitUntil(() => GameManager.game != old);
                player.WaitForLand();
                Assert.Equal((before, true, 0), (Census(player), player.Reads(word), Popups.GetOpenPopupCount()));
            }

            // From here on the rebuilt land is played: earning, upgrading, visiting a panda and
            // changing region would fail if something still pointed at the land that was replaced.
            var gold = player.Count(ItemEnum.Gold);
            player.WaitForFlight(Bao);
            Assert.True(player.Count(ItemEnum.Gold) > gold);

            var levels = Levels();
            player.Tap(player.Land.UI!.GetGoodsUI());
            player.Tap(player.Land.UI.GetQuickButton());
            Assert.Equal(levels + 1, Levels());
            player.TapPanda(Bao);
            player.Tap("btnQuit");
            player.Open(PopupEnum.MapPopup);
            player.CloseScreens();
            player.GoToRegion(Cove);
            player.Open(PopupEnum.FurniturePopup);
        },
        static player => Assert.Equal((true, 14), (player.Reads("가구"), PlayerStorage.DB<FurnitureDB>().GetFurnitureCount())));

    [Fact]
    public void The_help_tab_copies_the_id_backs_up_and_writes_to_support_and_stays_chosen() => Play.Fresh(static player =>
    {
        player.Open(PopupEnum.SettingPopup);
        player.Tap(player.All<CategorySlot>().Last());
        // Opened again without choosing a tab, so the copy button can be found just because the
        // help tab is still chosen.
        player.Open(PopupEnum.SettingPopup);
        player.Tap("btnCopy");
        Assert.NotEmpty(player.Device.Clipboard);
        // The id shown and the id copied must both equal the saved one, or support would be given
        // an id that leads nowhere.
        Assert.All([player.TextOf("txtUID"), player.Device.Clipboard], id => Assert.Equal(Saves.GetValueStr(SaveEnum.UID), id));

        player.Tap("btnMail");
        Assert.StartsWith("mailto:support@tuskleaf.example?", Assert.Single(player.Device.OpenedLinks));
        player.Tap("btnCloudSave");
        player.WaitUntil(() => player.Reads(Words.m_backup_success));
        // Set after the first backup succeeded, so the same button now has to report failure.
        player.Backend.Fault = Fault.Failure;
        player.Tap("btnCloudSave");
        player.WaitUntil(() => player.Reads(Words.m_backup_fail));
    });

    [Fact]
    public void The_chosen_music_plays_and_stays_with_its_region() => Play.MidGame(
        static player =>
        {
            player.Open(PopupEnum.BGMPopup);
            Assert.Equal(1, Marked(player));
            player.Tap(player.All<BGMSlot>().Single(static slot => slot.id == 4));
            Assert.Equal((4, "bgm_market"), (Marked(player), SoundManager.Instance.GetCurrentBGM()));
            player.Quit();
        },
        static player =>
        {
            Assert.Contains("bgm_market", Heard);
            player.GoToRegion(Cove);
            player.Open(PopupEnum.BGMPopup);
            // Cove marks its own tune, 2, although 4 was chosen in the first region.
            Assert.Equal(2, Marked(player));
        });

    [Fact]
    public void Sleep_draws_one_frame_in_three_until_it_is_closed_or_its_scene_goes() => Play.Fresh(static player =>
    {
        player.Open(PopupEnum.SleepPopup);
        // Thirty frames with one in three drawn give 10. Awake, all 30 are drawn.
        Assert.Equal(10, DrawnOfThirty());
        player.Tap("btnClose");
        Assert.Equal(30, DrawnOfThirty());

        player.Open(PopupEnum.SleepPopup);
        // The scene is replaced without closing the popup, so the full frame rate must come back
        // by way of the scene's removal.
        SceneLoader.LoadScene(SceneEnum.InGame);
        Assert.Equal(30, DrawnOfThirty());

        int DrawnOfThirty()
        {
            var drawn = 0;
            // Each call installs a new counter, so frames drawn earlier are not included.
            player.Draw = () => drawn++;
            player.Frames(30);
            return drawn;
        }
    });

    /// <summary>
    /// Returns names in the order of this array, so expected lists have to keep it: music, effects,
    /// sleep.
    /// </summary>
    private static IEnumerable<string> Lit(Player player) =>
        ((string[])["btnBGMOn", "btnBGMOff", "btnSFXOn", "btnSFXOff", "btnSleepOn", "btnSleepOff"])
            .Where(name => ((Picture)player.Find(name)).Sprite == Plates.SelectedTab);

    /// <summary>
    /// Single makes the test fail if no tune or more than one is marked as playing.
    /// </summary>
    private static int Marked(Player player) => player.All<BGMSlot>().Single(slot => player.Sees("playingMark", slot)).id;

    private static int Levels() => VellmoorCSVContainer.GetInstance().furnitures.Keys.Sum(PlayerStorage.DB<FurnitureDB>().GetLevel);

    private static void Choose(Player player, Language language)
    {
        player.Open(PopupEnum.SettingPopup);
        player.Tap(player.All<LanguageSlot>().Single(slot => slot.language == language));
    }

    private static (int Furniture, int Pandas, int Skins, int Buttons, int Ambiences) Census(Player player)
    {
        // Lets the land settle first, so that objects still arriving after a reload are counted.
        player.Wait(1);
        return (player.All<FurnitureObject>().Count(), player.Land.pandas.Values.Count(static panda => panda.isOn),
            player.All<SkinObject>().Count(), player.All<PopupOpener>().Count(), Heard.Count(static name => name == "amb_grove"));
    }
}

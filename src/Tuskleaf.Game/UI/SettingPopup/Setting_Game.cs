/*
 * Applies the music, sound, sleep and language choices. Init binds each pair of buttons to a
 * setter; a tap runs the setter, which stores the preference, and RefreshUI then colours the
 * buttons from what is stored. A language tap asks first, and the callback makes a local backup,
 * changes the language and hands over the reload of the land.
 */
using static Tuskleaf.Game.SoundManager;

namespace Tuskleaf.Game;

/// <summary>The music, sound and sleep switches, and the choice of language.</summary>
public sealed partial class Setting_Game : Component
{
    private readonly ButtonObject btnBGMOn, btnBGMOff, btnSFXOn, btnSFXOff, btnSleepOn, btnSleepOff, btnCheat;
    private readonly List<LanguageSlot> languages =
    [
        new(Language.english, "English"), new(Language.korean, "한국어"), new(Language.chinese, "简体中文"),
        new(Language.taiwan, "繁體中文"), new(Language.japanese, "日本語"), new(Language.vietnam, "Tiếng Việt"),
    ];

    private static PlayerPrefData Switches => PlayerStorage.GetInstance().preferenceData;

    public void Init()
    {
        btnCheat.Off().SetClickCallback(static () => PopupManager.Instance.OpenPopup(PopupEnum.CheatPopup));
        languages.ForEach(static slot => slot.SetHandler(OnClickLanguage));
        Bind(btnBGMOn, btnBGMOff, SetBGM);
        Bind(btnSFXOn, btnSFXOff, SetSFX);
        Bind(btnSleepOn, btnSleepOff, SetSleep);
    }

    public void Open()
    {
        RefreshUI();
        Node.IsOn = true;
    }

    public void Close() => Node.IsOn = false;

    private static void SetBGM(bool isOn) => SetSound(PlayerPrefEnum.isBGMOn, SoundType.BGM, isOn);

    private static void SetSFX(bool isOn) => SetSound(PlayerPrefEnum.isSFXOn, SoundType.SFX, isOn);

    private static void SetSleep(bool isOn) => Switches.Write(PlayerPrefEnum.isSleepOn, isOn);

    /// <summary>
    /// Music and effects share this path because both have a channel to mute. Sleep has none and
    /// just writes its preference.
    /// </summary>
    private static void SetSound(PlayerPrefEnum preference, SoundType type, bool isOn)
    {
        // Stored first: unmuting starts the land's ambience again, and that follows the stored switch.
        Switches.Write(preference, isOn);
        SoundManager.Instance.SetMute(type, isMute: !isOn);
    }

    private static void ShowSwitch(ButtonObject on, ButtonObject off, bool isOn)
    {
        on.SetBackground(isOn ? Plates.SelectedTab : Plates.UnselectedTab);
        off.SetBackground(isOn ? Plates.UnselectedTab : Plates.SelectedTab);
    }

    /// <summary>
    /// The change sits in the callback given to Ask, so the tap itself alters nothing and the ticks
    /// stay as they are.
    /// </summary>
    private static void OnClickLanguage(LanguageSlot slot) => ConfirmPopup.Ask(expressions.m_confirm_language, expressions.w_change, _ =>
    {
        PlayerStorage.GetInstance().LocalBackUp();
        // ReloadLand is passed on and not called here, which leaves it to ChangeLanguage when the
        // land is rebuilt.
        ChangeLanguage(slot.language, ReloadLand);
    });

    /// <summary>Everything on the land and its screens is built anew, and so in the new language.</summary>
    private static void ReloadLand()
    {
        // Held in a local so that the overlay made transparent before the load is the same one
        // that is set back after it.
        var overlay = LoadingUI.Instance;
        overlay.SetTransparentUI(true);
        PlayerStorage.GetInstance().LocalBackUp();
        SceneLoader.LoadScene(SceneEnum.InGame);
        overlay.SetTransparentUI(false);
    }

    private void Bind(ButtonObject on, ButtonObject off, Action<bool> set)
    {
        foreach (var button in (ButtonObject[])[on, off])
        {
            // A player comparing the two goes back and forth faster than the guard against double clicks allows.
            button.SetDelay(0);
            // One callback serves both sides: button == on is true for the on button and false for
            // the off button. The loop variable is new on each turn, so each callback keeps its
            // own button.
            button.SetClickCallback(() =>
            {
                set(button == on);
                RefreshUI();
            });
        }
    }

    /// <summary>
    /// Reads the stored switches and the current language, not the tap, so it serves for opening
    /// the panel as well as after a change.
    /// </summary>
    private void RefreshUI()
    {
        languages.ForEach(static slot => slot.SetSelected(slot.language == language));
        ShowSwitch(btnBGMOn, btnBGMOff, Switches.isBGMOn);
        ShowSwitch(btnSFXOn, btnSFXOff, Switches.isSFXOn);
        ShowSwitch(btnSleepOn, btnSleepOff, Switches.isSleepOn);
    }
}

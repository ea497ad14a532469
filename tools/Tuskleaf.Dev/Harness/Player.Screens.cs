namespace Tuskleaf.Dev;

public sealed partial class Player
{
    private static PopupManager Popups => PopupManager.Instance;

    /// <summary>
    /// Goes to a screen as a player would: back to the land, then by its button on the HUD or in a sub-menu.
    /// One that no such button leads to is opened directly, over whatever is open.
    /// </summary>
    public Popup Open(PopupEnum screen)
    {
        var menu = SubMenuOf(screen);
        if (OpenerOf(menu ?? screen) is not { } home)
        {
            Popups.OpenPopup(screen);
            return WaitForScreen(screen);
        }

        CloseScreens();
        Unfold(home);
        Tap(home);
        if (menu is not null)
            Tap($"open{screen}", WaitForScreen(menu.Value));
        return WaitForScreen(screen);
    }

    public T Open<T>(PopupEnum screen)
        where T : Popup => (T)Open(screen);

    /// <summary>Opens a screen directly, with the arguments that its caller in the game would hand it.</summary>
    public T Open<T>(PopupEnum screen, Action<T> prepare)
        where T : Popup
    {
        Popups.OpenPopup(screen, prepare);
        return (T)WaitForScreen(screen);
    }

    public bool IsOpen(PopupEnum screen) => Popups.IsPopupOpened(screen);

    public Popup WaitForScreen(PopupEnum screen)
    {
        WaitUntil(() => IsOpen(screen), Moment, $"{screen} to open");
        return Popups.GetPopup<Popup>(screen)!;
    }

    /// <summary>Closes every screen, the top one first, each by its close button if it shows one.</summary>
    public void CloseScreens()
    {
        while (Popups.OpenPopups is [.., var top])
        {
            if (top.btnClose is { Node.IsLive: true } close)
                Tap(close);
            else
                top.ClickXButton();
            WaitUntil(() => Popups.OpenPopups is not [.., var now] || now != top, Moment, $"{top.GetPopupEnum()} to close");
        }
    }

    /// <summary>Chooses a language in the settings, and waits for the land to come back in it.</summary>
    public void ChangeLanguage(Language language)
    {
        var before = Land;
        Open(PopupEnum.SettingPopup);
        Tap(All<LanguageSlot>().Single(slot => slot.language == language));
        Tap("btnRight", WaitForScreen(PopupEnum.ConfirmPopup));
        WaitUntil(() => GameManager.game != before, what: "the land to be reloaded");
        WaitForLand();
    }

    /// <summary>The control that leads one step back towards the land, if one can be reached just now.</summary>
    public Box? FindWayOut()
    {
        string[] names = [AdvertsCloseButton, "btnClose", "btnQuit", "btnOK", "btnHideUI"];
        return names.SelectMany(name => FindAll(name)).FirstOrDefault(CanReach);
    }

    private static PopupEnum? SubMenuOf(PopupEnum screen) => screen switch
    {
        PopupEnum.EquipmentPopup or PopupEnum.RoomPopup => PopupEnum.Menu_Panda,
        PopupEnum.ArrowMiniGamePopup or PopupEnum.CamMiniGamePopup or PopupEnum.PoopMiniGamePopup => PopupEnum.Menu_Game,
        PopupEnum.AttendancePopup or PopupEnum.MailPopup or PopupEnum.GiftBoxPopup => PopupEnum.Menu_Mail,
        _ => null,
    };

    private static PopupOpener? OpenerOf(PopupEnum screen) => Popups.PopupParent.Tree().Select(static node => node.Get<PopupOpener>())
        .FirstOrDefault(opener => opener?.type == screen && opener.Node.GetAbove<Popup>() is null);

    /// <summary>Gives a button that has just been unlocked the time to appear, and opens the menu folder if that hides it.</summary>
    private void Unfold(PopupOpener home)
    {
        if (!home.Node.IsLive)
            Wait(1);
        if (!home.Node.IsLive && Sees("btnOpen"))
            Tap("btnOpen");
    }
}

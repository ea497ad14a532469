namespace Tuskleaf.Game;

/// <summary>A step that leads from the HUD, by way of a sub-menu if need be, to a control on a screen.</summary>
public abstract class TutorialItem_Screen<TScreen> : TutorialItem
    where TScreen : Popup
{
    protected abstract PopupEnum Screen { get; }

    /// <summary>The sub-menu that the screen is opened from, if any.</summary>
    protected virtual PopupEnum Menu => PopupEnum.None;

    /// <summary>Whether a screen that is open as the step starts counts, or only its next opening.</summary>
    protected virtual bool EntersOpenScreen => true;

    /// <summary>
    /// Whether the pointer, once it has been on the sub-menu's button, waits there for the screen to open, out of
    /// sight while the sub-menu is closed, rather than going back to the HUD.
    /// </summary>
    protected virtual bool WaitsInMenu => false;

    /// <summary>Whether the pointer goes to the menu folder's handle while the folder is folded.</summary>
    protected virtual bool UnfoldsMenu => false;

    private Aim? menuEntry;

    protected override void Job()
    {
        if (!NeedTutorial())
            OnFinishTutorial(true);
        else if (land?.UI is not { } hud)
            OnFinishTutorial(false);
        else
            Run(IRoutine(hud));
    }

    /// <summary>False when the thing has been done already, or cannot be done.</summary>
    protected virtual bool NeedTutorial() => true;

    protected abstract Aim FindHudButton(VellmoorUI hud);

    /// <summary>Asked in every frame in which the screen is open.</summary>
    protected abstract Aim FindSlot(TScreen screen);

    /// <summary>The place to listen for what counts from the step's start.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>The place to listen for what counts only once the player has been led to the screen.</summary>
    protected virtual void OnFirstOpen(TScreen screen)
    {
    }

    /// <summary>Each time the screen opens, before the pointer is put in it.</summary>
    protected virtual void OnOpen(TScreen screen)
    {
    }

    private bool IsScreenOpen() => mgr.IsPopupOpened(Screen);

    private IEnumerable<Wait> IRoutine(VellmoorUI hud)
    {
        OnStart();
        if (!EntersOpenScreen)
            yield return Wait.For(Follow(() => FindWayIn(hud), IsScreenOpen));

        for (var isFirst = true; ; isFirst = false)
        {
            yield return Wait.For(Follow(() => FindWayIn(hud), () => !IsScreenOpen()));
            var screen = mgr.GetPopup<TScreen>(Screen)!;
            menuEntry = null;
            if (isFirst)
                OnFirstOpen(screen);
            OnOpen(screen);
            yield return Wait.For(Follow(() => FindSlot(screen), IsScreenOpen));
        }
    }

    private Aim FindWayIn(VellmoorUI hud)
    {
        if (mgr.IsPopupOpened(Menu))
        {
            var entry = mgr.GetPopup<MenuPopup>(Menu)?.GetButton(Screen);
            if (entry is null)
                Fail($"{Menu} has no button for {Screen}");
            menuEntry = new Aim(entry);
            return menuEntry.Value;
        }

        if (WaitsInMenu && menuEntry is { } entryLeft)
            return entryLeft;
        return UnfoldsMenu && !hud.menuFolder.isOpen ? new Aim(hud.GetMenuOpenIconTrs()) : FindHudButton(hud);
    }
}

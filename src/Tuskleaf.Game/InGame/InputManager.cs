namespace Tuskleaf.Game;

/// <summary>Opens the sleep screen, if the player allows it.</summary>
public sealed class InputManager : SingletonMono<InputManager>
{
    public void OpenSleep()
    {
        if (PlayerStorage.GetInstance().preferenceData.isSleepOn && !PopupManager.Instance.IsPopupOpened(PopupEnum.SleepPopup))
            PopupManager.Instance.OpenPopup(PopupEnum.SleepPopup);
    }
}

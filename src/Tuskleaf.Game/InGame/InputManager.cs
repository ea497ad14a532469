namespace Tuskleaf.Game;

public sealed class InputManager : SingletonMono<InputManager>
{
    public void OpenSleep()
    {
        if (PlayerStorage.GetInstance().preferenceData.isSleepOn && !PopupManager.Instance.IsPopupOpened(PopupEnum.SleepPopup))
            PopupManager.Instance.OpenPopup(PopupEnum.SleepPopup);
    }
}

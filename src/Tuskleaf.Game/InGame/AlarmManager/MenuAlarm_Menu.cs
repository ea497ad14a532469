namespace Tuskleaf.Game;

/// <summary>Keeps the menu folder shut until it is unlocked, opens it then, and leaves it to the player from there on.</summary>
public sealed class MenuAlarm_Menu(MenuFolder folder) : MenuAlarm(LockEnum.Menu)
{
    private bool _isLocked = true;

    public override void Refresh()
    {
        if (!_isLocked)
            return;

        _isLocked = CheckLock();
        if (_isLocked)
        {
            folder.Fold();
            folder.btnOpen.Off();
        }
        else
        {
            folder.Open();
        }
    }
}

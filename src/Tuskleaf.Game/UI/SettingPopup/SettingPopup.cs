/*
 * Shows one of two panels under a row of tabs. Init fills the tabs and readies both panels. Both
 * Open and the tab row's callback end in OpenPanel, which closes one panel and opens the other by
 * the selected key.
 */
namespace Tuskleaf.Game;

/// <summary>The player's switches and language on one tab; their id, the backup and support on the other.</summary>
public sealed class SettingPopup : Popup
{
    private const int GameTab = 0, CustomerTab = 1;

    private readonly TabRow slots;
    private readonly Setting_Game gamePanel = new();
    private readonly Setting_Customer customerPanel = new();

    public SettingPopup() => Kit.Sheet(this, "t_settings", 1220,
    [
        slots = new TabRow(_ => OpenPanel()).Pinned(Anchor.Top),
        gamePanel.Pinned(Anchor.Top, y: -TabRow.Height - 24),
        customerPanel.Pinned(Anchor.Top, y: -TabRow.Height - 24),
    ]);

    private int categoryKey => slots.SelectedKey;

    public override PopupEnum GetPopupEnum() => PopupEnum.SettingPopup;

    public override void Init()
    {
        base.Init();
        slots.Fill([(GameTab, GetLocalizedText("t_settings_game")), (CustomerTab, GetLocalizedText("t_settings_help"))]);
        gamePanel.Init();
        customerPanel.Init();
    }

    public override void Open()
    {
        base.Open();
        // Opening a panel is also what makes it read its values again, so this runs at each
        // opening of the popup, even when the tab is the same as before.
        OpenPanel();
    }

    private void OpenPanel()
    {
        if (categoryKey == GameTab)
        {
            customerPanel.Close();
            gamePanel.Open();
        }
        else
        {
            gamePanel.Close();
            customerPanel.Open();
        }
    }
}

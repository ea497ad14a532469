/*
 * Hosts the camera and album panels under one row of tabs and passes screenshot calls on to the
 * camera. Init fills the tabs and prepares both panels, and Open opens the panel at the current
 * index. Tapping the album tab shows only a toast, so the index stays on the camera.
 */
namespace Tuskleaf.Game;

/// <summary>The camera that pays for pictures. Its second tab, the album of stories, is not open to players yet.</summary>
public sealed class AlbumPopup : Popup
{
    private const int CameraTab = 0, AlbumTab = 1;

    private readonly TabRow categories;
    private readonly IAlbumPanel[] panels;
    private int categoryIndex = CameraTab;

    public AlbumPopup()
    {
        // Indexed by the tab keys, so the order must match CameraTab and AlbumTab.
        panels = [screenshotPanel, albumPanel];
        categories = new TabRow(OnClickCategory, 720);
        canvas.Holding(screenshotPanel, categories.Pinned(Anchor.Bottom, y: 18), PhotoBooth.CloseButton(this), albumPanel);
    }

    public ScreenshotPanel screenshotPanel { get; } = new();

    public AlbumPanel albumPanel { get; } = new();

    public override PopupEnum GetPopupEnum() => PopupEnum.AlbumPopup;

    public override void Init()
    {
        categories.Fill([(CameraTab, GetLocalizedText("t_photo_camera")), (AlbumTab, GetLocalizedText("t_photo_album"))]);
        foreach (var panel in panels)
            panel.Init();
        base.Init();
    }

    public override void Open()
    {
        panels[categoryIndex].Open();
        base.Open();
    }

    /// <summary>
    /// Turns the land's whole UI on before closing; outside that scene there is none to turn on.
    /// </summary>
    public override void Close()
    {
        (GameManager.game as GS_Vellmoor)?.UI?.SetEntireUI(true);
        base.Close();
    }

    public Box GetScreenShotButton() => screenshotPanel.GetScreenShotButton();

    /// <inheritdoc cref="ScreenshotPanel.AddScreenShotHandler"/>
    public void AddScreenShotHandler(Action? handler) => screenshotPanel.AddScreenShotHandler(handler);

    private void OnClickCategory(CategorySlot tab)
    {
        if (tab.key == AlbumTab)
        {
            // Marks the current tab again, since its panel stays open.
            categories.Mark(categories[categoryIndex]);
            PostAlarmManager.Toast(expressions.m_preparing);
            return;
        }

        // The old panel is closed before the index moves to the new one.
        panels[categoryIndex].Close();
        panels[categoryIndex = tab.key].Open();
    }
}

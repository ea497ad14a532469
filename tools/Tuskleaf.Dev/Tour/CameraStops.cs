/*
 * Takes a picture with the camcorder, then one with the album's camera, and ends among the album's
 * stories. All of it runs on one mid-game save, so each step builds on the state that the last one
 * left.
 */
namespace Tuskleaf.Dev;

/// <summary>The two cameras and the album.</summary>
internal static class CameraStops
{
    /// <summary>
    /// The delay asked for before a result is shot, the same for both cameras.
    /// </summary>
    private const float Developing = 1.6f;

    public static void Cameras(Player player, Tour tour)
    {
        player.StartMidGame();
        player.Open(PopupEnum.CamcorderPopup);
        tour.Shoot(PopupEnum.CamcorderPopup);
        player.Tap("btnShoot");
        tour.Shoot(PopupEnum.CamcorderPopup, "result", Developing);

        // The ticket is handed over before the shutter is tapped, as no advert is sat through
        // here.
        player.Hold(ItemEnum.ScreenShotRewardTicket, 1);
        var screen = player.Open<AlbumPopup>(PopupEnum.AlbumPopup);
        player.TurnWheel(Screen.Area.Centre, 5);
        tour.Shoot(PopupEnum.AlbumPopup);
        player.Tap("btnShoot");
        tour.Shoot(PopupEnum.AlbumPopup, "shutter", after: 0.3f);
        tour.Shoot(PopupEnum.AlbumPopup, "result", Developing);
        player.Tap("btnSave");
        tour.Shoot(PopupEnum.AlbumPopup, "cooling");

        // No tab leads to the stories yet.
        screen.screenshotPanel.Close();
        screen.albumPanel.Open();
        tour.Shoot(PopupEnum.AlbumPopup, "stories", after: 4);
        var slots = player.All<AlbumSlot>().ToList();
        player.Tap(slots[^1]);
        tour.Shoot(PopupEnum.AlbumPopup, "story");
        player.Tap("btnCloseDetail");
        // Marks the first story's mission as cleared in storage, and must come before the tap, so
        // that the story opens with its reward to claim.
        PlayerStorage.DB<AlbumDB>().OnClearMission(slots[0].csv!.id);
        player.Tap(slots[0]);
        tour.Shoot(PopupEnum.AlbumPopup, "claimable");
        player.Tap("btnReceive");
        tour.Shoot(PopupEnum.AlbumPopup, "claimed");
    }
}

/*
 * Tests the two camera screens, AlbumPopup and CamcorderPopup, from the shutter to the payment,
 * the saved file and the shared one, and the rewards for stories in the album. OpenCamera stops
 * the land's income, so Shoot can measure a picture's pay as the difference in gold. Photos and
 * the time of the last payment are read from Saves, the pictures themselves from the album folder
 * on disk. Rewards depend on the game's clock, which the tests move forward by hand.
 */
using SkiaSharp;
using static Tuskleaf.Tests.LandFixture;
using static Tuskleaf.Tests.ScreenFixture;

namespace Tuskleaf.Tests;

public sealed class AlbumPopupTests
{
    private static string Album => Path.Combine(PlayerSettings.Current.GalleryFolder, "TUSKLEAF");

    private static int Photos => Saves.GetValueInt(SaveEnum.dailyPhotoCount);

    /// <summary>
    /// Two minutes of income: at 10 gold a second a picture pays 1200. It is worked out on each use
    /// and so follows the current income.
    /// </summary>
    private static long Reward => PlayerStorage.GetInstance().GetGoldRewardPerSec().count * 120;

    [Fact]
    public void A_picture_reaches_the_gallery_without_the_interface_and_pays_once_in_fifteen_minutes() => Play.MidGame(static player =>
    {
        OpenCamera(player);
        Assert.False(player.Sees("btnHideUI"));
        Assert.Equal(Reward, Shoot(player));
        Assert.True(player.Sees("btnHideUI"));
        var paidAt = Saves.GetValueStr(SaveEnum.lastScreenShotRewardTs);

        // With no renderer the land is its background, and wherever the HUD or the camera stood would differ from that.
        player.Tap("btnSave");
        using var saved = SKBitmap.Decode(Assert.Single(Directory.GetFiles(Album)));
        Assert.All((int[])[50, 250, 1650, 1870], y => Assert.Equal((SKColor)View.Camera.Background, saved.GetPixel(980, y)));
        Assert.Equal((false, false, false), (player.Sees("btnHideUI"), player.Sees("rewardSlot"), player.Sees("btnAd")));

        // Tuple items are evaluated from left to right, so the picture is taken before the count
        // and the time are read. It is counted as the second but pays nothing, and the time of
        // payment stays.
        Assert.Equal((0, 2, paidAt), (Shoot(player), Photos, Saves.GetValueStr(SaveEnum.lastScreenShotRewardTs)));
        player.Time.Advance(TimeSpan.FromMinutes(15));
        player.Hold(ItemEnum.ScreenShotRewardTicket, 2);
        player.Tap(Tab(player, 0));
        // With two tickets in hand the picture pays six times the reward, and the tickets are not
        // used up.
        Assert.Equal((6 * Reward, 2), (Shoot(player), player.Count(ItemEnum.ScreenShotRewardTicket)));
    });

    [Fact]
    public void The_income_numbers_are_gone_when_a_picture_is_taken_and_come_back_afterwards() => Play.MidGame(static player =>
    {
        // Stays null if the callback does not run, and Assert.False fails on null, so a picture
        // that was not taken cannot pass.
        bool? wereInPicture = null;
        player.WaitUntil(ShowsNumbers);
        CameraManager.Instance.ScreenShot(picture =>
        {
            wereInPicture = ShowsNumbers();
            // The callback is handed the picture and has to free it.
            picture.Dispose();
        });
        player.Frames(2);
        Assert.False(wereInPicture);
        player.WaitUntil(ShowsNumbers);

        bool ShowsNumbers() => player.All<Effecter_ItemSlot>().Any();
    });

    [Fact]
    public void A_second_press_during_the_shutter_wait_takes_no_second_picture() => Play.MidGame(static player =>
    {
        var calls = 0;
        OpenCamera(player).AddScreenShotHandler(() => calls++);
        var gold = player.Count(ItemEnum.Gold);
        player.Tap("btnShoot");
        player.Tap("btnShoot");
        // Long enough for a second picture to arrive, had the second press started one.
        player.Wait(2);
        Assert.Equal((Reward, 1, 1), (player.Count(ItemEnum.Gold) - gold, Photos, calls));

        player.Tap("btnSave");
        Shoot(player);
        // The handler served the first picture alone; a later one does not call it again.
        Assert.Equal(1, calls);
    });

    [Fact]
    public void Closing_cancels_the_shot_and_brings_back_the_bubble_and_the_HUD() => Play.Bare(static player =>
    {
        player.StartLand(furniture: 6);
        var screen = OpenCamera(player);
        // Fails the test if the cancelled shot still comes through during the wait below.
        screen.AddScreenShotHandler(static () => Assert.Fail("The handler was withdrawn."));
        player.Tap("btnShoot");
        Assert.Empty(player.All<FurnitureBubble>());
        player.Tap("btnClose");
        player.Wait(2);
        // No picture was counted and the reward is still due, so a cancelled shot costs the player
        // nothing.
        Assert.Equal((0, true, true), (Photos, Saves.ExistScreenShotReward(), player.Sees("btnHideUI")));
        Assert.Single(player.All<FurnitureBubble>());

        // Clears the failing handler, as the next picture is really taken.
        screen.AddScreenShotHandler(null);
        player.Open(PopupEnum.AlbumPopup);
        Assert.Equal(Reward, Shoot(player));
        Assert.Single(player.All<FurnitureBubble>());
    });

    [Fact]
    public void The_advert_pays_the_reward_once_more_and_is_offered_only_while_it_can_be_watched() => Play.MidGame(static player =>
    {
        OpenCamera(player);
        // A ticket would skip the advert, and the test needs one that can be closed early or
        // watched.
        player.Hold(ItemEnum.AdverTicket, 0);
        var gold = player.Count(ItemEnum.Gold);
        // The slot shows the sum of both payments: one reward for the advert, checked below, and
        // one for the picture after it.
        Assert.Equal(2 * Reward, player.Find("adReward").Get<ItemSlot>()!.asset.count);
        player.Tap("btnAd");
        player.CloseAdvert();
        Assert.True(player.Reads(Words.m_fail_watch_ad));

        // Closing the advert early paid nothing and did not use up the offer, so it can be tapped
        // again.
        player.Tap("btnAd");
        player.WatchAdvert();
        Assert.Equal((Reward, false), (player.Count(ItemEnum.Gold) - gold, player.Sees("btnAd")));
        Assert.Equal((Reward, false), (Shoot(player), player.Sees("btnAd")));

        // Past the fifteen minutes between rewards, after which the advert is offered anew.
        player.Time.Advance(TimeSpan.FromMinutes(16));
        player.Tap("btnSave");
        Shoot(player);
        Assert.True(player.Sees("btnAd"));
    });

    [Fact]
    public void The_land_pans_and_zooms_under_the_viewfinder_and_the_album_tab_only_says_that_it_is_not_ready() => Play.MidGame(static player =>
    {
        OpenCamera(player);
        var (place, size) = (View.GetPos(), View.GetSize());
        player.Drag(Screen.Area.Centre, Screen.Area.Centre + new Vector2(200, 0));
        player.TurnWheel(Screen.Area.Centre, 2);
        player.Frames(3);
        // Dragging to the right pulls the land along, so the camera itself moves left.
        Assert.True(View.GetPos().X < place.X);
        // Two notches of the wheel take 10 off the view's size, 5 for each.
        Assert.Equal(size - 10, View.GetSize());

        player.Tap(Tab(player, 1));
        Assert.Equal((true, true), (player.Reads(Words.m_preparing), player.Sees("btnShoot")));
        // The first tab keeps the selected look, so the tap on the album tab did not switch.
        Assert.Same(Plates.SelectedTab, ((Picture)Tab(player, 0).Node).Sprite);
    });

    [Theory]
    [InlineData(PopupEnum.AlbumPopup, true)]
    [InlineData(PopupEnum.CamcorderPopup, false)]
    public void A_failed_save_says_so_and_keeps_the_picture_to_share_or_save_again(PopupEnum screen, bool staysOpen) => Play.MidGame(player =>
    {
        player.Open(screen);
        Shoot(player);
        // A file with the folder's own name keeps the album from being created, so saving fails.
        SafeFile.Write(Album, "a file where the album should be");
        player.Tap("btnSave");
        Assert.True(player.Reads("could not be saved"));

        player.Tap("btnShare");
        // The shared picture is opened as a link to a local file; its bytes are kept to compare
        // with the later save.
        var shared = File.ReadAllBytes(new Uri(Assert.Single(player.Device.OpenedLinks)).LocalPath);
        // With the file out of the way the folder can be made, and the same picture is saved
        // without shooting again.
        File.Delete(Album);
        player.Tap("btnSave");
        Assert.Equal(shared, File.ReadAllBytes(Assert.Single(Directory.GetFiles(Album))));
        Assert.Equal(staysOpen, player.IsOpen(screen));
    });

    [Fact]
    public void The_camcorder_counts_an_unsaved_picture_but_neither_pays_nor_pans() => Play.MidGame(static player =>
    {
        // This test does not go through OpenCamera, so it stops the income itself; otherwise Shoot
        // would count it as pay.
        IncomeManager.Instance.StopSystem();
        player.Open(PopupEnum.CamcorderPopup);
        var place = View.GetPos();
        player.Drag(Screen.Area.Centre, Screen.Area.Centre + new Vector2(200, 0));
        Assert.Equal((0, 1, place), (Shoot(player), Photos, View.GetPos()));

        player.Open(PopupEnum.CamcorderPopup);
        // Opening the screen again starts with the shutter, and the unsaved picture has left
        // nothing on disk.
        Assert.Equal((true, false, false), (player.Sees("btnShoot"), player.Sees("btnSave"), Directory.Exists(Album)));
    });

    [Fact]
    public void A_story_pays_once_it_is_cleared() => Play.Bare(static player =>
    {
        player.StartScreens();
        // Opened directly, because the album tab does not lead there.
        player.Open<AlbumPopup>(PopupEnum.AlbumPopup).albumPanel.Open();
        var (slot, gems) = (player.All<AlbumSlot>().Last(), player.Count(ItemEnum.Cash));
        player.Tap(slot);
        Assert.False(player.Sees("btnReceive"));

        player.Tap("btnCloseDetail");
        // Clears the story in storage while its detail is closed; the next tap opens the detail
        // with the new state.
        PlayerStorage.DB<AlbumDB>().OnClearMission(slot.csv!.id);
        player.Tap(slot);
        player.Tap("btnReceive");
        Assert.Equal((30, false, true), (player.Count(ItemEnum.Cash) - gems, player.Sees("btnReceive"), player.Sees("receiveMark")));
    });

    /// <summary>With the land's own income stopped, so that all the gold that arrives is the camera's.</summary>
    private static AlbumPopup OpenCamera(Player player)
    {
        IncomeManager.Instance.StopSystem();
        return player.Open<AlbumPopup>(PopupEnum.AlbumPopup);
    }

    private static CategorySlot Tab(Player player, int key) => player.All<CategorySlot>().Single(tab => tab.key == key);

    /// <summary>Answers the gold that the picture paid.</summary>
    private static long Shoot(Player player)
    {
        var gold = player.Count(ItemEnum.Gold);
        player.Tap("btnShoot");
        // The result is dropped: the call waits out the shutter until the picture can be saved, by
        // which time the gold has been paid.
        player.Find("btnSave");
        return player.Count(ItemEnum.Gold) - gold;
    }
}

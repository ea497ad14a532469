/*
 * Checks the camera that follows a panda, and the way of a screenshot from capture to album or
 * sharing. View.ScreenShot yields a Photo, which SaveGallery writes into the Album folder and
 * answers with a file name, or with null on failure. A saved photo is disposed, while one that
 * failed stays usable.
 */
using SkiaSharp;
using static Tuskleaf.Tests.LandFixture;

namespace Tuskleaf.Tests;

public class CameraTests
{
    private static string Album => Path.Combine(PlayerSettings.Current.GalleryFolder, "TUSKLEAF");

    [Fact]
    public void The_camera_keeps_to_a_flying_panda_until_it_is_let_go() => Play.Bare(static player =>
    {
        player.StartLand(furniture: 2);
        var bao = player.Land.pandas[Bao];
        View.StartFollow(bao, Vector3.UnitY, 50);
        player.WaitForFlight(Bao);
        Assert.Equal((bao.GetPos() + Vector3.UnitY, 50), (View.GetPos(), View.GetSize()));

        var last = View.GetPos();
        View.StopFollow();
        player.Wait(1);
        Assert.Equal(last, View.GetPos());
    });

    [Fact]
    public void Two_shots_in_one_second_make_two_files_without_the_interface_which_stays_as_it_was() => Play.Fresh(static player =>
    {
        // Covers the screen in cherry, so one pixel tells whether the interface is in a picture:
        // the saved file must show the camera's background there, the later capture cherry again.
        Stage.Root.Add(new Canvas().Ordered(CanvasOrder.Advert).Holding(new Picture(new Plate(Palette.Cherry)).Filling()));
        Photo[] photos = [player.Await<Photo>(View.ScreenShot), player.Await<Photo>(View.ScreenShot)];
        var stamp = $"TUSKLEAF-SCREENSHOT-{Clock.LocalNow:yyyy-MM-dd-HH-mm-ss}";
        // Saving happens here, in order, as the names are compared; the second finds its name
        // taken and gets "-2".
        Assert.Equal([$"{stamp}.png", $"{stamp}-2.png"], photos.Select(View.SaveGallery));
        Assert.All(photos, photo => Assert.True(photo.IsDisposed));

        using var saved = SKBitmap.Decode(Path.Combine(Album, $"{stamp}-2.png"));
        using var after = SKBitmap.FromImage(Screen.Capture().Image);
        Assert.Equal((Screen.Width, Screen.Height), (saved.Width, saved.Height));
        Assert.Equal(((SKColor)View.Camera.Background, (SKColor)Palette.Cherry), (saved.GetPixel(5, 5), after.GetPixel(5, 5)));
    });

    [Fact]
    public void A_failed_save_says_so_and_keeps_the_picture_for_another_try_or_for_sharing() => Play.Fresh(static player =>
    {
        var photo = player.Await<Photo>(View.ScreenShot);
        // A file at the album's path keeps the folder from being made, which forces the save to
        // fail until it is deleted.
        SafeFile.Write(Album, "a file where the album should be");
        Assert.Null(View.SaveGallery(photo));

        Assert.True(PictureSharer.Share(photo));
        Assert.Equal(photo.ToPng(), File.ReadAllBytes(new Uri(Assert.Single(player.Device.OpenedLinks)).LocalPath));

        File.Delete(Album);
        Assert.NotNull(View.SaveGallery(photo));
    });
}

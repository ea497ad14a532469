namespace Tuskleaf.Game;

/// <summary>Takes pictures of the land without its interface, and saves them.</summary>
public sealed class NativeCameraManager : Component
{
    private const string Album = "TUSKLEAF";

    public Picture? captureImage { get; set; }

    public Photo? captureTexture { get; set; }

    /// <summary>Answers the file's full path.</summary>
    public static string SaveGalleryForPC(string fileName, Photo texture)
    {
        var path = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Downloads", fileName);
        File.WriteAllBytes(path, texture.ToPng());
        return path;
    }

    /// <summary>Hands over a picture at the end of this frame. It is the receiver's to save or to dispose of.</summary>
    public void CaptureScreen(Action<Photo> handler) => After(Wait.EndOfFrame, () => handler(Capture()));

    /// <summary>Answers the file's name and releases the picture; after a failure it answers none and the picture is kept.</summary>
    public string? SaveGallery(Photo texture)
    {
        var path = Gallery.Save(texture, Album, $"{Album}-SCREENSHOT-{Clock.LocalNow:yyyy-MM-dd-HH-mm-ss}");
        Log.Info($"{path is not null} {path}");
        if (path is not null)
            texture.Dispose();

        return Path.GetFileName(path);
    }

    private static Photo Capture()
    {
        // The income numbers stand in the world, so hiding the interface would leave them in the picture.
        EffectManager.GetInstance()?.EndAll(EffectKeys.Gold);
        GameManager.SetUI(false);
        try
        {
            return Screen.Capture();
        }
        finally
        {
            GameManager.SetUI(true);
        }
    }
}

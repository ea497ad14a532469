namespace Tuskleaf.Game;

/// <summary>The player's pictures folder, in which an album is a folder.</summary>
public static class Gallery
{
    /// <summary>Saves a PNG, never over another, and answers its path; none if it could not be written.</summary>
    public static string? Save(Photo photo, string album, string name)
    {
        try
        {
            var path = SafeFile.FreePath(Path.Combine(PlayerSettings.Current.GalleryFolder, album, name), ".png");
            SafeFile.Write(path, photo.ToPng());
            return path;
        }
        catch (Exception exception) when (SafeFile.IsFailure(exception))
        {
            Log.Warning($"The picture could not be saved: {exception.Message}");
            return null;
        }
    }
}

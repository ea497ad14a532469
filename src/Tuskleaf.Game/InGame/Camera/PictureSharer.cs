namespace Tuskleaf.Game;

/// <summary>
/// A desktop has no share sheet. The picture opens in the system's viewer, from which it can be sent, and its text is put on
/// the clipboard; where no viewer answers, a mail is begun instead.
/// </summary>
public static class PictureSharer
{
    private const string FileName = "Image.png", Subject = "Subject goes here", Text = "Panda eat Tuskleaf";

    /// <summary>Answers whether another program took over. The picture stays the caller's.</summary>
    public static bool Share(Photo photo)
    {
        try
        {
            var path = Path.GetFullPath(Path.Combine(Device.Current.DataFolder, "shared", FileName));
            SafeFile.Write(path, photo.ToPng());
            Device.Current.Clipboard = Text;
            var app = Device.Current.Open(new Uri(path).AbsoluteUri) ? "viewer" : Device.Current.Open(MailLink(path)) ? "mail" : null;
            Log.Info($"Share result: {(app is null ? "NotShared" : "Shared")}, selected app: {app}");
            return app is not null;
        }
        catch (Exception exception) when (SafeFile.IsFailure(exception))
        {
            Log.Warning($"Share texture exception. {exception.Message}");
            return false;
        }
    }

    private static string MailLink(string attachment) =>
        $"mailto:?subject={Uri.EscapeDataString(Subject)}&body={Uri.EscapeDataString(Text)}&attach={Uri.EscapeDataString(attachment)}";
}

/*
 * Gives the game a device with fixed names, a language that can be set and a clipboard held in
 * memory, and records the links and the quit request for the caller to read.
 */
namespace Tuskleaf.Dev;

/// <summary>A device that only notes what it was asked to do.</summary>
public sealed class TestDevice(string folder) : Device(folder)
{
    public SystemLanguage SpokenLanguage { get; set; } = SystemLanguage.English;

    public List<string> OpenedLinks { get; } = [];

    public bool WasAskedToQuit { get; private set; }

    public override string Model => "Test model";

    public override string SystemName => "Test system";

    public override SystemLanguage Language => SpokenLanguage;

    public override string PicturesFolder => Path.Combine(DataFolder, "Pictures");

    public override string Clipboard { get; set; } = "";

    public override bool Open(string link)
    {
        OpenedLinks.Add(link);
        // Reports success although the link has only been added to the list.
        return true;
    }

    public override void Quit() => WasAskedToQuit = true;
}

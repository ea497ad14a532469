namespace Tuskleaf.Engine;

/// <summary>The machine that the game runs on: a desktop, or a test's imitation of one.</summary>
public abstract class Device
{
    protected Device(string dataFolder)
    {
        DataFolder = dataFolder;
        Preferences = new Preferences(Path.Combine(dataFolder, "preferences.json"));
    }

    public static Device Current
    {
        get => field ?? throw new InvalidOperationException("No device has been set up.");
        set;
    }

    /// <summary>The folder that holds everything of this player's.</summary>
    public string DataFolder { get; }

    public Preferences Preferences { get; }

    public string AppVersion { get; init; } = typeof(Device).Assembly.GetName().Version!.ToString(3);

    public int TargetFrameRate { get; set; } = 60;

    public bool WaitsForVerticalSync { get; set; }

    public virtual bool KeepsScreenAwake { get; set; }

    public abstract string Model { get; }

    public abstract string SystemName { get; }

    public abstract SystemLanguage Language { get; }

    public abstract string PicturesFolder { get; }

    public abstract string Clipboard { get; set; }

    /// <summary>Hands a web, mail or file link to the program that the system keeps for it.</summary>
    public abstract bool Open(string link);

    /// <summary>Asks the program to end after this frame.</summary>
    public abstract void Quit();
}

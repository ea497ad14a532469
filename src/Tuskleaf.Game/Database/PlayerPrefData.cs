namespace Tuskleaf.Game;

/// <summary>The player's switches. Each name is also the switch's key among the device's preferences.</summary>
public enum PlayerPrefEnum
{
    isBGMOn = 0,
    isSFXOn = 1,
    isSleepOn = 2,
}

/// <summary>The switches that belong to the device rather than to the save, and so outlive a new game.</summary>
public sealed class PlayerPrefData
{
    public PlayerPrefData() => Load();

    public bool isBGMOn { get; private set; }

    public bool isSFXOn { get; private set; }

    public bool isSleepOn { get; private set; }

    public void Load()
    {
        isBGMOn = IsOn(PlayerPrefEnum.isBGMOn);
        isSFXOn = IsOn(PlayerPrefEnum.isSFXOn);
        isSleepOn = IsOn(PlayerPrefEnum.isSleepOn);
    }

    public void Write(PlayerPrefEnum type, bool value)
    {
        if (!Enum.IsDefined(type))
            return;

        Device.Current.Preferences.Set(type.ToString(), value ? 1 : 0);
        Load();
    }

    private static bool IsOn(PlayerPrefEnum type) => Device.Current.Preferences.Get(type.ToString(), 1) != 0;
}

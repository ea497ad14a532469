namespace Tuskleaf.Dev;

/// <summary>What a stop takes its pictures with. Whatever is wrong in one is noted, and the stop goes on.</summary>
internal sealed partial class Tour(Player player, Studio studio, int width)
{
    /// <summary>Long enough for a screen to pop in.</summary>
    private const float Settling = 0.7f;

    private readonly List<string> faults = [];

    /// <summary>Plays one stop in a run of its own, and answers what was wrong with it.</summary>
    public static List<string> Visit(string stop, string folder, Language language, int width)
    {
        List<string> found = [];
        using var sandbox = new Sandbox();
        sandbox.Run(player =>
        {
            player.Device.Preferences.Set(LocalizationSystem.saveKey, (int)language);
            using var studio = new Studio(folder);
            found.AddRange(new Tour(player, studio, width).Play(stop));
        });
        return found;
    }

    /// <summary>Pictures a screen, which must be open, under its own name and that of its state.</summary>
    public void Shoot(PopupEnum screen, string? state = null, float after = Settling)
    {
        player.WaitForScreen(screen);
        Shoot(state is null ? $"{screen}" : $"{screen}-{state}", after);
    }

    public void Shoot(string name, float after = Settling)
    {
        player.Wait(after);
        studio.Shoot(name, width);
        faults.AddRange(Proofreader.FaultsOn(player).Select(fault => $"{name}: {fault}"));
    }

    private IEnumerable<string> Play(string stop)
    {
        try
        {
            Stops.Single(each => NameOf(each) == stop)(player, this);
        }
        catch (Exception exception)
        {
            faults.Add($"{exception}");
            studio.Shoot($"{stop}-failed", width);
        }

        var lacks = player.Logged.Where(static entry => entry.Level == LogLevel.Warning && entry.Message.StartsWith("There is no "));
        return faults.Concat(lacks.Select(static entry => entry.Message)).Distinct();
    }
}

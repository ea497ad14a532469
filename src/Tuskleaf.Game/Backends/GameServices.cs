namespace Tuskleaf.Game;

/// <summary>The game's way to the outside. Each service is the embedded one unless it is replaced before start-up.</summary>
public static class GameServices
{
    private const int WelcomeCash = 50;

    public static IBackend Backend
    {
        get => field ??= EmbeddedBackend;
        set;
    }

    public static ISignIn SignIn
    {
        get => field ??= LocalSignIn;
        set;
    }

    public static IAdverts Adverts
    {
        get => field ??= new HouseAdverts(static () => new HouseAdvertScreen());
        set;
    }

    /// <summary>The embedded backend itself, for tools that play the operators' part.</summary>
    public static EmbeddedBackend EmbeddedBackend =>
        field ??= new EmbeddedBackend(Device.Current.DataFolder, LocalSignIn, WelcomePost, FindSheet);

    private static LocalSignIn LocalSignIn => field ??= new LocalSignIn(Device.Current.DataFolder);

    private static Post WelcomePost => new(
        "m_welcome_post_title", "m_welcome_post_content", new Post.Reward((int)AssetEnum.Item, (int)ItemEnum.Cash, WelcomeCash));

    // There is one rates table, and it is the one that the player is shown, so every machine draws from it.
    private static IEnumerable<Prize> FindSheet(string sheetId)
    {
        var gachas = GachaCSVContainer.GetInstance();
        return gachas.machines.Values.Any(machine => machine.sheetId == sheetId)
            ? gachas.percents.Select(static rate => new Prize(rate.assetType, rate.assetId, rate.percent))
            : [];
    }
}

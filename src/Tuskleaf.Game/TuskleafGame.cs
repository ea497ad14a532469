namespace Tuskleaf.Game;

/// <summary>The game's entry, and the three scenes that it is played in.</summary>
public static class TuskleafGame
{
    /// <summary>Puts the title on the stage. Everything else follows from the frames played after it.</summary>
    public static void Start()
    {
        Templates.Register();
        Scenes.Register(nameof(SceneEnum.Title), Title);
        Scenes.Register(SceneLoader.LoadingScene, static () => new LoadingScreen().Node);
        Scenes.Register(nameof(SceneEnum.InGame), Land);
        Scenes.Load(nameof(SceneEnum.Title));
    }

    private static Node Title()
    {
        var adverts = new AdManager();
        var services = new Node("Services")
            .Carrying(new SingletonManager())
            .Carrying(new BackendManager())
            .Carrying(new CloudSaver())
            .Carrying(new TimeManager())
            .Carrying(adverts)
            .Carrying(new PurchaseManager())
            .Carrying(new IncomeManager());
        return new Node().Holding(services, new SoundManager(), new TitleUI(), new PopupManager()).Carrying(new GameInitializer(adverts));
    }

    private static Node Land()
    {
        var units = new Node("Units");

        // Things wake in this order, and the game needs all the others.
        return new Node()
            .Holding(new CameraManager(), units, new FlyingPool(), new SkinPool(), new EffectManager())
            .Holding(new PopupManager(), new UIEffectManager(), new LoadingUI(), new PostAlarmManager(), new AlarmManager())
            .Holding(new Node("Game").Carrying(new InputManager()).Carrying(new SideJobManager()).Carrying(new GameManager(units)));
    }
}

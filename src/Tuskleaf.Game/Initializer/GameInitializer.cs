/*
 * Runs start-up as a chain in which one stage starts the next. Begin sets up the managers, the
 * localisation callback leads to the version check, and that leads on to CSVParse, the login and
 * ILoadLocalData. The two parsing and loading stages are coroutines that wait on conditions, while
 * the version check and the login pass control on through callbacks. OnComplete ends the chain by
 * loading the game scene.
 */
namespace Tuskleaf.Game;

/// <summary>The start-up, from the title scene's first frame to the loading of the land.</summary>
public sealed class GameInitializer(AdManager adMgr) : Component
{
    private const float Begun = 0.1f, ReadingTables = 0.3f, SigningIn = 0.5f, ReadingSave = 0.8f, Done = 1;

    private static TitleUI titleUI => TitleUI.Instance;

    protected override void Begin()
    {
        titleUI.SetLoadingGage(Begun);
        InitializeSystem();
        BackendManager.Instance.Initialize();
        TimeManager.Instance.Initialize();
        AssetManager.Initialize();
        SingletonManager.Instance.Initialize();
        adMgr.Initialize();
        LocalizationSystem.Initialize(() => VersionCheck(() => Run(CSVParse())));
    }

    private static void InitializeSystem()
    {
        var device = Device.Current;
        (device.KeepsScreenAwake, device.TargetFrameRate, device.WaitsForVerticalSync) = (true, GameManager.FrameRate, false);
    }

    /// <summary>A required update never goes on: its prompt leads only to the store.</summary>
    private static void VersionCheck(Action next)
    {
        VersionChecker.CheckVersionStatus();
        var isForce = VersionChecker.status == VersionChecker.VersionStatus.NeedUpgrade_Force;
        // NotVerified goes on just as LatestVersion does, so equal versions, which give no
        // verdict, do not hold up the start.
        if (isForce || VersionChecker.status == VersionChecker.VersionStatus.NeedUpgrade_Choice)
            PopupManager.Instance.OpenPopup<VersionConfirmPopup>(PopupEnum.VersionConfirmPopup, prompt => prompt.Show(isForce, next));
        else
            next();
    }

    private static void OnComplete()
    {
        PurchaseManager.Instance.Initialize();
        IncomeManager.Instance.StartSystem();
        // Saving starts here because LoadPlayer has run by now; started sooner, it could store a
        // player that is not loaded yet.
        PlayerStorage.GetInstance().StartSaving();
        Scenes.Load(nameof(SceneEnum.InGame));
    }

    private static IEnumerable<Wait> ILoadLocalData()
    {
        titleUI.SetLoadingGage(ReadingSave);
        yield return Wait.Until(SingletonManager.Instance.IsInitialized);

        PlayerStorage.GetInstance().LoadPlayer();
        titleUI.SetLoadingGage(Done);
        // The bar only eases towards 1 and counts as full from 0.98, so the scene changes a moment
        // after the load.
        yield return Wait.Until(titleUI.IsFull);

        OnComplete();
    }

    private IEnumerable<Wait> CSVParse()
    {
        Node.Attach(new CSVInitializer()).StartParse();
        titleUI.SetLoadingGage(ReadingTables);
        yield return Wait.Until(static () => CSVInitializer.status == CSVInitializer.InitStatus.Finish);

        SingletonManager.Instance.InitSingletons();
        titleUI.SetLoadingGage(SigningIn);
        StartLogin();
    }

    /// <summary>The save is on this machine, so the game goes on whatever becomes of the login.</summary>
    private void StartLogin() => new LoginManager().GamesServiceLogin(_ => Run(ILoadLocalData()));
}

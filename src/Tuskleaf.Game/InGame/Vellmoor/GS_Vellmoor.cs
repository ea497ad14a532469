namespace Tuskleaf.Game;

/// <summary>The land: one region at a time, with the pandas, the HUD and the close-up that stay from one to the next.</summary>
public sealed partial class GS_Vellmoor : GameState
{
    public const string PandaTemplate = "Panda01";

    /// <summary>Logged once the first frame of a region has been drawn.</summary>
    public const string ShownMessage = "The land is shown.";

    private RegionObject? region;

    /// <summary>Where the camera sits, seen from a panda that it follows.</summary>
    public static Vector3 followOffset => Vector3.Zero;

    /// <summary>The region shown; 0 while none is.</summary>
    public int regionId { get; private set; }

    public Vector3 centerCamPos { get; private set; } = RegionObject.DefaultCentre;

    /// <summary>One for every panda of the table, adopted or not.</summary>
    public OrderedDictionary<int, PandaObject> pandas { get; } = [];

    public VellmoorUI? UI { get; private set; }

    public PandaManageUI? manageUI { get; private set; }

    private static VellmoorCSVContainer container => VellmoorCSVContainer.GetInstance();

    private static CameraManager View => CameraManager.Instance;

    private PlayerRegionManager? Simulation => IncomeManager.Instance.GetRegion(regionId);

    public override void Load(Action<bool> callback) => Run(ILoad(callback));

    public override void Play()
    {
        PlayRegionBGM();
        FlyingPool.Instance.ReturnAll();
        foreach (var panda in pandas.Values)
            panda.ResetAll();

        View.SetPos(centerCamPos);
        View.SetSize(InteractionManager.zoomMax);
        if (region is not null)
            IncomeManager.Instance.ConnectRegion(region);

        HideAllFurnitureBubbles();
        if (Interlocked.Exchange(ref isFirstPlay, false))
            Run(IShowLogo());
        else
            OnFinishShowLogo();

        TitleUI.GetInstance()?.Node.Destroy();
        After(Wait.EndOfFrame, static () =>
        {
            Log.Info(ShownMessage);

            // Rather than in the frame that first opens a screen, which is held up by milliseconds for each of them.
            Sprites.ReadAheadAll();
        });
    }

    public override void Pause(bool pause) => Log.Info($"pause called.{pause}");

    public override void Quit()
    {
        DestroyRegion();
        StopAmbience();
    }

    public override (int pandaId, int furnitureId) GetCamFocusInfo() => pandas.ContainsKey(PandaManageUI.pandaId) && Simulation is { } simulation
        ? (PandaManageUI.pandaId, simulation.GetPandaFurnitureId(PandaManageUI.pandaId))
        : default;

    public PandaObject? GetPandaObject(int pandaId) => pandas.GetValueOrDefault(pandaId);

    public void OnClickFollowCam(int pandaId)
    {
        if (region?.GetPanda(pandaId) is not { } panda)
            return;

        View.StartFollow(panda, followOffset, InteractionManager.zoomMin);
        SetInteraction(false);
    }

    private void SetInteraction(bool isOn) => UI?.interactionMgr.SetInteraction(isOn);

    private IEnumerable<Wait> ILoad(Action<bool> callback)
    {
        foreach (var pandaId in container.pandas.Keys)
        {
            AssetManager.CreateObject<PandaObject>(
                ResourceEnum.Panda, PandaTemplate, GameManager.Instance.UnitParent, panda => (pandas[pandaId] = panda).Init(pandaId));
        }

        if (FindRegion(PlayerStorage.DB<SaveDB>().GetCurrentRegionId()) is not { } row)
            yield break;

        CreateRegion(row);
        var screens = PopupManager.Instance.PopupParent;
        AssetManager.CreateObject<PandaManageUI>(ResourceEnum.UI, nameof(PandaManageUI), screens, closeUp => (manageUI = closeUp).Initialize(this));
        AssetManager.CreateObject<VellmoorUI>(ResourceEnum.UI, nameof(VellmoorUI), screens, OnCreateUI);
        yield return Wait.Until(() => UI is not null && region is not null);

        callback(true);
    }

    private void OnCreateUI(VellmoorUI hud)
    {
        (UI = hud).Initialize(this);
        IncomeManager.Instance.RefreshGoodsCard();
        PopupManager.Instance.AddAllClosedCallback(hud.RefreshAlarm);
    }
}

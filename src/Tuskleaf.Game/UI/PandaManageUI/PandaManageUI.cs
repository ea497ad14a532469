namespace Tuskleaf.Game;

/// <summary>The close-up of one panda. It is no pop-up: it takes the HUD's place, and taps go through it to the land.</summary>
public sealed partial class PandaManageUI : Component
{
    /// <summary>Between the HUD and the first screen.</summary>
    private const float PlaneDistance = -10;

    private readonly Canvas canvas = new();
    private readonly Label txtName, txtLevel, txtRewardRatio;
    private readonly Picture imgFace;
    private readonly ButtonObject btnQuit, btnPrev, btnNext;
    private GS_Vellmoor land = null!;
    private PandaObject? pandaObj;
    private Action? openHandler, closeHandler;

    /// <summary>0 while it is closed.</summary>
    public static int pandaId { get; private set; }

    private static VellmoorCSVContainer container => VellmoorCSVContainer.GetInstance();

    private static PandaDB db => PlayerStorage.DB<PandaDB>();

    private static CameraManager View => CameraManager.Instance;

    public void Initialize(GS_Vellmoor land)
    {
        this.land = land;
        speeches.Init(speechTemplate, speechTemplate.Node.Parent);
        Node.IsOn = false;
        btnQuit.SetClickCallback(OnClickQuit);
        InitUILayer();
    }

    public void InitUILayer() => canvas.Ordered(CanvasOrder.Screens).Distance = PlaneDistance;

    /// <summary>While it is open, a tap on any panda counts for the one that it shows.</summary>
    public void OnClickPanda(PandaObject panda)
    {
        Log.Info($"click called. {pandaObj}");
        if (pandaObj is null)
            Open(panda);
        else
            InteractWithPanda();
    }

    /// <summary>Opens it, or moves it on to another panda.</summary>
    public void Open(PandaObject panda)
    {
        HideAllEffects();
        speeches.ReturnAll();
        (pandaObj, pandaId) = (panda, panda.pandaId);
        land.HideAllFurnitureBubbles();
        land.HideFurnitureMenu();
        land.UI?.SetEntireUI(false);
        Node.IsOn = true;
        View.StartFollow(panda, GS_Vellmoor.followOffset, InteractionManager.zoomMin);
        LoadPandaInfo();
        Interlocked.Exchange(ref openHandler, null)?.Invoke();
        LoadButton();
    }

    public void OnClickQuit()
    {
        pandaObj = null;
        land.UI?.SetEntireUI(true);
        Node.IsOn = false;
        View.StopFollow();
        View.SetPos(land.centerCamPos);
        View.SetSize(InteractionManager.zoomMax);
        land.RefreshFurnitureEmptyBubbles();
        Interlocked.Exchange(ref closeHandler, null)?.Invoke();
        pandaId = 0;
    }

    /// <summary>Runs once, at the next opening, however often it is added.</summary>
    public void AddOpenHandler(Action action) => openHandler = openHandler - action + action;

    public void RemoveOpenHandler(Action action) => openHandler -= action;

    /// <summary>Runs once, when the player next leaves, however often it is added.</summary>
    public void AddCloseHandler(Action action) => closeHandler = closeHandler - action + action;

    public void RemoveCloseHandler(Action action) => closeHandler -= action;

    private void LoadPandaInfo()
    {
        if (!container.pandas.TryGetValue(pandaId, out var row))
            return;

        var level = db.GetLevel(pandaId);
        (txtName.Text, txtLevel.Text, imgFace.Sprite) = (db.GetShownName(pandaId), $"Lv.{level}", AssetManager.GetPandaIcon(row.iconName));
        txtRewardRatio.Text = string.Format(expressions.f_ratio, row.GetGoodsRatio(level));
    }

    private void LoadButton()
    {
        var shown = land.pandas.Values.Where(panda => panda.isOn || panda == pandaObj).ToList();
        var place = shown.FindIndex(panda => panda == pandaObj);
        LeadTo(btnPrev, shown.ElementAtOrDefault(place - 1));
        LeadTo(btnNext, shown.ElementAtOrDefault(place + 1));
    }

    private void LeadTo(ButtonObject button, PandaObject? panda)
    {
        button.Node.IsOn = panda is not null;
        button.SetClickCallback(panda is null ? null : () => Open(panda));
    }
}

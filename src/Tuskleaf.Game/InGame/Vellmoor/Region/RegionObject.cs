namespace Tuskleaf.Game;

/// <summary>The scene of one region. It only shows what the income simulation decides; nothing here pays or saves.</summary>
public sealed partial class RegionObject : Component
{
    public static readonly Vector3 DefaultCentre = new(4, 45, 50);

    /// <summary>Where on the screen the goods card is.</summary>
    private static readonly Vector2 GoodsCard = new(200, 200);

    private readonly Node furnitureParent = new("Furniture");
    private readonly Node weatherObject;
    private readonly ObjectPool<IngameRewardIcon> iconRewardPool = new();
    private readonly List<FurnitureObject> furnitures = [];
    private FurnitureMenu? furnitureMenu;

    public RegionObject(RegionDesign design)
    {
        foreach (var (index, furniture) in design.Furniture.Index())
            design.Plots[index].Put(furnitureParent.Add(new FurnitureObject(IdOf(furniture), furniture, design.BuildEmptyPlot(index))).Node);

        (Design, weatherObject) = (design, design.BuildWeather().Named("Weather").Off());
        new Node().Holding(design.BuildScenery(), furnitureParent, weatherObject).Attach(this);
    }

    public RegionDesign Design { get; }

    /// <summary>Where the camera stands to show the whole region.</summary>
    public Vector3 centerPosition => DefaultCentre;

    public int RegionID { get; private set; }

    private static VellmoorCSVContainer container => VellmoorCSVContainer.GetInstance();

    public void Initialize(int regionId, IReadOnlyDictionary<int, PandaObject> pandas)
    {
        (RegionID, this.pandas) = (regionId, pandas);
        iconRewardPool.Init(ResourceEnum.Effects, EffectKeys.RewardIcon, Node);
        regionEffectName = container.regions.GetValueOrDefault(regionId)?.regionEffectName ?? "";
        Node.IsOn = true;
        AssetManager.CreateObject<FurnitureMenu>(ResourceEnum.ETC, nameof(FurnitureMenu), Node, menu => furnitureMenu = menu);
        TintPandas();

        furnitures.Clear();
        furnitures.AddRange(furnitureParent.Children.Select(static child => child.Get<FurnitureObject>()).OfType<FurnitureObject>());
        furnitures.ForEach(static furniture => furniture.Initialize());
    }

    public FurnitureObject? GetFurniture(int id) => furnitures.Find(furniture => furniture.id == id);

    public FurnitureMenu? GetFurnitureMenu() => furnitureMenu;

    public void OpenFurnitureMenu(int furnitureId)
    {
        if (GetFurniture(furnitureId) is { } furniture)
            furnitureMenu?.Show(furnitureId, furniture.GetBottomEffectPos());
    }

    public void HideFurnitureMenu() => furnitureMenu?.Close();

    public void HideAllFurnitureBubbles() => furnitures.ForEach(static furniture => furniture.SetEmptyBubble(false));

    public void HideAllFurnitures() => furnitures.ForEach(static furniture => furniture.Hide());

    public void StopFurnitureAnim(int furnId) => GetFurniture(furnId)?.StopPlayAnimation();

    public void SetWeather(bool isOn) => weatherObject.IsOn = isOn;

    /// <summary>Flies goods from a furniture to their card and then runs the handler; at once if there is nothing to see.</summary>
    public void PlayGoodsEffect(int furnitureId, Action? handler)
    {
        if (GetFurniture(furnitureId) is not { IsShown: true } furniture
            || Camera.Main?.ToScreen(furniture.GetTopEffectPos()) is not { } start
            || !Screen.Area.Contains(start))
        {
            handler?.Invoke();
            return;
        }

        UIEffectManager.Instance.CreateEffect(EffectKeys.Goods, isHighLayer: false, effect =>
        {
            if (effect is not CoinEffecter coins)
            {
                handler?.Invoke();
                return;
            }

            coins.SetIcon(AssetManager.GetGoodsIcon(container.furnitures.GetValueOrDefault(furnitureId)?.goodsIconName));
            coins.Show(start, GoodsCard, handler);
        });
    }

    /// <summary>The pandas belong to the land and stay; the flights that they are on end as though they had landed.</summary>
    public void DestroyAll()
    {
        furnitures.ForEach(static furniture => furniture.DestroyAll());
        foreach (var panda in pandas.Values)
            panda.StopAll();

        pandas = NoPandas;
        Node.Destroy();
    }

    /// <summary>A furniture's row names its design by its icon, which is a picture of that design.</summary>
    private static int IdOf(FurnitureDesign design) => container.furnitures.Values.FirstOrDefault(row => row.iconName == design.Key)?.id ?? 0;
}

namespace Tuskleaf.Game;

/// <summary>Describes one skin or flying. Nothing can be changed from here.</summary>
public sealed partial class EquipDetailPopup : Popup
{
    private readonly Label txtName, txtStory, txtDescription;
    private readonly Picture imgIcon;
    private readonly LevelChip levelChip;
    private readonly Tally cards;
    private Action? onLoadTop;

    /// <summary>Its count is not read.</summary>
    public static Asset asset { get; set; }

    private static PandaSupplyCSVContainer container => PandaSupplyCSVContainer.GetInstance();

    public static void Show(Asset item)
    {
        SetAsset(item);
        PopupManager.Instance.OpenPopup(PopupEnum.EquipDetailPopup);
    }

    public static void SetAsset(Asset asset) => EquipDetailPopup.asset = asset;

    public override PopupEnum GetPopupEnum() => PopupEnum.EquipDetailPopup;

    public override void Open()
    {
        if (!LoadInfo())
        {
            // The screen is already on the stack, where it would stay unseen and keep the land from being touched.
            Log.Warning($"equip detail not exist. type:{asset.type} id:{asset.id}");
            PopupManager.Instance.ClosePopup(this);
            return;
        }

        base.Open();
    }

    public override void OnRedisplayTop() => onLoadTop?.Invoke();

    public void SetDisplayTopHandler(Action? handler) => onLoadTop = handler;

    /// <summary>False for a skin or a flying without a row. Any other kind leaves what the last opening showed.</summary>
    private bool LoadInfo() => asset.Kind switch
    {
        AssetEnum.Skin => OpenSkin(asset.id),
        AssetEnum.Flying => OpenFlying(asset.id),
        _ => true,
    };

    private bool OpenSkin(int id)
    {
        if (!container.skins.TryGetValue(id, out var row))
            return false;

        Describe(row, PlayerStorage.DB<SkinDB>().GetLevel(id), showsLevel: true);
        return true;
    }

    private bool OpenFlying(int id)
    {
        if (!container.flyings.TryGetValue(id, out var row))
            return false;

        var level = PlayerStorage.DB<FlyingDB>().GetLevel(id);
        Describe(row, level, showsLevel: level > 0);
        return true;
    }

    private void Describe(PandaSupplyCSV row, int level, bool showsLevel)
    {
        (txtName.Text, txtStory.Text) = AssetManager.GetAssetInfo(asset);
        imgIcon.Sprite = AssetManager.GetAssetIcon(asset);
        levelChip.Show(showsLevel ? $"Lv.{level}" : "");
        txtDescription.Text = row.GetDescription(level);
        cards.Show(PlayerStorage.GetInstance().GetCount(asset.type, asset.id), row.GetUpgradePrice(level));
    }
}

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
        LoadInfo();
        base.Open();
    }

    public override void OnRedisplayTop() => onLoadTop?.Invoke();

    public void SetDisplayTopHandler(Action? handler) => onLoadTop = handler;

    private void LoadInfo()
    {
        if (asset.Kind == AssetEnum.Skin)
            OpenSkin(asset.id);
        else if (asset.Kind == AssetEnum.Flying)
            OpenFlying(asset.id);
    }

    private void OpenSkin(int id) => Describe(container.skins[id], PlayerStorage.DB<SkinDB>().GetLevel(id), showsLevel: true);

    private void OpenFlying(int id)
    {
        var level = PlayerStorage.DB<FlyingDB>().GetLevel(id);
        Describe(container.flyings[id], level, showsLevel: level > 0);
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

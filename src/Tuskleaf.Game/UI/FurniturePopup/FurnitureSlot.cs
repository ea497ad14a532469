/*
 * Shows one furniture's name, icon, reward, level and price, and passes presses on its buttons to
 * handlers given by the popup. Init must come first, since it sets the csv that Id, the handlers
 * and the accessory screen rely on. The popup then sets the reward, level text and price, and
 * picks the buy or the upgrade button. The row decides nothing about ownership or payment itself.
 */
namespace Tuskleaf.Game;

/// <summary>One furniture's row in the list.</summary>
public sealed partial class FurnitureSlot : Component
{
    private const string UpgradeAnim = "UI_FurniturePopup_upgrade";

    private readonly Picture rect, tile, imgIcon;
    private readonly Label txtName, txtTerm;
    private readonly LevelChip levelChip;
    private readonly Box lockObj;
    private readonly ItemSlot rewardSlot;
    private readonly ContinuousButtonObject btnUpgrade;
    private readonly PayButtonObject btnBuy;
    private readonly ButtonObject btnManage;
    private readonly List<Effecter> upgradeEffects, upgradeBackEffects;
    private readonly Animator anim;

    /// <summary>
    /// Starts as an empty row rather than null, so Id can be read before Init.
    /// </summary>
    public FurnitureCSV csv { get; private set; } = new();

    public int Id => csv.id;

    public void Init(FurnitureCSV csv)
    {
        this.csv = csv;
        (txtName.Text, txtTerm.Text) = (GetLocalizedText(csv.name), string.Format(expressions.f_term, csv.rewardTs));
        (imgIcon.Sprite, tile.Sprite) = (AssetManager.GetFurnitureIcon(csv.iconName), Plates.Backdrop(Regions.AccentOf(csv.regionId)));
    }

    /// <summary>
    /// The handler receives the row, not an id, so it acts on whatever furniture the row holds when
    /// it is clicked.
    /// </summary>
    public void SetBuyPrice(Asset price, Action<FurnitureSlot> handler)
    {
        btnBuy.SetPrice(price);
        btnBuy.SetClickCallback(() => handler(this));
    }

    /// <summary>
    /// The press handler is told which row it was, but the release handler is not: the popup
    /// remembers the held row itself.
    /// </summary>
    public void SetUpgradePrice(Asset price, Action<FurnitureSlot> downHandler, Action upHandler)
    {
        btnUpgrade.SetPrice(price);
        btnUpgrade.SetEventHandler(() => downHandler(this), upHandler);
    }

    public void ShowBuyButton() => ShowOwned(false);

    public void ShowUpgradeButton() => ShowOwned(true);

    public void SetReward(Asset reward)
    {
        rewardSlot.Show(reward);
        // Comes after Show, to put a plus sign before the count.
        rewardSlot.UpdateCount(reward.count, "+{0}");
    }

    public void SetLevelText(string text) => levelChip.Show(text);

    public void SetBuyButtonBackground(Sprite sprite) => btnBuy.SetBackground(sprite);

    public void SetUpgradeButtonBackground(Sprite sprite) => btnUpgrade.SetBackground(sprite);

    public PayButtonObject GetBuyBtn() => btnBuy;

    public Vector2 GetSize() => rect.Size;

    public float GetHeight() => rect.Size.Y;

    public Vector2 GetPos() => rect.Offset;

    public void SetSize(Vector2 size) => rect.Size = size;

    public void SetPos(Vector2 position) => rect.Offset = position;

    /// <summary>
    /// Restarts the bounce and starts one idle effect of each kind. If all of a kind are still
    /// playing, none is added, which bounds what a held button can pile up.
    /// </summary>
    public void ShowUpgradeEffect()
    {
        anim.Play(UpgradeAnim);
        upgradeEffects.Find(static effect => !effect.IsOn)?.Show();
        upgradeBackEffects.Find(static effect => !effect.IsOn)?.Show();
    }

    /// <summary>
    /// The popup calls this on opening, so that effects left from the last visit do not show.
    /// </summary>
    public void HideUpgradeEffects()
    {
        foreach (var effect in upgradeEffects.Concat(upgradeBackEffects))
            effect.InActive();
    }

    /// <summary>
    /// The manage button needs no data from the popup, so it is wired once here and reads Id on
    /// each click.
    /// </summary>
    protected override void Wake() => btnManage.SetClickCallback(OnClickManage);

    /// <summary>
    /// An owned row has the upgrade button and the card plate; one for sale has the buy button, the
    /// lock and the well plate.
    /// </summary>
    private void ShowOwned(bool isOwned)
    {
        (btnUpgrade.Node.IsOn, btnBuy.Node.IsOn, lockObj.IsOn) = (isOwned, !isOwned, !isOwned);
        rect.Sprite = isOwned ? Plates.Card : Plates.Well;
    }

    private void OnClickManage()
    {
        // The furniture is set before the screen opens, so that it is in place when AccessoryPopup
        // loads.
        AccessoryPopup.SetFurniture(Id);
        PopupManager.Instance.OpenPopup(PopupEnum.AccessoryPopup);
    }
}

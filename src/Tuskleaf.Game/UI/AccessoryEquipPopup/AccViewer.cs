/*
 * Shows one accessory's name, picture, card count and buttons, and changes the save through the
 * furniture and accessory databases. Init ties it to the accessory screen and wires the buttons,
 * Open picks the furniture and the accessory, and UpdateUI redraws from the databases. After a
 * change it redraws itself first and then has the screen refresh what it shows of the same
 * accessory.
 */
namespace Tuskleaf.Game;

/// <summary>A panel about one accessory, to lay over the accessory screen. Unlike the screen, it keeps to a furniture's limit.</summary>
public sealed class AccViewer : Component
{
    private readonly ButtonObject btnX = Kit.IconButton("close", tone: Tone.Coral), btnEquip = Kit.TextButton("w_equip");
    private readonly PayButtonObject btnUpgrade = Kit.PayButton("w_upgrade");
    private readonly Picture imgIcon = Kit.Icon(180);
    private readonly Label txtName = Kit.Text(size: Kit.Large), txtCount = Kit.Outlined(size: Kit.Small);
    private readonly Slider slider;
    private AccessoryPopup? mgr;
    private int accId, furnitureId;

    public AccViewer() => Kit.Panel(Kit.DialogWidth, 620).Holding(
        Flow.Column(20,
            Kit.Well(220, 220).Holding(imgIcon), txtName.Sized(640, 56), slider = Kit.Bar(440, 44, txtCount), Flow.Row(20, btnUpgrade, btnEquip)),
        btnX.CentredOn(Anchor.TopRight, -30, -18)).Off().Attach(this);

    private static FurnitureDB furndb => PlayerStorage.DB<FurnitureDB>();

    private static AccessoryDB accdb => PlayerStorage.DB<AccessoryDB>();

    private static AccessoryCSVContainer container => AccessoryCSVContainer.GetInstance();

    public void Init(AccessoryPopup mgr)
    {
        this.mgr = mgr;
        btnX.SetClickCallback(Close);
        btnEquip.SetClickCallback(OnClickEquip);
        btnUpgrade.SetClickCallback(OnClickUpgrade);
    }

    /// <summary>
    /// Both ids are stored before UpdateUI, which reads them. The accessory needs a row in the
    /// table, since the lookup there is by indexer.
    /// </summary>
    public void Open(int furnitureId, int accId)
    {
        (this.furnitureId, this.accId, Node.IsOn) = (furnitureId, accId, true);
        UpdateUI();
    }

    public void Close() => Node.IsOn = false;

    private void UpdateUI()
    {
        var (csv, level, own) = (container.accs[accId], accdb.GetLevel(accId), accdb.GetCount(accId));
        // Level 0 asks for no cards, which leaves the bar empty and both buttons hidden. With 3
        // cards of 10 needed the bar stands at 0.3 and reads "3/10"; at the top level it is full
        // and shows the owned count alone.
        var need = level > 0 ? container.levels[csv.classId].GetNeedCardCount(level) : 0;
        (txtName.Text, imgIcon.Sprite) = (GetLocalizedText(csv.name), AssetManager.GetETCSprite(csv.iconName));
        (slider.Value, txtCount.Text) = need == 0 ? (0, "") : level < csv.maxLevel ? ((float)own / need, $"{own}/{need}") : (1, $"{own}");
        (btnEquip.Node.IsOn, btnUpgrade.Node.IsOn) = (level > 0, need != 0 && level < csv.maxLevel);
        // The cards are the price: their picture, and the count that the bar shows.
        btnUpgrade.SetPrice(new Asset(AssetEnum.Accessory, accId, need));
        btnUpgrade.SetPriceText(txtCount.Text);
    }

    private void OnClickEquip()
    {
        // A tap takes the accessory off if this furniture carries it. Otherwise it goes on only
        // while there is room; at the limit nothing is changed.
        if (furndb.GetFurnitureIdWithAcc(accId) == furnitureId)
            furndb.UnEquipAccessory(furnitureId, accId);
        else if (furndb.GetAccessoryCount(furnitureId) < Globals.accessoryCount)
            furndb.EquipAccessory(furnitureId, accId);

        UpdateUI();
        mgr?.LoadFurnitureInfo();
        mgr?.UpdateSlot(accId);
    }

    private void OnClickUpgrade()
    {
        // Any other response leaves the panel and the screen as they were.
        if (accdb.Upgrade(accId) != ResponseCode.Success)
            return;

        UpdateUI();
        mgr?.UpdateSlot(accId);
    }
}

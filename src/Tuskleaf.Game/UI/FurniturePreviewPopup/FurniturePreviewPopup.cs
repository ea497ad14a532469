/*
 * Fills the preview with one furniture, sells it, and grants the advert's subsidy towards it.
 * ShowFurniture stores the id and its row, then LoadButton refreshes the price, the offer and the
 * advert button; a change in gold or a watched advert calls LoadButton again. A purchase closes
 * the popup and hands over to FurniturePopup.OnBuyFurniture, which shows the furniture or offers
 * to travel to it.
 */
namespace Tuskleaf.Game;

/// <summary>Presents a furniture that is for sale. Once between two purchases, an advert pays a part of its price.</summary>
public sealed partial class FurniturePreviewPopup : Popup
{
    private readonly Label txtName, txtStory, txtRewardCount, txtRewardTs;
    private readonly Picture imgIcon, imgRewardIcon;
    private readonly FurnitureShowcase showcase;
    private readonly PayButtonObject btnBuy;
    private readonly AdButtonObject btnAd;
    private readonly ItemSlot adReward;
    private readonly Box subsidy;
    private readonly Purse gold;
    /// <summary>
    /// Set together with csv in ShowFurniture: buying uses the id, the price comes from the row,
    /// and both must mean the same furniture.
    /// </summary>
    private int furnitureId;
    private FurnitureCSV? csv;

    private static VellmoorCSVContainer container => VellmoorCSVContainer.GetInstance();

    public override PopupEnum GetPopupEnum() => PopupEnum.FurniturePreviewPopup;

    public override void Init()
    {
        btnBuy.SetClickCallback(OnClickBuy);
        btnAd.SetClickCallback(OnClickWatchAd);
        // Gold can change while the popup is up, and with it whether the price can be paid.
        gold.Changed += LoadButton;
        base.Init();
    }

    /// <summary>An id without a row leaves everything as it was, so that what is bought is always what is shown.</summary>
    public void ShowFurniture(int furnitureId)
    {
        if (!container.furnitures.TryGetValue(furnitureId, out var row))
            return;

        (this.furnitureId, csv) = (furnitureId, row);
        // The reward at level 1 is what the first purchase brings, while the price below is taken
        // at level 0, the level before it.
        var reward = row.GetReward(1);
        (txtRewardCount.Text, imgRewardIcon.Sprite) = (DataFormatConverter.GetUnitExpression(reward.count), AssetManager.GetAssetIcon(reward));
        txtRewardTs.Text = string.Format(expressions.f_term, row.rewardTs);
        (txtName.Text, txtStory.Text) = (GetLocalizedText(row.name), GetLocalizedText(row.story));
        imgIcon.Sprite = AssetManager.GetFurnitureIcon(row.iconName);
        showcase.Show(row);
        LoadButton();
    }

    public void LoadButton()
    {
        // Gold may change before any furniture has been shown, and then there is no price to load.
        if (csv is null)
            return;

        btnBuy.SetPrice(csv.GetPrice(0));
        btnBuy.ShowPayable(Tone.Green);
        // The offer shows only while the flag is unset; OnClickWatchAd sets it.
        ShowSubsidy(!PlayerStorage.DB<SaveDB>().GetValueBool(SaveEnum.receiveFurnitureFlag));
        adReward.Show(container.GetFurnitureSubsidy(furnitureId));
        btnAd.Refresh(0);
    }

    private void OnClickBuy()
    {
        // The first purchase is an upgrade too, from level 0, so it goes through the same call as
        // the list's buttons.
        if (PlayerStorage.DB<FurnitureDB>().Upgrade(furnitureId) != ResponseCode.Success)
        {
            PostAlarmManager.Toast(expressions.m_not_enough_money);
            return;
        }

        // Closes this popup first, since OnBuyFurniture may open the travel dialog next.
        ClickXButton();
        FurniturePopup.OnBuyFurniture(furnitureId);
    }

    private void OnClickWatchAd() => AdManager.Watch(0, () =>
    {
        // The flag is set before the gold is gained, because that gain can itself trigger
        // LoadButton, which should then find the offer used.
        PlayerStorage.DB<SaveDB>().SetValue(SaveEnum.receiveFurnitureFlag, 1);
        PlayerStorage.GetInstance().Gain(container.GetFurnitureSubsidy(furnitureId));
        PostAlarmManager.Toast(expressions.m_success_receive_reward);
        LoadButton();
    });
}

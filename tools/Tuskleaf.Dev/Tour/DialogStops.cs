namespace Tuskleaf.Dev;

/// <summary>The dialogs that any screen may put up.</summary>
internal static class DialogStops
{
    public static void Dialogs(Player player, Tour tour)
    {
        player.StartMidGame();
        var (gems, apples) = (Asset.Item(ItemEnum.Cash, 50), Asset.Item(ItemEnum.Food, 1200));
        var skin = new Asset(AssetEnum.Skin, PandaSupplyCSVContainer.GetInstance().skins.Keys.First(), 3);
        var words = LocalizationSystem.expressions;

        RewardPopup.Show([gems]);
        tour.Shoot(PopupEnum.RewardPopup);
        RewardPopup.Show([gems, apples, skin, Asset.Item(ItemEnum.Gold, 123_456), Asset.Item(ItemEnum.Paint, 12)]);
        tour.Shoot(PopupEnum.RewardPopup, "many");
        player.CloseScreens();

        EquipDetailPopup.Show(skin);
        tour.Shoot(PopupEnum.EquipDetailPopup);
        player.CloseScreens();

        ConfirmPopup.Ask(words.m_not_enough_money, words.w_ok, static dialog => dialog.ClickXButton());
        tour.Shoot(PopupEnum.ConfirmPopup);
        player.CloseScreens();

        player.Open<AdverConfirmPopup>(PopupEnum.AdverConfirmPopup, offer =>
        {
            offer.SetTitle(words.w_reward);
            offer.SetReward(gems);
            offer.SetNormalButton(words.w_close, offer.ClickXButton);
            offer.SetAdButton(words.w_free, offer.ClickXButton);
        });
        tour.Shoot(PopupEnum.AdverConfirmPopup);
        player.CloseScreens();

        player.Open<VersionConfirmPopup>(PopupEnum.VersionConfirmPopup, static prompt => prompt.Show(isForce: false, null));
        tour.Shoot(PopupEnum.VersionConfirmPopup);
    }
}

/*
 * Calls up dialogs and notices directly with made-up contents, instead of playing to the point
 * where the game would show them. Dialogs goes through the popups and closes them between groups,
 * so that one doesn't show behind the next. Notices shoots the toasts together and then the
 * adverts one by one.
 */
namespace Tuskleaf.Dev;

/// <summary>The dialogs that any screen may put up.</summary>
internal static class DialogStops
{
    public static void Dialogs(Player player, Tour tour)
    {
        player.StartMidGame();
        var (gems, apples) = (Asset.Item(ItemEnum.Cash, 50), Asset.Item(ItemEnum.Food, 1200));
        // Taken from the table, so the stop doesn't depend on a particular skin's id.
        var skin = new Asset(AssetEnum.Skin, PandaSupplyCSVContainer.GetInstance().skins.Keys.First(), 3);
        var words = LocalizationSystem.expressions;

        RewardPopup.Show([gems]);
        tour.Shoot(PopupEnum.RewardPopup);
        // Five rewards of different kinds, with a six-digit amount among them, try the layout with
        // more than the single item before.
        RewardPopup.Show([gems, apples, skin, Asset.Item(ItemEnum.Gold, 123_456), Asset.Item(ItemEnum.Paint, 12)]);
        tour.Shoot(PopupEnum.RewardPopup, "many");
        player.CloseScreens();

        EquipDetailPopup.Show(skin);
        tour.Shoot(PopupEnum.EquipDetailPopup);
        // A count of zero presents the piece as one the player doesn't own.
        EquipDetailPopup.Show(new Asset(AssetEnum.Flying, PandaSupplyCSVContainer.GetInstance().flyings.Keys.Last(), 0));
        tour.Shoot(PopupEnum.EquipDetailPopup, "locked");
        player.CloseScreens();

        ConfirmPopup.Ask(words.m_open_new_furniture, words.w_move, static dialog => dialog.ClickXButton());
        tour.Shoot(PopupEnum.ConfirmPopup);
        player.CloseScreens();

        // The offer is filled in by the callback passed to Open. Both buttons only close it, so
        // neither choice grants anything.
        player.Open<AdverConfirmPopup>(PopupEnum.AdverConfirmPopup, offer =>
        {
            offer.SetTitle(words.m_furniture_subsidy);
            offer.SetReward(gems);
            offer.SetNormalButton(words.w_close, offer.ClickXButton);
            offer.SetAdButton(words.w_receive, offer.ClickXButton);
        });
        tour.Shoot(PopupEnum.AdverConfirmPopup);
        player.CloseScreens();

        // Shown twice, as an update that can be put off and then as one that is required.
        player.Open<VersionConfirmPopup>(PopupEnum.VersionConfirmPopup, static prompt => prompt.Show(isForce: false, null));
        tour.Shoot(PopupEnum.VersionConfirmPopup);
        player.Open<VersionConfirmPopup>(PopupEnum.VersionConfirmPopup, static prompt => prompt.Show(isForce: true, null));
        tour.Shoot(PopupEnum.VersionConfirmPopup, "required");
    }

    /// <summary>The toasts, and the advert with each of its slogans.</summary>
    public static void Notices(Player player, Tour tour)
    {
        player.StartMidGame();
        var words = LocalizationSystem.expressions;
        // The three kinds of toast are raised before one shot, so a single picture holds them all.
        PostAlarmManager.Toast(words.m_fail_watch_ad);
        PostAlarmManager.Instance.CreatePretty(words.m_master_region, 1);
        PostAlarmManager.Instance.CreateSmall(words.m_new_furniture_open, 1);
        tour.Shoot("Toasts");

        // Without a ticket to pay instead, each call to Watch really puts up the advert.
        player.Hold(ItemEnum.AdverTicket, 0);
        for (var showing = 1; showing <= 3; showing++)
        {
            AdManager.Watch(0, static () => { });
            // Each showing is caught a second later than the one before: at 1.4, 2.4 and 3.4
            // seconds.
            tour.Shoot($"Advert-{showing}", after: 0.4f + showing);
            // The advert is seen out before the next showing begins.
            player.WatchAdvert();
        }
    }
}

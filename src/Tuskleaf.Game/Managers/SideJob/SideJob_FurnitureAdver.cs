/*
 * Shows one dialog whose two buttons both lead to closing it, and the closing, not a button, is
 * what finishes the job. A watched advert pays the reward on the way.
 */
namespace Tuskleaf.Game;

/// <summary>Offers a subsidy for watching an advert, and ends with its dialog, however that is closed.</summary>
public sealed class SideJob_FurnitureAdver(Asset reward) : SideJob
{
    private const int AdvertId = 0;

    public void OnClickWatchAd() => AdManager.Instance.OpenAdvertise(AdvertId, code =>
    {
        if (code != ResponseCode.Success)
        {
            // The dialog stays open after a failed advert, so the player can try again or close
            // it.
            PostAlarmManager.Toast(expressions.m_fail_watch_ad);
            return;
        }

        PlayerStorage.GetInstance().Gain(reward);
        OnClickClose();
    });

    public void OnClickClose() => PopupManager.Instance.ClosePopup(PopupEnum.AdverConfirmPopup);

    protected override void Job() => FinishAfter(ShowPopup<AdverConfirmPopup>(PopupEnum.AdverConfirmPopup, offer =>
    {
        offer.SetTitle(expressions.m_furniture_subsidy);
        offer.SetReward(reward);
        offer.SetAdButton(expressions.w_receive, OnClickWatchAd);
        offer.SetNormalButton(expressions.w_close, OnClickClose);
    }));
}

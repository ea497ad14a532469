/*
 * Offers a reward with two buttons whose words and handlers come from the caller. The title,
 * reward and buttons are kept in the popup, so a caller sets what it needs before Open. Open
 * itself only decides whether there is a reward to picture.
 */
namespace Tuskleaf.Game;

/// <summary>The offer of a reward, with a plain button and one for watching an advert.</summary>
public sealed class AdverConfirmPopup : Popup
{
    private readonly Label txtTitle;
    private readonly ItemSlot rewardSlot;
    private readonly ButtonObject btnNormal;
    private readonly AdButtonObject btnAd;
    private Asset reward;

    public AdverConfirmPopup() => Kit.Dialog(this, title: null, 720, closable: true,
    [
        Kit.Spotlight(Kit.DialogWidth, 380, Flow.Row(0, Kit.Panda("cocoa", "cheer", 330), rewardSlot = Kit.Slot(230))).Pinned(Anchor.Top),
        txtTitle = Kit.Text(size: 40).Inset(10, 390, 10, 156),
        Flow.Row(40, btnNormal = Kit.TextButton(tone: Tone.Plain, height: 130), btnAd = Kit.AdButton("", height: 130)).Pinned(Anchor.Bottom),
    ]);

    public override PopupEnum GetPopupEnum() => PopupEnum.AdverConfirmPopup;

    public override void Open()
    {
        // Either part being zero counts as no reward, so type 3 with id 0 hides the slot too. It
        // is done before the base opens the popup, so the empty slot is already gone by then.
        if (reward.type == 0 || reward.id == 0)
            rewardSlot.Off();
        base.Open();
    }

    public void SetTitle(string title) => txtTitle.Text = title;

    /// <summary>
    /// Keeps the reward besides drawing it, since Open judges by the kept one.
    /// </summary>
    public void SetReward(Asset reward) => rewardSlot.Show(this.reward = reward);

    public void SetNormalButton(string title, Action? handler) => btnNormal.Offer(title, handler);

    public void SetAdButton(string title, Action? handler)
    {
        btnAd.Offer(title, handler);
        btnAd.Refresh(0);
    }

    public void HideNormalButton() => btnNormal.Off();

    public void HideAdButton() => btnAd.Off();
}

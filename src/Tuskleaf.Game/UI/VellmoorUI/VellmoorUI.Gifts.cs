/*
 * Puts the gifts on the screen and takes them off when callers say so. The four buttons are shown
 * through Offer, which sets a button's visibility and its click handler together, while the
 * balloon is a component of its own that has to rest between visits. Callers can ask
 * IsRewardUIOccupied whether a gift is already out.
 */
namespace Tuskleaf.Game;

// The timed gifts. The land decides when each is due.
public sealed partial class VellmoorUI
{
    private static readonly TimeSpan BalloonRest = TimeSpan.FromMinutes(2);

    private readonly ButtonObject offlineRewardBox, btnLetterGift, btnLuckyPouch, regionRewardBox;

    public BalloonGift ballonGift { get; } = new();

    public void SetOfflineRewardBox(bool isOn, Action? handler)
    {
        Offer(offlineRewardBox, isOn, handler);
        if (!isOn)
            return;

        offlineRewardBox.SetTitle(DataFormatConverter.GetUnitExpression(OfflineRewardPopup.GetGatheredGold().count));
        // The lucky pouch gives way when the offline box appears.
        InActivateLuckyPocket();
    }

    public void SetLetterGift(bool isOn, Action? handler) => Offer(btnLetterGift, isOn, handler);

    public void SetRegionRewardBox(bool isOn, Action? handler) => Offer(regionRewardBox, isOn, handler);

    public void ActivateLuckyPocket(Action? clickHandler) => Offer(btnLuckyPouch, isOn: true, clickHandler);

    public void InActivateLuckyPocket() => btnLuckyPouch.Off();

    public void ActivateBallonGift(Action? handler)
    {
        // A call that comes too early is dropped, not queued: if the balloon was last inactive at
        // 12:00:00, a call at 12:01:59 does nothing and one at 12:02:00 shows it.
        if (Clock.LocalNow - ballonGift.lastInactiveTs >= BalloonRest)
            ballonGift.Active(handler);
    }

    /// <summary>
    /// The region's box and the balloon are not counted, so either can be out while this says
    /// false.
    /// </summary>
    public bool IsRewardUIOccupied() => IsOfflineRewardBoxOpened() || btnLuckyPouch.Node.IsOn || btnLetterGift.Node.IsOn;

    public bool IsOfflineRewardBoxOpened() => offlineRewardBox.Node.IsOn;

    private static void Offer(ButtonObject gift, bool isOn, Action? handler)
    {
        gift.Node.IsOn = isOn;
        gift.SetClickCallback(handler);
    }
}

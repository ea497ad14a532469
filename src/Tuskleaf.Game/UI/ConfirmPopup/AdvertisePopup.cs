/*
 * Shows which advert buffs can be fetched, how long the others still run, and which charms are
 * owned. Init ties the slots to their advert rows, and RefreshSlots then reads everything afresh
 * from storage. It runs on opening, is the callback given to a watched advert, and is repeated by
 * Step while a countdown is showing.
 */
namespace Tuskleaf.Game;

/// <summary>The three buffs that adverts grant for a while, and the two charms that grant theirs for good.</summary>
public sealed partial class AdvertisePopup : Popup
{
    private const int FirstAdId = 1;

    private readonly AdvertiseSlot[] slots;
    private readonly Box buffOn_Goods = HeldMark(), buffOn_Gold = HeldMark();
    private readonly Interval timer = new(0.5f, dueOnReaching: true);
    private bool existTimer;

    private static AdvertiseDB db => PlayerStorage.DB<AdvertiseDB>();

    private static UserCSVContainer container => UserCSVContainer.GetInstance();

    public override PopupEnum GetPopupEnum() => PopupEnum.AdvertisePopup;

    public override void Init()
    {
        base.Init();
        foreach (var (index, slot) in slots.Index())
        {
            // A slot without a row is switched off, which also keeps it out of RefreshSlots, where
            // the row is looked up without a check.
            if (container.ads.TryGetValue(FirstAdId + index, out var row))
                slot.Init(row.id, OnClickSlot);
            else
                slot.Off();
        }
    }

    public override void Open()
    {
        base.Open();
        timer.Restart();
        // Comes before RefreshSlots, so the slots are drawn from buffs that are up to date.
        db.RefreshAdvertiseBuffs();
        RefreshSlots();
    }

    public void RefreshSlots()
    {
        // Cleared first and set again by a slot that is still counting. Once the last one ends,
        // Step stops refreshing.
        existTimer = false;
        foreach (var slot in slots.Where(static slot => slot.Node.IsOn))
        {
            var (row, isAvailable) = (container.ads[slot.adId], db.IsAdvertiseAvailable(slot.adId));
            slot.SetTitle(GetLocalizedText(row.name));
            slot.SetDuration(row.sec);
            slot.SetButton(isAvailable);
            if (isAvailable)
                continue;

            // With 600 seconds granted and 150 gone, 450 remain. Past the end it is held at 0, so
            // no negative time is shown.
            var remaining = Math.Max(0, row.sec - TimeManager.Since(db.GetAdverTs(row.id)).TotalSeconds);
            slot.SetTimer(TimeSpan.FromSeconds(remaining).ToString(Countdown.Minutes));
            existTimer = true;
        }

        buffOn_Goods.IsOn = PlayerStorage.DB<ItemDB>().Exist(ItemEnum.GoodsBuffTicket);
        buffOn_Gold.IsOn = PlayerStorage.DB<ItemDB>().Exist(ItemEnum.GoldBuffTicket);
    }

    public void OnClickSlot(int adId)
    {
        // Asked again at the tap, since the button may have been drawn up to one refresh ago.
        if (db.IsAdvertiseAvailable(adId))
            AdManager.Watch(adId, RefreshSlots);
    }

    protected override void Step(float dt)
    {
        if (existTimer && timer.IsDue(dt))
            RefreshSlots();
    }
}

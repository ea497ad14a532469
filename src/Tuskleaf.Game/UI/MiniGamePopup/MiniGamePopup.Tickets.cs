/*
 * Handles the tickets a round costs. InitTickets sets the price icon, the limit and the clicks
 * once; RefreshButtons copies the owned count into playerOwnTicketCount and redraws both buttons
 * from it. Step compares that copy with the stored count on the ready panel, so tickets gained by
 * any route appear there without a notification.
 */
namespace Tuskleaf.Game;

public abstract partial class MiniGamePopup
{
    private const int AdvertBeforeFirst = 30;

    private readonly ButtonObject btnStart;
    private readonly AdButtonObject btnAd;
    private readonly Picture priceIcon;
    private readonly Box ticketRemainTsObj;
    private readonly Countdown txtTicketRemainTs;
    private long ticketMaxCount = Globals.maxMiniGameTicketCount;
    private long playerOwnTicketCount;

    private int ticketId => PlayerStorage.DB<MiniGameDB>().GetTicketId(game);

    /// <summary>
    /// Each game gets its own advert id by offset: a game whose enum value is 2 uses 32.
    /// </summary>
    private int advertiseId => AdvertBeforeFirst + (int)game;

    private static ItemDB Items => PlayerStorage.DB<ItemDB>();

    protected sealed override void Step(float dt)
    {
        if (!readyPanel.IsOn)
            return;

        // Redraws only on a change, and must come before the countdown, which relies on the
        // refreshed count.
        if (Items.GetCount(ticketId) != playerOwnTicketCount)
            RefreshButtons();
        // A full stock has nothing to wait for, and a zero or negative time hides the pill.
        var remaining = playerOwnTicketCount < ticketMaxCount ? TimeToNextTicket() : TimeSpan.Zero;
        ticketRemainTsObj.IsOn = remaining > TimeSpan.Zero;
        txtTicketRemainTs.Show(remaining);
    }

    private void InitTickets()
    {
        // Without a shop row for the ticket, or without a limit in it, the global maximum set on
        // the field stays in force.
        ticketMaxCount = ShopCSVContainer.GetInstance().items.GetValueOrDefault(ticketId)?.maxCount ?? ticketMaxCount;
        priceIcon.Sprite = AssetManager.GetItemIcon(ticketId);
        btnStart.SetClickCallback(OnClickStart);
        btnAd.SetClickCallback(OnClickAd);
    }

    /// <summary>Far below zero for a ticket that was never gained.</summary>
    private TimeSpan TimeToNextTicket() => TimeSpan.FromMinutes(Globals.miniGameTicketChargeMin)
        - (TimeManager.GetDateTime_KR() - PlayerStorage.DB<MiniGameDB>().GetLastTicket_KR(game));

    private void RefreshButtons()
    {
        // The only place that writes the copy; leaving it out would make Step refresh on every
        // frame.
        playerOwnTicketCount = Items.GetCount(ticketId);
        btnStart.SetTitle($"{playerOwnTicketCount}/{Globals.maxMiniGameTicketCount}");
        btnAd.Refresh(advertiseId);

        // The button that is no use just now is grey, but still says why when it is tapped.
        btnStart.SetBackground(playerOwnTicketCount > 0 ? Plates.Button(Tone.Gold) : Plates.GreyButton);
        btnAd.SetBackground(playerOwnTicketCount > 0 ? Plates.GreyButton : Plates.Button(Tone.Blue));
    }

    private void OnClickStart()
    {
        // The ticket is spent before the round begins, and a failed Use starts nothing.
        if (Items.Use(Asset.Item(ticketId, 1)))
            StartGame();
        else
            PostAlarmManager.Toast(expressions.m_not_enough_money);
    }

    private void OnClickAd()
    {
        // An advert is offered only at zero tickets, and that is checked before its availability
        // so the toast names the right reason. The tickets are added in the callback, and Step
        // then updates the buttons.
        if (Items.GetCount(ticketId) > 0)
            PostAlarmManager.Toast(expressions.m_remain_tickets);
        else if (!PlayerStorage.DB<AdvertiseDB>().IsAdvertiseAvailable(advertiseId))
            PostAlarmManager.Toast(expressions.m_cool_time);
        else
            AdManager.Watch(advertiseId, () => Items.Gain(Asset.Item(ticketId, Globals.maxMiniGameTicketCount)));
    }
}

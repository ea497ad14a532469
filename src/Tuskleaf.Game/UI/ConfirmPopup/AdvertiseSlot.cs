/*
 * Draws one advert buff and reports a click with the slot's adId. It knows nothing of availability
 * or time: its popup calls Init once to bind it, then sets the texts and picks between button and
 * countdown on each refresh.
 */
namespace Tuskleaf.Game;

/// <summary>One buff: the button for its advert or, while that cannot be watched, the time that the buff has left.</summary>
public sealed class AdvertiseSlot : Component
{
    private readonly Picture card = Kit.Card(Kit.SheetWidth, 224);
    private readonly Label txtName = Kit.Text(size: 38), txtDuration = Kit.Note(), txtTimer = Kit.Text(size: Kit.Large);
    private readonly AdButtonObject btnShow = Kit.AdButton(width: 260, height: 130);
    /// <summary>
    /// Has the same size and place as the button, so SetButton must never leave both on.
    /// </summary>
    private readonly Box running;
    private Action<int>? clickHandler;

    public AdvertiseSlot(Colour colour, Sprite? icon) => card.Holding(
    [
        new Picture(Plates.Backdrop(colour)).Sized(184, 184).Pinned(Anchor.Left, 16, 4).Holding(
            Kit.Icon(140, icon), Kit.Icon("arrowUp", 72).CentredOn(Anchor.BottomRight, -24, 34).Bobbing(5, 1.2f)),
        txtName.Aligned(Anchor.BottomLeft).Inset(222, 16, 300, 104),
        txtDuration.Aligned(Anchor.TopLeft).Inset(222, 126, 300, 40),
        btnShow.Pinned(Anchor.Right, -22, 4),
        running = new Box().Sized(260, 130).Pinned(Anchor.Right, -22, 4).Holding(
            Sparkles.Twinkles(280, 160),
            Kit.TimeChip(txtTimer, 220, 72).At(16, 0),
            Sparkles.StarBurst(170)),
    ]).Attach(this);

    public int adId { get; private set; }

    /// <summary>
    /// Switches the node on as well, because the popup's refresh passes over slots that are off.
    /// </summary>
    public void Init(int adId, Action<int>? handler) => (this.adId, clickHandler, Node.IsOn) = (adId, handler, true);

    public void SetButton(bool isOn)
    {
        (btnShow.Node.IsOn, running.IsOn, card.Sprite) = (isOn, !isOn, isOn ? Plates.Card : Plates.ChosenCard);
        // While the buff runs the timer text is left alone, as the popup writes it next. Only the
        // way back to the button refreshes that button and clears the old time.
        if (!isOn)
            return;

        btnShow.Refresh(0);
        SetTimer("");
    }

    public void SetTitle(string text) => txtName.Text = text;

    /// <summary>
    /// Whole minutes by integer division: 600 seconds read as 10, 90 as 1, and less than 60 as 0.
    /// </summary>
    public void SetDuration(int seconds) => txtDuration.Text = string.Format(expressions.f_boost_minutes, seconds / 60);

    public void SetTimer(string text) => txtTimer.Text = text;

    public void SetButtonText(string text) => btnShow.SetString(text);

    /// <summary>
    /// Handler and id are read when the click comes, so a later Init takes effect without binding
    /// again, and a click without a handler does nothing.
    /// </summary>
    protected override void Wake() => btnShow.SetClickCallback(() => clickHandler?.Invoke(adId));
}

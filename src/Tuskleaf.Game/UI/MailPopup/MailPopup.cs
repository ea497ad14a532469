/*
 * Lists the mails held by MailDB and lets the player collect them or ask for a new fetch. Init
 * subscribes ReloadUI to the database's Fetched event, and Destroyed takes it off again. Open
 * fetches by itself only if this screen has not yet done so in this run; after that the refresh
 * button offers it once RefreshWait has passed.
 */
namespace Tuskleaf.Game;

/// <summary>The posts that wait for the player, to be collected one at a time.</summary>
public sealed partial class MailPopup : Popup
{
    private static readonly TimeSpan RefreshWait = TimeSpan.FromMinutes(5);

    /// <summary>The last fetch that the screen asked for in this run, by the device's clock.</summary>
    private static DateTime refreshTS = DateTime.MinValue;

    private readonly RowList<MailSlot> slots;
    private readonly Box emptyInfo, watermark;
    private readonly ButtonObject btnRefresh;
    private readonly Effecter receiveEffect;
    private readonly Interval ts = new(1);

    private static MailDB db => PlayerStorage.DB<MailDB>();

    public override PopupEnum GetPopupEnum() => PopupEnum.MailPopup;

    public override void Init()
    {
        // Rather than wait for its own fetch alone: the one made at start-up may still be under way.
        db.Fetched += ReloadUI;
        btnRefresh.SetClickCallback(OnClickRefresh);
        base.Init();
    }

    public override void Open()
    {
        PopupManager.Instance.ClosePopup(PopupEnum.Menu_Mail);
        receiveEffect.InActive();
        if (refreshTS == DateTime.MinValue)
            RefreshMail();
        // Shows the mails already held at once, without waiting for a fetch under way.
        ReloadUI();
        btnRefresh.Node.IsOn = IsRefreshAvailable();
        base.Open();
    }

    protected override void Step(float dt)
    {
        if (ts.IsDue(dt))
            btnRefresh.Node.IsOn = IsRefreshAvailable();
    }

    /// <summary>
    /// Without this, db would keep a reference to the destroyed screen and go on calling ReloadUI
    /// on it.
    /// </summary>
    protected override void Destroyed() => db.Fetched -= ReloadUI;

    private static bool IsRefreshAvailable()
    {
        Log.Info($"ts:{refreshTS}");
        // After a fetch at 10:00:00 this turns true at 10:05:00. The initial MinValue lies so far
        // back that it counts as available.
        return Clock.LocalNow - refreshTS >= RefreshWait;
    }

    private static void RefreshMail()
    {
        // Set before the request, so the wait runs from the asking, whatever the outcome.
        refreshTS = Clock.LocalNow;
        LoadingUI.Instance.SetTransparentUI(true);
        db.RefreshMail(static () => LoadingUI.GetInstance()?.SetTransparentUI(false));
    }

    private static void OnClickRefresh()
    {
        // Checked again because Step updates the button only when ts is due, so it can still be
        // showing just after a fetch.
        if (IsRefreshAvailable())
            RefreshMail();
        else
            PostAlarmManager.Toast(expressions.m_cool_time);
    }

    private void ReloadUI()
    {
        (emptyInfo.IsOn, watermark.IsOn) = (db.mails.Count == 0, db.mails.Count > 0);
        slots.Fill(db.mails, (slot, mail) => slot.Show(mail, OnClickReceive));
    }

    /// <summary>
    /// The mail is identified by its inDate. Only a successful receipt plays the effect and
    /// rebuilds the list; a failure shows its toast and leaves the rows as they are.
    /// </summary>
    private void OnClickReceive(MailItem mail) => db.ReceiveMail(mail.inDate, isReceived =>
    {
        PostAlarmManager.Toast(isReceived ? expressions.m_success_receive_mail : expressions.m_fail_receive_mail);
        if (!isReceived)
            return;

        receiveEffect.Show(force: true);
        ReloadUI();
    });
}

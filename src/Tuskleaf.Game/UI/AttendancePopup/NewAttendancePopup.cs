/*
 * Shows the rewards of a player's first days and lets the one that is due be claimed. Open fills a
 * card for each table row, and the shared static book decides which cards look received and which
 * one can be taken. A tap on that card claims its row and starts a chain of callbacks: the reward
 * popup, then a preview of later rewards, then the closing of this popup.
 */
namespace Tuskleaf.Game;

/// <summary>The calendar of a player's first days. After each claim it shows off the special things that are still to come.</summary>
public sealed partial class NewAttendancePopup : Popup
{
    private static readonly AttendanceBook book = new(SaveEnum.newAttendance);

    private readonly RowList<NewAttendanceSlot> slots;

    private static AttendanceCSVContainer Table => AttendanceCSVContainer.GetInstance();

    /// <summary>
    /// Being due is not enough: once the last day is claimed the table has no further row, and the
    /// calendar stays shut.
    /// </summary>
    public static bool CheckLoginOpen() => book.IsDue && Table.GetNewAttendance(book.LastDay + 1) is not null;

    public override PopupEnum GetPopupEnum() => PopupEnum.NewAttendancePopup;

    public override void Open()
    {
        if (!TimeManager.isValidTime)
        {
            ClickXButton();
            return;
        }

        LoadUI();
        base.Open();
    }

    private void LoadUI() => slots.Fill(Table.newAttendances, (slot, row) =>
    {
        // The running count has to include this slot already: the first card gets day 1, which is
        // why slots[day - 1] finds it again later.
        var day = slots.Count;
        slot.SetDay(day, WidthOf(day));
        slot.SetReceivedMark(book.LastDay >= day);
        slot.SetReceivableEffect(day == book.LastDay + 1);
        slot.SetReward(row.GetReward());
        slot.SetClickHandler(() => OnClickReceive(day));
    });

    private void OnClickReceive(int day)
    {
        // Cards of other days carry this handler too, so the tap itself is checked against the
        // book and the table.
        if (!book.IsReceivable || day != book.LastDay + 1 || Table.GetNewAttendance(day) is not { } row)
            return;

        book.Claim(row);
        slots[day - 1].SetReceivedMark(true);
        slots[day - 1].SetReceivableEffect(false);
        RewardPopup.Show([row.GetReward()], OnCloseRewardPopup);
    }

    private void OnCloseRewardPopup()
    {
        var day = book.LastDay;
        var coming = Table.newAttendances.FindAll(row => row.day > day && row.GetReward().Kind != AssetEnum.Item);
        if (coming.Count == 0)
        {
            ClickXButton();
            return;
        }

        // Counts the days in between: after day 2, a reward on day 7 gives 7 - 2 - 1 = 4.
        RewardPreviewPopup.SetReward(
            coming.ConvertAll(row => string.Format(expressions.f_next_attendance_reward, row.day - day - 1)),
            coming.ConvertAll(static row => row.GetReward()));

        // Hidden only once the preview is there, so that one which fails to load leaves the close button in sight.
        PopupManager.Instance.OpenPopup(PopupEnum.RewardPreviewPopup, _ =>
        {
            Node.IsOn = false;
            PopupManager.Instance.AddCloseCallback(PopupEnum.RewardPreviewPopup, OnCloseRewardPreviewPopup);
        });
    }

    private void OnCloseRewardPreviewPopup() => ClickXButton();
}
